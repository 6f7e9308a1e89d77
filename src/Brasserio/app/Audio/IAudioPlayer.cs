using Brasserio.Engine.Logging;

namespace Brasserio.Services.Audio;

/// <summary>The machine's sound output. Every call returns at once; a clip not yet made is skipped.</summary>
public interface IAudioPlayer
{
    /// <summary>Hands over every clip the game will play; a player makes them in the background, after the first frame.</summary>
    void Prepare(IReadOnlyList<AudioClip> clips, IEngineLog log);

    /// <summary>Starts the looping music (as soon as it is made).</summary>
    void PlayMusic(AudioClip clip);

    /// <summary>Plays the clip once; several may overlap.</summary>
    void PlaySfx(AudioClip clip);

    /// <summary>Plays the clip once on its own channel; nothing in the game calls it yet.</summary>
    void PlaySting(AudioClip clip);

    /// <summary>The channel's loudness, 0 (silent) to 1 (full).</summary>
    void SetGain(AudioChannel channel, float gain);
}
