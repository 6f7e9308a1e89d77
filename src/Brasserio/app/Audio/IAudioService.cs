namespace Brasserio.Services.Audio;

/// <summary>The player's music and sound switches, and the mute a rewarded video holds while it plays.</summary>
public interface IAudioService
{
    bool MuteAll { set; }
    bool MusicEnabled { get; set; }
    bool SoundEnabled { get; set; }

    /// <summary>Silences both without storing anything, until <see cref="RestoreSettings"/>.</summary>
    void TemporaryMute();

    /// <summary>Applies both stored switches again.</summary>
    void RestoreSettings();
}
