/*
 * Checks how promises are created, chained, recovered, detached and turned into R3 streams. The
 * tests assert right after settling, without waiting, so they rely on callbacks running
 * synchronously: inside Resolve or Reject for a pending source, and while the callback is being
 * attached for a settled one. Two families are covered: promises with a reason type of their own,
 * here string, and one-type promises whose reason is an Exception.
 */
using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Tests.Core.Promises;

public class PromiseOperationsTests
{
    [Fact]
    public void Create_hands_the_executor_the_facade_callbacks()
    {
        // The executor resolves inside Create, before Then is attached, so the promise has to keep
        // the 5 for a later subscriber.
        var promise = Promise.Create<int, string>((resolve, _) => resolve(5));
        var value = 0;
        promise.Then(v => value = v);
        Assert.Equal(5, value);

        var viaResolver = Promise.Create<int, string>(resolver => resolver.Reject("no"));
        string? reason = null;
        viaResolver.Then(_ => { }, r => reason = r);
        Assert.Equal("no", reason);
    }

    [Fact]
    public void Only_the_exception_family_turns_a_throwing_executor_into_a_rejection()
    {
        // A string reason cannot hold the exception, so it leaves Create and reaches the caller,
        // for both executor forms.
        Assert.Throws<InvalidOperationException>(() => Promise.Create<int, string>((_, _) => throw new InvalidOperationException()));
        Assert.Throws<InvalidOperationException>(() => Promise.Create<int, string>(_ => throw new InvalidOperationException()));

        Exception? reason = null;
        // Here the reason type is Exception, so the thrown object itself becomes the reason and
        // Create returns normally.
        Promise.Create<int>((_, _) => throw new InvalidOperationException("executor")).Then(_ => { }, e => reason = e);
        Assert.Equal("executor", reason?.Message);
        Promise.Create<int>(_ => throw new InvalidOperationException("resolver")).Then(_ => { }, e => reason = e);
        Assert.Equal("resolver", reason?.Message);
    }

    [Fact]
    public void ThenSelect_maps_values_and_passes_reasons_on_unless_it_can_recover()
    {
        // Both promises derive from one pending source, and a single Reject settles them in the
        // order they were attached. Without a recovery function "four" passes through unchanged;
        // with one, its length 4 becomes a value, and v * 10 is not applied to it.
        var source = new PromiseFacade<int, string>();
        var mapped = source.ThenSelect(v => v * 10);
        var recovered = source.ThenSelect(v => v * 10, reason => reason.Length);
        var results = new List<string>();
        mapped.Then(v => results.Add("mapped " + v), r => results.Add("mapped reason " + r));
        recovered.Then(v => results.Add("recovered " + v), r => results.Add("recovered reason " + r));

        source.Reject("four");

        Assert.Equal(new[] { "mapped reason four", "recovered 4" }, results);

        var value = 0;
        Promise.Resolve<int, string>(2).ThenSelect(v => v + 1).Then(v => value = v);
        Assert.Equal(3, value);
    }

    [Fact]
    public void ThenContinueWith_waits_for_the_promise_it_continues_with()
    {
        var source = new PromiseFacade<int, string>();
        var next = new PromiseFacade<string, string>();
        var results = new List<string>();
        // The cast gives the lambda the interface as its return type, because next is declared as
        // a PromiseFacade.
        source.ThenContinueWith(v => { results.Add("continue " + v); return (IPromise<string, string>)next; })
            .Then(v => results.Add("value " + v), r => results.Add("reason " + r));

        // Resolving the source only runs the continuation. The outer promise stays pending until
        // next settles, and then takes over its outcome, here the rejection.
        source.Resolve(1);
        Assert.Equal(new[] { "continue 1" }, results);
        next.Reject("inner failed");
        Assert.Equal(new[] { "continue 1", "reason inner failed" }, results);

        var recovered = "";
        // The source is rejected, so the second function runs and its promise supplies the value;
        // "unused" would show up if the first one ran.
        Promise.Reject<int, string>("outer")
            .ThenContinueWith(_ => Promise.Resolve<string, string>("unused"), r => Promise.Resolve<string, string>("from " + r))
            .Then(v => recovered = v);
        Assert.Equal("from outer", recovered);
    }

    [Fact]
    public void Catch_turns_a_rejection_into_a_value()
    {
        var value = 0;
        Promise.Reject<int, string>("three").Catch(r => r.Length).Then(v => value = v);
        Assert.Equal(5, value);

        // A resolved promise passes Catch untouched: a result of -1 would mean the handler ran
        // without a rejection.
        Promise.Resolve<int, string>(7).Catch(_ => -1).Then(v => value = v);
        Assert.Equal(7, value);
    }

    [Fact]
    public void Handle_and_Finally_return_the_promise_they_were_given()
    {
        var twoType = new PromiseFacade<int, string>();
        // Getting the same instance back means that whatever is chained after Handle or Finally
        // still observes the source and not a derived promise.
        Assert.Same(twoType, twoType.Handle(_ => { }));
        var oneType = new PromiseFacade<int>();
        Assert.Same(oneType, oneType.Handle(_ => { }));
        Assert.Same(oneType, oneType.Finally(() => { }));
    }

