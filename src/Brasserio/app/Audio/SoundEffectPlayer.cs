using Brasserio.Packages.Logging;

namespace Brasserio.Services.Audio;

/// <summary>
/// One game's sound effects. An id the configuration has no sound for is logged once and plays nothing: a missing
/// sound must never break the click that asked for it.
/// </summary>
public sealed class SoundEffectPlayer(IAudioConfig config, IAudioPlayer player, ILogger logger)
{
    private readonly HashSet<SoundEffectId> _reported = [];

    public void Play(SoundEffectId id)
    {
        if (id == SoundEffectId.None) return;
        if (config.TryGetSoundEffect(id, out var clip))
        {
            player.PlaySfx(clip);
            return;
        }
        bool first;
        lock (_reported) first = _reported.Add(id);
        if (first) logger.Log(LogLevel.Error, $"[Audio] No setting defined for SfxAudioClipId {id}");
    }
}
