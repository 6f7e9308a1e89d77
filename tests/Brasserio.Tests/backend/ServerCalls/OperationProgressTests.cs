/*
 * Pins how operations report start, progress, success and error, and how the OperationProgress
 * combinators join them. The tests play the producer by calling OnStart, OnProgress, OnSuccess and
 * OnError on a Progression, and observe the resulting streams through subscriptions. Order
 * matters: a subscriber that comes late gets the latest state and not the history, so tests that
 * compare a whole progress sequence subscribe before they report. The combinators that take a
 * disposer share the one of the test instance.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Promises;
using Brasserio.Packages.ServerCalls.Progress;
using R3;

namespace Brasserio.Tests.Backend.ServerCalls;

public class OperationProgressTests
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);

    [Fact]
    public void What_an_operation_reported_before_anyone_listened_still_reaches_later_listeners()
    {
        var progress = OperationProgress.Create<string>(process =>
        {
            process.OnStart();
            process.OnProgress(0.3f);
            process.OnSuccess("x");
        });

        var seen = new List<string>();
        progress.Start.Subscribe(_ => seen.Add("start"));
        progress.Progress.Subscribe(p => seen.Add($"progress {p}"));
        progress.Success.Subscribe(r => seen.Add($"success {r}"));

        // The 0.3 is missing because success has already moved progress to 1 by the time the
        // listener subscribes, and only the current value is replayed.
        Assert.Equal(["start", "progress 1", "success x"], seen);
    }

    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void Progress_is_clamped_to_the_unit_range(float reported, float expected)
    {
        var progression = new Progression<int>();
        progression.OnProgress(reported);
        Assert.Equal(expected, progression.Progress.CurrentValue);
    }

    [Fact]
    public void An_equal_success_reported_twice_is_published_once_and_a_null_success_is_published()
    {
        var progression = new Progression<string?>();
        var successes = new List<string?>();
        progression.Success.Subscribe(successes.Add);

        progression.OnSuccess(null);
        progression.OnSuccess("a");
        progression.OnSuccess("a");

        // The null counts as a result of its own, distinct from having no result yet; the second
        // "a" equals the value before it and is dropped.
        Assert.Equal([null, "a"], successes);
    }

    [Fact]
    public void A_creator_that_throws_becomes_the_operations_error()
    {
        var progress = OperationProgress.Create<int>(_ => throw new InvalidOperationException("broken"));
        Exception? error = null;
        progress.Error.Subscribe(e => error = e);
        Assert.Equal("broken", error?.Message);
    }

    [Fact]
    public void A_sequence_reports_its_first_stage_on_the_lower_half_and_its_second_on_the_upper()
    {
        var second = new Progression<string>();
        var first = new Progression<int>();
        var sequence = OperationProgress.ContinueWith(first, _ => second, _disposer);
        var reported = new List<float>();
        sequence.Progress.Subscribe(reported.Add);
        string? result = null;
        sequence.Success.Subscribe(r => result = r);

        // The second operation reports only after the first has succeeded, since that success is
        // what makes the sequence go on to it.
        first.OnProgress(0.5f);
        first.OnProgress(1f);
        first.OnSuccess(7);
        second.OnStart();
        second.OnProgress(0.5f);
        second.OnSuccess("done");

        // The 0 arrives on subscribing. The first stage is halved, 0.5 to 0.25 and 1 to 0.5; the
        // second adds half of its own to 0.5, so 0.5 gives 0.75 and success gives 1. The handover
        // stays at 0.5 and publishes no repeat.
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f], reported);
        Assert.Equal("done", result);
    }

    [Fact]
    public void A_fallback_takes_over_on_the_first_operations_error_on_the_upper_half()
    {
        var first = new Progression<int>();
        var fallback = new Progression<int>();
        var combined = OperationProgress.ToFallback(first, () => fallback, _disposer);
        var reported = new List<float>();
        combined.Progress.Subscribe(reported.Add);
        var results = new List<int>();
        combined.Success.Subscribe(results.Add);

        first.OnProgress(0.8f);
        first.OnError(new InvalidOperationException("first failed"));
        fallback.OnStart();
        fallback.OnProgress(0.5f);
        fallback.OnSuccess(3);

        // Unlike in a sequence, the first operation's progress is not halved: 0.8 passes through
        // as it is. Its error then moves progress back to 0.5, from where the fallback's 0.5 gives
        // 0.5 + 0.25 = 0.75. Listeners must therefore expect progress to fall once.
        Assert.Equal([0f, 0.8f, 0.5f, 0.75f, 1f], reported);
        Assert.Equal([3], results);
    }

    [Fact]
    public void Select_maps_the_success_and_passes_the_rest_on()
    {
        var source = new Progression<int>();
        var mapped = OperationProgress.Select(source, r => r * 2, _disposer);
        int? result = null;
        mapped.Success.Subscribe(r => result = r);

        source.OnStart();
        source.OnSuccess(21);

        Assert.Equal(42, result);
    }

    [Fact]
    public void A_promise_becomes_an_operation_that_starts_and_ends_with_it()
    {
        var resolved = OperationProgress.ToProgress<int>(new ResolvedPromise<int>(5));
        var rejected = OperationProgress.ToProgress<int>(new RejectedPromise<int>(new InvalidOperationException("no")));
        int? value = null;
        Exception? error = null;
        resolved.Success.Subscribe(v => value = v);
        rejected.Error.Subscribe(e => error = e);

        Assert.Equal(5, value);
        Assert.Equal(1f, resolved.Progress.CurrentValue);
        Assert.Equal("no", error?.Message);
        // Failure completes the progress as well, so a value of 1 alone does not tell success from
        // error.
        Assert.Equal(1f, rejected.Progress.CurrentValue);
    }

    [Fact]
    public void A_rejected_promise_with_a_fallback_follows_the_fallback()
    {
        var fallback = new Progression<int>();
        var operation = OperationProgress.ToProgressWithFallback<int>(new RejectedPromise<int>(new InvalidOperationException("no")), () => fallback, _disposer);
        int? value = null;
        operation.Success.Subscribe(v => value = v);

        fallback.OnSuccess(9);

        Assert.Equal(9, value);
    }
}
