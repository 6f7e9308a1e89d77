namespace Brasserio.Services.Audio;

/// <summary>Plays one sound effect; <see cref="SoundEffectId.None"/> plays nothing.</summary>
public interface ISoundEffectService
{
    void Play(SoundEffectId id);
}
