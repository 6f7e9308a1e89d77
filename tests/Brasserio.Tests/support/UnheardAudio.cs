using Brasserio.Services.Audio;

namespace Brasserio.Tests.Support;

/// <summary>Music and sound switches for a scope without the game root: both on, and the mutes only counted.</summary>
public sealed class UnheardAudio : IAudioService
{
    public int TemporaryMutes { get; private set; }
    public int Restores { get; private set; }

    public bool MuteAll { set { } }
    public bool MusicEnabled { get; set; } = true;
    public bool SoundEnabled { get; set; } = true;
    public void TemporaryMute() => TemporaryMutes++;
    public void RestoreSettings() => Restores++;
}
