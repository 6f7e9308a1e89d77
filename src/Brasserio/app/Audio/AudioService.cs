using Brasserio.Packages.Injection;
using Brasserio.Services.Preferences;

namespace Brasserio.Services.Audio;

/// <summary>
/// The switches are stored inverted, as muted flags that read false when absent, so both are on at the first start.
/// On is 0 dB, off −80 dB; the stored switches take effect before any sound plays.
/// </summary>
public sealed class AudioService(IPlayerPrefs prefs, IAudioMixer mixer) : IAudioService, IInitializable
{
    public const float OnDecibels = 0f;

    public bool MuteAll
    {
        set => mixer.MuteAll = value;
    }

    public bool MusicEnabled
    {
        get => !prefs.MusicMuted;
        set
        {
            prefs.MusicMuted = !value;
            ApplyMusic();
        }
    }

    public bool SoundEnabled
    {
        get => !prefs.SoundMuted;
        set
        {
            prefs.SoundMuted = !value;
            ApplySound();
        }
    }

    public void Initialize() => RestoreSettings();

    public void TemporaryMute()
    {
        mixer.SetFloat(AudioMixer.MusicVolume, AudioMixer.SilentDecibels);
        mixer.SetFloat(AudioMixer.SoundVolume, AudioMixer.SilentDecibels);
    }

    public void RestoreSettings()
    {
        ApplyMusic();
        ApplySound();
    }

    private void ApplyMusic() => mixer.SetFloat(AudioMixer.MusicVolume, MusicEnabled ? OnDecibels : AudioMixer.SilentDecibels);

    private void ApplySound() => mixer.SetFloat(AudioMixer.SoundVolume, SoundEnabled ? OnDecibels : AudioMixer.SilentDecibels);
}
