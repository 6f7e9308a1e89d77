namespace Brasserio.Services.Audio;

/// <summary>The injected face of <see cref="SoundEffectService"/>, for the views and models that are handed one.</summary>
public sealed class StaticSoundEffectService : ISoundEffectService
{
    public static readonly StaticSoundEffectService Instance = new();

    public void Play(SoundEffectId id) => SoundEffectService.Play(id);
}
