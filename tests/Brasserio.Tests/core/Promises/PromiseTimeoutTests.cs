/*
 * Checks Timeout on promises against a virtual clock, where time passes only when a test advances
 * it. xUnit creates a new instance for each test, so each has its own clock and log capture, and
 * Dispose takes the capture off the static logger again.
 */
using Brasserio.Engine;
using Brasserio.Packages.Promises;

namespace Brasserio.Tests.Core.Promises;

[Collection(PromiseLogCollection.Name)]
public sealed class PromiseTimeoutTests : IDisposable
{
    private readonly PromiseLogCapture _log = new();
    private readonly VirtualTimeProvider _clock = new();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void An_already_resolved_promise_resolves_at_once_and_leaves_no_timer()
    {
        var value = 0;
        Promise.Resolve(6).Timeout(TimeSpan.FromSeconds(5), _clock).Then(v => value = v);

        Assert.Equal(6, value);
        Assert.Equal(0, _clock.ActiveTimerCount);
    }

    [Fact]
    public void A_promise_that_never_settles_is_rejected_when_the_time_is_up()
    {
        Exception? reason = null;
        new PromiseFacade<int>().Timeout(TimeSpan.FromSeconds(5), _clock).Then(_ => { }, e => reason = e);

        // After 4.9 seconds nothing has happened; the next 0.1 reaches exactly 5, so the limit
        // itself already counts as timed out.
        _clock.AdvanceSeconds(4.9);
        Assert.Null(reason);
        _clock.AdvanceSeconds(0.1);
        Assert.IsType<TimeoutException>(reason);
        Assert.Equal(new TimeoutException().Message, reason!.Message);
    }

    [Fact]
    public void A_promise_settling_in_time_stops_the_timer()
    {
        var source = new PromiseFacade<int>();
        var outcomes = new List<string>();
        source.Timeout(TimeSpan.FromSeconds(5), _clock).Then(v => outcomes.Add("value " + v), e => outcomes.Add(e.GetType().Name));

        // The source resolves at 2 seconds and the clock then runs on to 12, well past the limit
        // of 5, so a timer left running would show in the count or as a second outcome.
        _clock.AdvanceSeconds(2);
        source.Resolve(1);
        _clock.AdvanceSeconds(10);

        Assert.Equal(new[] { "value 1" }, outcomes);
        Assert.Equal(0, _clock.ActiveTimerCount);
    }

    [Fact]
    public void A_late_answer_after_the_time_out_is_only_logged()
    {
        // The marker travels inside the resolved value and turns up in the log message, which
        // singles out this test's line among those of tests running in parallel.
        var marker = Guid.NewGuid().ToString("N");
        var source = new PromiseFacade<string>();
        var outcomes = new List<string>();
        source.Timeout(TimeSpan.FromSeconds(1), _clock).Then(v => outcomes.Add(v), e => outcomes.Add(e.GetType().Name));

        _clock.AdvanceSeconds(1);
        source.Resolve("late" + marker);

        Assert.Equal(new[] { nameof(TimeoutException) }, outcomes);
        Assert.StartsWith("Tried to resolve an already rejected promise.", Assert.Single(_log.LinesAbout(marker)).Message);
    }
}
