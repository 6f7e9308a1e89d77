/*
 * Checks the frame rate figures of FpsProfiler against a clock and a frame dispatcher that the
 * tests move by hand. Measure runs a number of frames and lets a set time pass, which yields one
 * measurement once enough time has gone by. The profiler keeps these in a ring, from which the
 * average, minimum and maximum are taken. No real time is involved, so the expected figures are
 * exact.
 */
using Brasserio.Engine;
using Brasserio.Features.Profiling;
using Brasserio.Packages.Dispatching;
using Brasserio.Services.Device;
using Xunit;

namespace Brasserio.Tests.Analytics.Profiling;

public sealed class FpsProfilerTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly FrameDispatcher _frames = new();
    private readonly FpsProfiler _profiler;
    private long _frameCount;

    public FpsProfilerTests()
    {
        _profiler = new FpsProfiler(_frames, _clock, new DebugService(true));
        // Has to come before the first frame, since the profiler takes its frames from the
        // dispatcher.
        _profiler.Initialize();
    }

    public void Dispose() => _frames.Dispose();

    private void Frame() => _frames.RunUpdate(new FrameTime(0, 0, ++_frameCount));

    /// <summary>A measurement of <paramref name="frames"/> frames, the last one coming <paramref name="seconds"/> after the one before.</summary>
    private void Measure(int frames, double seconds)
    {
        // The loop starts at 1 and runs one frame fewer than asked for; the frame after the clock
        // moves completes the count. Time stands still during the loop, so 20 frames and 0.4
        // seconds give 20 / 0.4 = 50.
        for (var i = 1; i < frames; i++) Frame();
        _clock.Advance(TimeSpan.FromSeconds(seconds));
        Frame();
    }

    private (int Current, int Average, int Min, int Max) Figures =>
        (_profiler.CurrentFps, _profiler.AverageFps, _profiler.MinFps, _profiler.MaxFps);

    [Theory]
    [InlineData(20, 0.4, 50)]
    [InlineData(25, 0.5, 50)]
    [InlineData(41, 2.0, 20)] // 20.5: halves go to the even neighbour
    [InlineData(43, 2.0, 22)] // 21.5
    public void A_measurement_is_the_frames_over_the_seconds_rounded_half_to_even(int frames, double seconds, int expected)
    {
        Measure(frames, seconds);

        Assert.Equal((expected, expected, expected, expected), Figures);
    }

    [Fact]
    public void Nothing_is_measured_before_a_third_of_a_second_has_passed()
    {
        Measure(30, 0.3);

        Assert.Equal((0, 0, 0, 0), Figures);
        // The 30 frames and 0.3 seconds are carried on and not dropped: with this frame it is 31 /
        // 0.4 = 77.5, and the tolerance accepts either neighbour.
        _clock.Advance(TimeSpan.FromSeconds(0.1));
        Frame();
        Assert.Equal(31 / 0.4, _profiler.CurrentFps, 0.5);
    }

    [Fact]
    public void The_statistics_cover_the_measurements_taken_so_far_and_ignore_the_empty_slots()
    {
        Measure(24, 0.4); // 60
        Measure(12, 0.4); // 30
        Measure(12, 0.4);

        // (60 + 30 + 30) / 3 = 40; no empty slot counts as a 0.
        Assert.Equal((30, 40, 30, 60), Figures);
        // (60 + 30 + 30 + 54) / 4 = 43.5.
        Measure(27, 0.5); // 54: the mean 43.5 goes to the even 44
        Assert.Equal((54, 44, 30, 60), Figures);
    }

    [Fact]
    public void A_measurement_a_minute_old_leaves_the_ring()
    {
        Measure(4, 0.4); // 10
        // Starts at 1 because the 10 already takes a slot. The ring is now exactly full, and the
        // next measurement overwrites the oldest.
        for (var i = 1; i < _profiler.BufferLength; i++) Measure(24, 0.4);
        Assert.Equal(10, _profiler.MinFps);

        Measure(24, 0.4);

        Assert.Equal((60, 60, 60, 60), Figures);
    }

    [Fact]
    public void A_frame_allocates_nothing_even_when_it_measures()
    {
        // Runs the measuring path once before the bytes are counted, so that first-time work is
        // left out.
        Measure(24, 0.4);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            // 1000 frames of 0.02 seconds span 20 seconds, so many measurements fall inside the
            // loop, each at 1 / 0.02 = 50.
            _clock.Advance(TimeSpan.FromSeconds(0.02));
            Frame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(50, _profiler.CurrentFps);
    }
}
