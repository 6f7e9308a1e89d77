namespace Brasserio.Services.Audio;

/// <summary>Until the game has audio: every request is accepted and nothing is heard.</summary>
public sealed class SilentSoundEffectService : ISoundEffectService
{
    public static readonly SilentSoundEffectService Instance = new();

    public void Play(SoundEffectId id) { }
}
