/*
 * Names the two outputs whose loudness AudioMixer sets separately through IAudioPlayer.SetGain.
 */
namespace Brasserio.Services.Audio;

public enum AudioChannel
{
    Music,
    Sound,
}
