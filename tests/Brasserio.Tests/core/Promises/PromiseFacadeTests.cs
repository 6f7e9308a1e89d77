/*
 * Checks PromiseFacade, which takes handlers through Then, is settled by Resolve or Reject and
 * shows its current phase in State: pending, resolved, rejected or disposed. The tests follow the
 * order of events: handlers before or after settling, a second settlement, and handlers that
 * settle, attach, dispose or throw while being called. Late settlements are visible only in the
 * log, so each test captures it and filters by its own marker. Dispose ends the capture after each
 * test.
 */
using Brasserio.Packages.Logging;
using Brasserio.Packages.Promises;

namespace Brasserio.Tests.Core.Promises;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters to tests
/// that capture the same log.
/// </summary>
[Collection(PromiseLogCollection.Name)]
public sealed class PromiseFacadeTests : IDisposable
{
    private readonly PromiseLogCapture _log = new();
    /// <summary>
    /// xUnit creates a new instance per test, so each test has its own marker and does not count
    /// lines that others wrote.
    /// </summary>
    private readonly string _marker = Guid.NewGuid().ToString("N");

    public void Dispose() => _log.Dispose();

    [Fact]
    public void A_pending_promise_calls_its_handlers_in_attach_order_only_when_it_settles()
    {
        var facade = new PromiseFacade<int, string>();
        var calls = new List<string>();
        // The second handler is attached to what Then returns, so this also covers chaining; its
        // reason callback must stay silent.
        facade.Then(v => calls.Add("first " + v)).Then(v => calls.Add("second " + v), r => calls.Add("reason " + r));
        Assert.Empty(calls);

        facade.Resolve(4);

        Assert.Equal(new[] { "first 4", "second 4" }, calls);
        Assert.IsType<ResolvedPromise<int, string>>(facade.State);
    }

    [Fact]
    public void A_settled_promise_calls_a_new_handler_before_Then_returns()
    {
        var resolved = 0;
        Promise.Resolve<int, string>(3).Then(v => resolved = v);
        Assert.Equal(3, resolved);

        string? reason = null;
        Promise.Reject<int, string>("late").Then(_ => { }, r => reason = r);
        Assert.Equal("late", reason);
    }

    [Fact]
    public void The_first_settlement_stays_and_a_second_one_writes_one_log_line()
    {
        var facade = new PromiseFacade<string, string>();
        var values = new List<string>();
        var reasons = new List<string>();
        facade.Then(values.Add, reasons.Add);

        facade.Resolve("first" + _marker);
        facade.Resolve("second" + _marker);
        facade.Reject("reason" + _marker);
        facade.Then(values.Add, reasons.Add);

        // The value appears twice because the handler list was attached twice, before and after
        // settling; both deliveries carry the first value.
        Assert.Equal(new[] { "first" + _marker, "first" + _marker }, values);
        Assert.Empty(reasons);
        // One line for the second Resolve and one for the Reject; the late Then writes none.
        Assert.Equal(2, _log.LinesAbout(_marker).Count);
    }

    [Theory]
    [InlineData(true, true, "Tried to resolve an already resolved promise.\nExisting value: \"old{0}\"\nNew value: \"new{0}\"")]
    [InlineData(true, false, "Tried to reject an already resolved promise.\nExisting value: \"old{0}\"\nNew reason: \"new{0}\"")]
    [InlineData(false, true, "Tried to resolve an already rejected promise.\nExisting reason: \"old{0}\"\nNew value: \"new{0}\"")]
    [InlineData(false, false, "Tried to reject an already rejected promise.\nExisting reason: \"old{0}\"\nNew reason: \"new{0}\"")]
    public void A_second_settlement_is_a_plain_line_of_the_engine_log_with_both_values(bool firstResolves, bool secondResolves, string expected)
    {
        var facade = new PromiseFacade<string, string>();
        if (firstResolves) facade.Resolve("old" + _marker); else facade.Reject("old" + _marker);
        if (secondResolves) facade.Resolve("new" + _marker); else facade.Reject("new" + _marker);

        var line = Assert.Single(_log.LinesAbout(_marker));
        Assert.Equal("plain", line.Channel);
        // The marker fills the placeholders of the expected text, so the whole message is
        // compared, quotes and line breaks included.
        Assert.Equal(string.Format(expected, _marker), line.Message);
    }

    [Fact]
    public void An_exception_held_by_a_promise_is_still_written_to_the_log()
    {
        var facade = new PromiseFacade<int>();
        facade.Reject(new InvalidOperationException("broken " + _marker));
        // The late Resolve is what writes the line, and that line quotes the exception already
        // held as the reason.
        facade.Resolve(1);
        Assert.Contains("broken " + _marker, Assert.Single(_log.LinesAbout(_marker)).Message);
    }