    [Fact]
    public void Handle_sees_the_reason_without_touching_the_value()
    {
        var reasons = new List<string>();
        Promise.Reject<int, string>("bad").Handle(reasons.Add);
        Promise.Resolve<int, string>(1).Handle(reasons.Add);
        Assert.Equal(new[] { "bad" }, reasons);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Finally_runs_once_either_way_and_counts_as_handling_the_rejection(bool resolve)
    {
        var facade = new PromiseFacade<int>();
        var runs = 0;
        // Finally is attached while the promise is pending, so the count stays 0 until it settles.
        // Both cases must end at exactly 1, and the rejecting one has no other handler attached.
        facade.Finally(() => runs++);

        if (resolve) facade.Resolve(1); else facade.Reject(new InvalidOperationException());

        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_throwing_mapper_rejects_the_derived_promise_of_a_settled_source()
    {
        Exception? reason = null;
        // The source is already settled, so the mapper throws while ThenSelect is being called.
        // The exception must end up as the reason of the derived promise and not escape to the
        // caller. The type arguments are spelled out because a lambda that only throws gives no
        // result type to infer.
        Promise.Resolve(1).ThenSelect<int, int>(_ => throw new FormatException("bad row")).Then(_ => { }, e => reason = e);
        Assert.IsType<FormatException>(reason);

        // The variable still holds the first exception here, so the check compares the message,
        // which tells "bad continuation" from "bad row".
        Promise.Resolve(1).ThenContinueWith<int, int>(_ => throw new FormatException("bad continuation")).Then(_ => { }, e => reason = e);
        Assert.Equal("bad continuation", reason?.Message);
    }

    [Fact]
    public void The_exception_family_maps_and_recovers_like_the_general_one()
    {
        // All sources are settled before they are chained, so the entries land in the order of the
        // statements. The two "gone" lines differ only in the recovery function: with it the
        // rejection becomes the value -1, without it the reason goes through.
        var results = new List<string>();
        Promise.Resolve("ab").ThenSelect(v => v.Length).Then(v => results.Add("length " + v));
        Promise.Reject<string>(new InvalidOperationException("gone")).ThenSelect(v => v.Length, e => -1).Then(v => results.Add("recovered " + v));
        Promise.Reject<string>(new InvalidOperationException("gone")).ThenSelect(v => v.Length).Then(_ => { }, e => results.Add("reason " + e.Message));
        Promise.Resolve().ThenContinueWith(_ => Promise.Resolve(9)).Then(v => results.Add("continued " + v));
        Promise.Reject(new InvalidOperationException("no unit")).Then(_ => { }, e => results.Add("unit " + e.Message));

        Assert.Equal(new[] { "length 2", "recovered -1", "reason gone", "continued 9", "unit no unit" }, results);
    }

    [Fact]
    public void Disposing_a_disposable_promise_detaches_the_caller_only()
    {
        var source = new PromiseFacade<int>();
        // Two disposable promises wrap the same source. Disposing one before the source resolves
        // drops only the callbacks attached through it; the source still settles and the other
        // receives 3.
        var detached = source.CreateDisposablePromise();
        var attached = source.CreateDisposablePromise();
        var values = new List<string>();
        detached.Then(v => values.Add("detached " + v));
        attached.Then(v => values.Add("attached " + v));

        detached.Dispose();
        source.Resolve(3);

        Assert.Equal(new[] { "attached 3" }, values);
    }

    [Fact]
    public void ToObservable_of_a_resolved_promise_emits_once_and_completes()
    {
        var events = new List<string>();
        // R3 reports both success and failure through the completion callback, as a Result, so
        // IsSuccess is what tells a normal end from a failed one.
        Promise.Resolve(4).ToObservable().Subscribe(v => events.Add("next " + v), r => events.Add(r.IsSuccess ? "completed" : "failed"));
        Assert.Equal(new[] { "next 4", "completed" }, events);
    }

    [Fact]
    public void ToObservable_of_a_rejected_promise_ends_with_its_exception()
    {
        var failure = new InvalidOperationException("no answer");
        Exception? error = null;
        // The reason arrives as the completion's exception, and Assert.Same requires the very
        // object that was passed to Reject, not a wrapper around it.
        Promise.Reject<int>(failure).ToObservable().Subscribe(_ => { }, r => error = r.Exception);
        Assert.Same(failure, error);
    }

    [Fact]
    public void Unsubscribing_before_settlement_drops_the_result_for_that_subscriber_only()
    {
        var source = new PromiseFacade<int>();
        // Both subscriptions share one stream, so this also shows that disposing the first neither
        // ends the stream nor cancels the source.
        var stream = source.ToObservable();
        var events = new List<string>();
        var early = stream.Subscribe(v => events.Add("early " + v));
        stream.Subscribe(v => events.Add("stays " + v));

        early.Dispose();
        source.Resolve(5);

        Assert.Equal(new[] { "stays 5" }, events);
    }
}
