/*
 * Checks stream operators that compare, combine, count, cut and filter values, together with the
 * reactive stack. A Subject sends nothing on subscribing, while a ReactiveProperty first replays
 * its current value, so the kind of source decides what a subscriber sees first. Delivery is
 * synchronous, and the tests compare the collected lists right after pushing.
 */
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Tests.Core.Reactive;

public class StreamExtensionsTests
{
    /// <summary>
    /// Records what arrives on subscribing and while push runs. The subscription ends before the
    /// list is returned, so later values cannot change the result.
    /// </summary>
    private static List<T> Collect<T>(Observable<T> stream, Action push)
    {
        var seen = new List<T>();
        using (stream.Subscribe(seen.Add)) push();
        return seen;
    }

    [Theory]
    [InlineData("true", "")]
    [InlineData("false,true", "1")]
    [InlineData("true,false,true,true,false,true", "2,5")]
    public void Switched_to_true_fires_only_on_a_rise_never_on_the_first_value(string values, string expectedIndexes)
    {
        var source = new Subject<bool>();
        var index = -1;
        var rises = new List<int>();
        // Do runs ahead of the operator, so index already points at the current value when a rise
        // is recorded. In the longest case the rises are at 2 and 5: 0 is the first value and 3
        // only repeats true.
        using var _ = source.Do(_ => index++).IfSwitchedToTrue().Subscribe(_ => rises.Add(index));
        foreach (var v in values.Split(',')) source.OnNext(bool.Parse(v));
        Assert.Equal(expectedIndexes, string.Join(",", rises));
    }

    [Fact]
    public void Switched_to_true_on_a_property_that_is_already_true_waits_for_a_fall_and_a_rise()
    {
        var property = new ReactiveProperty<bool>(true);
        var rises = 0;
        using var _ = property.IfSwitchedToTrue().Subscribe(_ => rises++);
        // The property already holds true and does not publish an equal value, so this assignment
        // sends nothing.
        property.Value = true;
        Assert.Equal(0, rises);
        property.Value = false;
        property.Value = true;
        Assert.Equal(1, rises);
    }

    [Theory]
    [InlineData("1,3,2,2,5", "3,5", "2")]
    [InlineData("5", "", "")]
    public void Increments_and_decrements_report_any_rise_or_fall(string values, string rises, string falls)
    {
        var source = new Subject<int>();
        var up = new List<int>();
        var down = new List<int>();
        // Each value is compared with the one before it. In 1,3,2,2,5 the rises end at 3 and 5 and
        // the only fall at 2; the repeated 2 is neither. A lone 5 has no predecessor, so both
        // lists stay empty.
        using var a = source.IfIncremented().Subscribe(p => up.Add(p.Current));
        using var b = source.RegisterDecrease().Subscribe(down.Add);
        foreach (var v in values.Split(',')) source.OnNext(int.Parse(v));
        Assert.Equal(rises, string.Join(",", up));
        Assert.Equal(falls, string.Join(",", down));
    }

    [Fact]
    public void And_over_properties_waits_for_every_input_then_follows_each_change()
    {
        var a = new ReactiveProperty<bool>(true);
        var b = new Subject<bool>();
        var seen = new List<bool>();
        using var _ = a.CombineUsingAnd(b).Subscribe(seen.Add);
        // b has not sent anything yet, so this change is remembered but not emitted. The first
        // result comes with b's true and uses the new value of a, giving false.
        a.Value = false;
        Assert.Empty(seen);

        b.OnNext(true);
        a.Value = true;
        b.OnNext(false);

        Assert.Equal(new[] { false, true, false }, seen);
    }

    [Fact]
    public void Or_and_sum_fold_every_latest_value()
    {
        var flags = new[] { new ReactiveProperty<bool>(false), new ReactiveProperty<bool>(false) };
        var counts = new[] { new ReactiveProperty<int>(1), new ReactiveProperty<int>(2), new ReactiveProperty<int>(3) };
        var any = new List<bool>();
        var sums = new List<int>();
        // These inputs are all properties with a current value, so each combination emits on
        // subscribing: false for the flags and 1 + 2 + 3 = 6 for the sum. Changing the last count
        // to 10 gives 13.
        using var a = flags.Select(f => f.AsObservable()).CombineUsingOr().Subscribe(any.Add);
        using var b = counts[0].CombineToSum(counts[1], counts[2]).Subscribe(sums.Add);

        flags[1].Value = true;
        counts[2].Value = 10;

        Assert.Equal(new[] { false, true }, any);
        Assert.Equal(new[] { 6, 13 }, sums);
    }

