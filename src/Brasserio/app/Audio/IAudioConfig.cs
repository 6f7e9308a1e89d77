namespace Brasserio.Services.Audio;

/// <summary>The music and the recipe of every sound effect.</summary>
public interface IAudioConfig
{
    AudioClip Music { get; }

    /// <summary>The effect's clip; an id without a setting is a configuration error.</summary>
    AudioClip GetSoundEffect(SoundEffectId id);

    bool TryGetSoundEffect(SoundEffectId id, out AudioClip clip);

    /// <summary>Every clip, the music first: what a player prepares.</summary>
    IReadOnlyList<AudioClip> AllClips { get; }
}
