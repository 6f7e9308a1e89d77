/*
 * Turns two decibel settings and a mute flag into channel gains and pushes both to the player on
 * every change. AudioService writes the settings from the stored switches; the flag lies over
 * them, so clearing it brings back whatever was set last, even during the mute. The player hears
 * nothing from here until the first setter runs.
 */
namespace Brasserio.Services.Audio;

/// <summary>
/// Holds the volume parameters and hands the player the gain of each: 10^(dB/20), with −80 dB and below as silence.
/// </summary>
public sealed class AudioMixer(IAudioPlayer player) : IAudioMixer
{
    public const string MusicVolume = "MusicVolume";
    public const string SoundVolume = "SoundVolume";
    public const float SilentDecibels = -80f;

    private float _music;
    private float _sound;
    private bool _muteAll;

    public bool MuteAll
    {
        get => _muteAll;
        set
        {
            _muteAll = value;
            Apply();
        }
    }

    public void SetFloat(string parameter, float decibels)
    {
        switch (parameter)
        {
            case MusicVolume: _music = decibels; break;
            case SoundVolume: _sound = decibels; break;
            // An unknown name throws before Apply, so settings and gains stay as they were.
            default: throw new ArgumentOutOfRangeException(nameof(parameter), parameter, $"The mixer has only {MusicVolume} and {SoundVolume}.");
        }
        Apply();
    }

    public float GetFloat(string parameter) => parameter switch
    {
        MusicVolume => _music,
        SoundVolume => _sound,
        _ => throw new ArgumentOutOfRangeException(nameof(parameter), parameter, $"The mixer has only {MusicVolume} and {SoundVolume}."),
    };

    /// <summary>
    /// 0 dB gives 1 and −20 dB gives 0.1; −80 dB would give 0.0001, so the cut-off makes it exactly
    /// 0.
    /// </summary>
    public static float Gain(float decibels) => decibels <= SilentDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    private void Apply()
    {
        player.SetGain(AudioChannel.Music, _muteAll ? 0f : Gain(_music));
        player.SetGain(AudioChannel.Sound, _muteAll ? 0f : Gain(_sound));
    }
}
