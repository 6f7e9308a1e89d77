using Brasserio.Engine.Logging;

namespace Brasserio.Services.Audio;

/// <summary>Where there is no sound: everything is accepted and nothing is heard; the reason is logged once.</summary>
public sealed class NullAudioPlayer(string reason) : IAudioPlayer
{
    private int _told;

    public string Reason { get; } = reason;

    public void Prepare(IReadOnlyList<AudioClip> clips, IEngineLog log)
    {
        if (Interlocked.Exchange(ref _told, 1) == 0) log.Log($"[Audio] {Reason}: the game stays silent.");
    }

    public void PlayMusic(AudioClip clip) { }
    public void PlaySfx(AudioClip clip) { }
    public void PlaySting(AudioClip clip) { }
    public void SetGain(AudioChannel channel, float gain) { }
}
