using BenchmarkDotNet.Attributes;
using Brasserio.Services.Audio;

namespace Brasserio.Bench;

/// <summary>
/// Making every clip of the game's sounds (the music and each effect), against what the first two frames pay for it:
/// the synthesis starts on a worker at the second frame, so the frames only hand it over and never wait for it.
/// </summary>
[MemoryDiagnoser]
public class AudioSynthesisBenchmarks
{
    private BackgroundClipSynthesis _synthesis = null!;

    [Benchmark]
    public int SynthesizeEveryClip()
    {
        var samples = 0;
        foreach (var clip in AudioConfig.Default.AllClips) samples += clip.Synthesize(AudioSynthesizer.DefaultSampleRate).Length;
        return samples;
    }

    [IterationSetup(Target = nameof(FirstTwoFramesWithAudio))]
    public void NewSynthesis() => _synthesis = new BackgroundClipSynthesis(AudioConfig.Default.AllClips);

    [Benchmark]
    public bool FirstTwoFramesWithAudio()
    {
        _synthesis.OnFrame();
        _synthesis.OnFrame();
        return _synthesis.IsStarted;
    }

    // Outside the measured frames: each invocation's worker finishes before the next one starts.
    [IterationCleanup(Target = nameof(FirstTwoFramesWithAudio))]
    public void WaitForTheWorker() => _synthesis.Wait();
}