    [Fact]
    public void Rejecting_with_only_value_handlers_raises_and_keeps_the_handlers()
    {
        var facade = new PromiseFacade<int, string>();
        var resolved = 0;
        facade.Then(v => resolved = v);

        // A handler is attached but none takes a reason, so the rejection surfaces as an exception
        // in the caller. The promise stays pending, which is why Resolve(8) still reaches the
        // handler afterwards.
        var raised = Assert.Throws<PromiseException<string>>(() => facade.Reject("nobody listens"));
        Assert.Equal("nobody listens", raised.Reason);

        facade.Resolve(8);
        Assert.Equal(8, resolved);
    }

    [Fact]
    public void A_rejection_before_any_handler_waits_for_a_reason_handler()
    {
        var facade = new PromiseFacade<int, string>();
        // With no handler at all, Reject does not throw and the reason is kept for later.
        facade.Reject("early");

        string? reason = null;
        facade.Then(_ => { }, r => reason = r);
        Assert.Equal("early", reason);
        // On a rejected promise, a Then without a reason callback throws at the moment of
        // attaching.
        Assert.Throws<PromiseException<string>>(() => facade.Then(_ => { }));
    }

    [Fact]
    public void A_handler_that_settles_the_promise_again_does_not_deliver_twice()
    {
        var facade = new PromiseFacade<string, string>();
        var values = new List<string>();
        facade.Then(v =>
        {
            values.Add(v);
            // This runs in the middle of delivery. The promise must already count as resolved by
            // then, so the call is only logged and the second handler still gets the first value.
            facade.Resolve("again" + _marker);
        });
        facade.Then(values.Add);

        facade.Resolve("once" + _marker);

        Assert.Equal(new[] { "once" + _marker, "once" + _marker }, values);
        Assert.Single(_log.LinesAbout("again" + _marker));
    }

    [Fact]
    public void A_handler_attached_while_the_promise_settles_runs_at_once()
    {
        var facade = new PromiseFacade<int, string>();
        var values = new List<string>();
        // The inner handler is added during delivery, when the promise is already settled, so it
        // runs on the spot; delivering it again with the waiting handlers would give two entries.
        facade.Then(v => facade.Then(inner => values.Add("inner " + inner)));

        facade.Resolve(2);

        Assert.Equal(new[] { "inner 2" }, values);
    }

    [Fact]
    public void A_throwing_handler_fails_the_settling_call_and_stops_the_rest()
    {
        var facade = new PromiseFacade<int, string>();
        var later = false;
        facade.Then(_ => throw new InvalidOperationException("handler failed"));
        facade.Then(_ => later = true);

        Assert.Equal("handler failed", Assert.Throws<InvalidOperationException>(() => facade.Resolve(1)).Message);
        Assert.False(later);
        var value = 0;
        // The exception does not undo the settlement: the promise remains resolved with 1 and
        // serves new handlers.
        facade.Then(v => value = v);
        Assert.Equal(1, value);
    }

    [Fact]
    public void A_settled_pending_state_keeps_no_handlers()
    {
        // Uses the pending state directly, since the facade replaces it on settling. Dropping the
        // handlers lets go of whatever they captured.
        var pending = new PendingPromise<int, string>();
        pending.Then(_ => { }, _ => { });
        pending.Resolve(1);
        Assert.Equal(0, pending.WaitingHandlerCount);
    }

    [Fact]
    public void A_disposed_facade_ignores_everything_silently()
    {
        var facade = new PromiseFacade<string, string>();
        var calls = 0;
        facade.Then(_ => calls++, _ => calls++);
        facade.Dispose();

        facade.Resolve("value" + _marker);
        facade.Reject("reason" + _marker);
        // On a disposed promise even a Then without a reason callback neither calls nor throws,
        // and the late settlements above leave no log line.
        facade.Then(_ => calls++);

        Assert.Equal(0, calls);
        Assert.Empty(_log.LinesAbout(_marker));
    }

    [Fact]
    public void A_handler_may_dispose_its_promise_while_it_settles()
    {
        var facade = new PromiseFacade<int, string>();
        facade.Then(_ => facade.Dispose());
        facade.Resolve(1);
        // Disposal from inside a handler must be the last word; storing the resolved state after
        // the handlers had run would overwrite it.
        Assert.IsType<DisposedPromise<int, string>>(facade.State);
    }

    /// <summary>
    /// An exception as reason lends its message and becomes the InnerException; any other reason,
    /// here an enum value, is expected as its text.
    /// </summary>
    [Theory]
    [InlineData(true, "boom")]
    [InlineData(false, "NotFound")]
    public void PromiseException_carries_the_message_of_its_reason(bool exceptionReason, string expected)
    {
        if (exceptionReason)
        {
            var inner = new InvalidOperationException("boom");
            var raised = new PromiseException<Exception>(inner);
            Assert.Equal(expected, raised.Message);
            Assert.Same(inner, raised.InnerException);
        }
        else
        {
            Assert.Equal(expected, new PromiseException<LoadFailure>(LoadFailure.NotFound).Message);
        }
    }

    public enum LoadFailure
    {
        NotFound,
    }
}
