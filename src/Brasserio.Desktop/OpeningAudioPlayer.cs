using Brasserio.Engine.Logging;
using Brasserio.Services.Audio;

namespace Brasserio.Desktop;

/// <summary>
/// The audio device while it opens on a worker: opening it took the worker that builds the game up to a tenth of a
/// second before it could begin. The game's first call waits for the device; by then it is long open.
/// </summary>
public sealed class OpeningAudioPlayer(Task<IAudioPlayer> opening) : IAudioPlayer
{
    /// <summary>The opened player, a silent one where there is no device; waits for the opening.</summary>
    public IAudioPlayer Opened => opening.GetAwaiter().GetResult();

    public void Prepare(IReadOnlyList<AudioClip> clips, IEngineLog log) => Opened.Prepare(clips, log);
    public void PlayMusic(AudioClip clip) => Opened.PlayMusic(clip);
    public void PlaySfx(AudioClip clip) => Opened.PlaySfx(clip);
    public void PlaySting(AudioClip clip) => Opened.PlaySting(clip);
    public void SetGain(AudioChannel channel, float gain) => Opened.SetGain(channel, gain);
}
