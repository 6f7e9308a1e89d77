/*
 * Checks a delay that restarts on each start and publishes once when it has run out undisturbed.
 * The buffer waits five seconds on a virtual clock, and the constructor subscribes before any test
 * runs, so each completion is noted with the time at which it came.
 */
using Brasserio.Engine;
using Brasserio.Packages.Countdown;
using R3;

namespace Brasserio.Tests.Core.Countdown;

public class TimeBufferTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly TimeBuffer _buffer;
    private readonly List<DateTimeOffset> _completions = new();

    public TimeBufferTests()
    {
        _buffer = new TimeBuffer(5, _clock);
        // Keeps the time and not just a count, so that a test can check when the completion came.
        _buffer.OnBufferCompleted.Subscribe(_ => _completions.Add(_clock.GetUtcNow()));
    }

    public void Dispose() => _buffer.Dispose();

    [Fact]
    public void A_burst_of_starts_completes_once_after_the_last()
    {
        _buffer.Start();
        _clock.AdvanceSeconds(1);
        _buffer.Start();
        _clock.AdvanceSeconds(1);
        _buffer.Start();
        var last = _clock.GetUtcNow();

        _clock.AdvanceSeconds(20);

        // Starts at 0, 1 and 2 s lead to one completion at 7 s; the first two delays, due at 5 and
        // 6 s, must not publish.
        Assert.Equal(new[] { last.AddSeconds(5) }, _completions);
    }

    [Fact]
    public void A_cancelled_delay_publishes_nothing()
    {
        _buffer.Start();
        // One second short of the delay, so the cancel meets a delay that is still running.
        _clock.AdvanceSeconds(4);
        _buffer.Cancel();

        _clock.AdvanceSeconds(20);

        Assert.Empty(_completions);
    }

    [Fact]
    public void The_buffer_can_be_used_again_after_a_completion()
    {
        _buffer.Start();
        _clock.AdvanceSeconds(6);
        _buffer.Start();
        _clock.AdvanceSeconds(6);

        Assert.Equal(2, _completions.Count);
        // A completed delay must also release its clock timer, or reuse would pile them up.
        Assert.Equal(0, _clock.ActiveTimerCount);
    }

    [Fact]
    public void Disposing_drops_the_running_delay()
    {
        _buffer.Start();
        // The class disposes the buffer again after the test, so a second call must do no harm.
        _buffer.Dispose();

        _clock.AdvanceSeconds(20);

        Assert.Empty(_completions);
        Assert.Equal(0, _clock.ActiveTimerCount);
    }
}
