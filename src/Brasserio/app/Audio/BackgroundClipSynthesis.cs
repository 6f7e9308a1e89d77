namespace Brasserio.Services.Audio;

/// <summary>
/// Makes every clip on a worker, started by the second frame so the first frame never waits for it; until a clip is
/// made, asking for it finds nothing. A failed synthesis leaves the game silent and says why once.
/// </summary>
public sealed class BackgroundClipSynthesis(IReadOnlyList<AudioClip> clips, int sampleRate = AudioSynthesizer.DefaultSampleRate)
{
    private Task<Dictionary<AudioClip, float[]>>? _work;
    private int _frames;

    public int SampleRate { get; } = sampleRate;

    /// <summary>Called once a frame, on the main thread.</summary>
    public void OnFrame()
    {
        if (_work is not null || ++_frames < 2) return;
        _work = Task.Run(() =>
        {
            var made = new Dictionary<AudioClip, float[]>(ReferenceEqualityComparer.Instance);
            foreach (var clip in clips) made[clip] = clip.Synthesize(SampleRate);
            return made;
        });
    }

    public bool IsStarted => _work is not null;
    public bool IsDone => _work is { IsCompleted: true };

    /// <summary>The clips once all are made; null before, and null with the reason when the synthesis failed.</summary>
    public IReadOnlyDictionary<AudioClip, float[]>? TryTake(out string? failure)
    {
        failure = null;
        if (_work is not { IsCompleted: true } work) return null;
        if (work.IsCompletedSuccessfully) return work.Result;
        failure = work.Exception?.GetBaseException().Message ?? "the synthesis was cancelled";
        return null;
    }

    /// <summary>For the benchmarks and tests: waits for the worker.</summary>
    public void Wait() => _work?.Wait();
}