    [Fact]
    public void The_counter_resets_on_a_match_and_is_shared_by_every_subscription()
    {
        var source = new Subject<string>();
        var counted = source.CountResetWhen(v => v == "reset");
        var first = new List<int>();
        var second = new List<int>();
        using var a = counted.Subscribe(first.Add);
        source.OnNext("a");
        source.OnNext("b");
        source.OnNext("reset");
        source.OnNext("c");
        // The count belongs to the counted stream, and each subscription advances it. It stands at
        // 1 after "c"; on "d" the first subscription moves it to 2 and the second to 3, which is
        // why the second list holds 3.
        using var b = counted.Subscribe(second.Add);
        source.OnNext("d");

        Assert.Equal(new[] { 1, 2, 0, 1, 2 }, first);
        Assert.Equal(new[] { 3 }, second);
    }

    [Fact]
    public void Take_until_inclusive_emits_the_matching_value_then_completes()
    {
        var source = new Subject<int>();
        var completed = false;
        var seen = new List<int>();
        // The 2 meets the condition, is still delivered and then ends the stream, so the 3 pushed
        // afterwards reaches nobody.
        using var _ = source.TakeUntilInclusive(v => v >= 2).Subscribe(seen.Add, _ => completed = true);
        foreach (var v in new[] { 1, 2, 3 }) source.OnNext(v);
        Assert.Equal(new[] { 1, 2 }, seen);
        Assert.True(completed);
    }

    [Fact]
    public void Skipping_on_subscribe_drops_only_the_replayed_current_value()
    {
        var property = new ReactiveProperty<int>(7);
        var seen = Collect(property.SkipValueOnSubscribe(), () => property.Value = 8);
        Assert.Equal(new[] { 8 }, seen);
    }

    [Fact]
    public void Each_new_sequence_ends_the_previous_entries_subscriptions_and_subscribes_all_again()
    {
        var source = new Subject<IEnumerable<string>>();
        var live = new HashSet<string>();
        var subscribed = new List<string>();
        // The old subscriptions have to end before the new ones start: in the reverse order,
        // releasing the old "a" would remove it from live just after it was added again, leaving
        // only "b".
        var result = source.SubscribeForEachEntry(e =>
        {
            live.Add(e);
            subscribed.Add(e);
            return Disposable.Create(() => live.Remove(e));
        });

        source.OnNext(new[] { "a" });
        source.OnNext(new[] { "a", "b" });
        Assert.Equal(new[] { "a", "a", "b" }, subscribed);
        Assert.Equal(new[] { "a", "b" }, live.Order());

        result.Dispose();
        Assert.Empty(live);
    }

    [Fact]
    public void Tuples_combine_filter_and_unpack()
    {
        var a = new ReactiveProperty<int>(1);
        var b = new ReactiveProperty<string>("x");
        // The starting pair (1, "x") is dropped by the filter. Raising a to 2 lets "x2" through,
        // and changing b then gives "y2".
        var seen = Collect(a.CombineLatest(b).WhereTuple((n, _) => n > 1).SelectTuple((n, s) => s + n), () =>
        {
            a.Value = 2;
            b.Value = "y";
        });
        Assert.Equal(new[] { "x2", "y2" }, seen);
    }

    [Fact]
    public void A_reactive_stack_announces_pushes_pops_and_count_and_fails_when_empty()
    {
        var stack = new ReactiveStack<string>();
        var counts = new List<int>();
        var containsB = new List<bool>();
        using var a = stack.ObserveCountChanged(notifyCurrentCount: true).Subscribe(counts.Add);
        // The answer is sent on subscribing and again after each change, even if it stays the
        // same: false for the empty stack, false after "a", true after "b", false after the pop.
        using var b = stack.ObserveContains(e => e == "b").Subscribe(containsB.Add);

        stack.Push("a");
        stack.Push("b");
        Assert.Equal("b", stack.Pop());

        Assert.Equal(new[] { 0, 1, 2, 1 }, counts);
        Assert.Equal(new[] { false, false, true, false }, containsB);
        Assert.Equal("a", stack.Peek());
        stack.Pop();
        Assert.Throws<InvalidOperationException>(() => stack.Pop());
        // The final 0 comes from popping "a"; the Pop that threw on the empty stack announced no
        // count.
        Assert.Equal(new[] { 0, 1, 2, 1, 0 }, counts);
    }
}
