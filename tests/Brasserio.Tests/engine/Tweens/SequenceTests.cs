/*
 * Builds sequences on a real TweenEngine, moves time by hand with Tick, and checks the values and
 * callbacks that result. The helper tweens write to _a and _b; xUnit makes a new instance of the
 * class for each test, so both start at 0 with an empty engine. Ticks add up, so an expected value
 * follows from the sum of the ticks so far and the place of each item on the time line.
 */
using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine.Tweens;

public class SequenceTests
{
    private readonly TweenEngine _engine = new();
    private float _a;
    private float _b;

    /// <summary>
    /// The tween reads and writes the field through the two lambdas, so its start is whatever _a
    /// holds when it begins. The linear ease keeps expected values proportional to time.
    /// </summary>
    private Tween ToA(float end, float duration) => _engine.To(() => _a, v => _a = v, end, duration).SetEase(Ease.Linear);
    private Tween ToB(float end, float duration) => _engine.To(() => _b, v => _b = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void Appended_tweens_follow_each_other_and_each_starts_from_where_the_last_left_off()
    {
        // Both tweens are made while _a is 0. The second gives 5 at 1.5 only if it reads its start
        // when its turn comes; a start read at creation would run from 0 to 0.
        var sequence = _engine.Sequence().Append(ToA(10f, 1f)).Append(ToA(0f, 1f));

        Assert.Equal(2f, sequence.Duration);
        _engine.Tick(0.5);
        Assert.Equal(5f, _a, 4);
        _engine.Tick(0.5);
        Assert.Equal(10f, _a, 4);
        _engine.Tick(0.5);
        Assert.Equal(5f, _a, 4);
        _engine.Tick(0.5);
        Assert.Equal(0f, _a, 4);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_joined_tween_runs_with_the_one_appended_last()
    {
        // Join puts B at the start of the second A tween, so it runs from 1 to 3 and sets the
        // length. At 1.5, A is half way from 10 to 20 and B a quarter of the way to 4.
        var sequence = _engine.Sequence().Append(ToA(10f, 1f)).Append(ToA(20f, 1f)).Join(ToB(4f, 2f));

        Assert.Equal(3f, sequence.Duration);
        _engine.Tick(1.5);
        Assert.Equal(15f, _a, 4);
        Assert.Equal(1f, _b, 4);
        _engine.Tick(1.5);
        Assert.Equal(4f, _b, 4);
    }

    [Fact]
    public void Waits_and_callbacks_fire_once_at_their_place_on_the_time_line()
    {
        var log = new List<string>();
        // On the time line: a callback at 0, a rise from 0 to 1, a wait until 3, a callback at 3,
        // a fall from 3 to 4. The callback inserted at 0.5 takes no time and shifts nothing.
        _engine.Sequence()
            .AppendCallback(() => log.Add($"start {_a}"))
            .Append(ToA(1f, 1f))
            .AppendInterval(2f)
            .AppendCallback(() => log.Add($"after wait {_a}"))
            .InsertCallback(0.5f, () => log.Add("half"))
            .Append(ToA(0f, 1f));

        _engine.Tick(0.4);
        Assert.Equal(new[] { "start 0" }, log);
        _engine.Tick(0.2);
        Assert.Equal(new[] { "start 0", "half" }, log);
        // The total is now 2.9, still inside the wait; the next tick reaches 3.1, which fires the
        // callback and leaves 0.1 for the fall, hence 0.9.
        _engine.Tick(2.3);
        Assert.Equal(2, log.Count);
        Assert.Equal(1f, _a);
        _engine.Tick(0.2);
        Assert.Equal(new[] { "start 0", "half", "after wait 1" }, log);
        Assert.Equal(0.9f, _a, 3);
    }

    [Fact]
    public void An_inserted_tween_overlaps_at_its_own_time()
    {
        // B runs from 0.5 to 1.5 beside A, so at 1.0 both are half way.
        _engine.Sequence().Append(ToA(10f, 2f)).Insert(0.5f, ToB(1f, 1f));
        _engine.Tick(1.0);
        Assert.Equal(0.5f, _b, 4);
        Assert.Equal(5f, _a, 4);
    }

    [Fact]
    public void A_sequence_frame_that_spans_several_items_lands_every_one_of_them()
    {
        var done = false;
        _engine.Sequence().Append(ToA(5f, 0.1f)).AppendCallback(() => done = true).Append(ToB(3f, 0.1f));
        // One tick covers the whole 0.2 line, so each item must be set to its end and not be
        // skipped.
        _engine.Tick(1);
        Assert.Equal(5f, _a);
        Assert.Equal(3f, _b);
        Assert.True(done);
    }

    [Fact]
    public void Restarting_a_kept_sequence_rewinds_to_the_first_start_values()
    {
        var node = new UiNode { Scale = Vector2.One };
        var sequence = _engine.Sequence()
            .Append(_engine.TweenScale(node, 0f, 0.01f))
            .Append(_engine.TweenScale(node, 1.1f, 0.2f));
        sequence.SetAutoKill(false);
        _engine.Tick(0.11);
        // A wide range, because these tweens keep their default ease.
        Assert.InRange(node.Scale.X, 0.3f, 1.0f);

        // The second tween started from 0, the first from 1. Rewinding must end on the first one's
        // start, and at once, before another tick.
        sequence.Restart();
        Assert.Equal(Vector2.One, node.Scale);
        _engine.Tick(0.01);
        Assert.Equal(0f, node.Scale.X, 4);
        _engine.Tick(1);
        Assert.Equal(1.1f, node.Scale.X, 4);
    }

    [Fact]
    public void An_endless_sequence_starts_each_pass_from_the_beginning()
    {
        var passes = 0;
        var sequence = _engine.Sequence().AppendCallback(() => passes++).Append(ToA(1f, 1f));
        sequence.SetLoops(-1);

        _engine.Tick(0.5);
        Assert.Equal(0.5f, _a, 4);
        // At 1.5 the second pass is half way. A pass that kept the last value would run from 1 to
        // 1 and show 1 here. The callback at 0 has run at 0, 1 and 2 by the end.
        _engine.Tick(1.0);
        Assert.Equal(0.5f, _a, 4);
        _engine.Tick(1.0);
        Assert.Equal(3, passes);
    }

    [Fact]
    public void A_callback_at_the_end_of_a_looping_sequence_fires_on_every_pass()
    {
        var ends = 0;
        var sequence = _engine.Sequence().Append(ToA(1f, 0.5f)).AppendInterval(0.5f).AppendCallback(() => ends++);
        sequence.SetLoops(-1);

        // Twelve quarters make three passes of length 1, the last ending exactly on the final
        // tick. Quarters add up without rounding error, so that third callback is not missed.
        for (var i = 0; i < 12; i++) _engine.Tick(0.25);

        Assert.Equal(3, ends);
    }

    [Fact]
    public void The_ease_of_the_sequence_bends_its_whole_time_line()
    {
        var sequence = _engine.Sequence().Append(ToA(1f, 1f)).Append(ToA(2f, 1f));
        sequence.SetEase(Ease.InQuad);
        // Half of the duration of 2 eases to 0.5² = 0.25, which is 0.5 on the line, or half of the
        // first tween.
        _engine.Tick(1);
        // Half the time shows a quarter of the line.
        Assert.Equal(0.5f, _a, 4);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_tweens_and_completing_it_lands_them_all()
    {
        var inner = ToA(10f, 1f);
        var sequence = _engine.Sequence().Append(inner).Append(ToB(5f, 1f));
        _engine.Tick(0.5);

        // The second tween has not begun at 0.5, yet completing must land it too.
        sequence.Kill(complete: true);

        Assert.Equal(10f, _a);
        Assert.Equal(5f, _b);
        Assert.False(inner.IsActive);
        Assert.Equal(0, _engine.Count);
    }

    [Fact]
    public void A_paused_sequence_holds_still()
    {
        var sequence = _engine.Sequence().Append(ToA(10f, 1f));
        _engine.Tick(0.2);
        sequence.Pause();
        _engine.Tick(1);
        Assert.Equal(2f, _a, 4);
    }

    [Fact]
    public void Destroying_the_node_of_one_item_stops_that_item_only()
    {
        var node = new UiNode();
        // Both items run side by side, so after the node is destroyed half way the sequence must
        // still carry A to its end.
        _engine.Sequence().Append(_engine.TweenAnchoredPosition(node, new Vector2(10, 0), 1f)).Join(ToA(10f, 1f));
        _engine.Tick(0.5);
        var x = node.AnchoredPosition.X;

        node.Destroy();
        _engine.Tick(0.5);

        Assert.Equal(x, node.AnchoredPosition.X);
        Assert.Equal(10f, _a, 4);
    }

    [Fact]
    public void A_delayed_call_waits_on_the_tween_clock()
    {
        var called = 0;
        _engine.DelayedCall(1f, () => called++);
        _engine.Tick(0.99);
        Assert.Equal(0, called);
        // The total passes 1 here, at 1.01; the long tick after it shows that the call is not
        // repeated.
        _engine.Tick(0.02);
        _engine.Tick(5);
        Assert.Equal(1, called);
    }

    [Fact]
    public void A_tween_cannot_sit_in_two_sequences_nor_join_after_it_ran()
    {
        var tween = ToA(1f, 1f);
        _engine.Sequence().Append(tween);
        Assert.Throws<InvalidOperationException>(() => _engine.Sequence().Append(tween));

        // This tween belongs to no sequence, so the engine itself advances it on the tick, and
        // after that it may no longer be appended.
        var ran = ToB(1f, 1f);
        _engine.Tick(0.1);
        Assert.Throws<InvalidOperationException>(() => _engine.Sequence().Append(ran));
        // A tween with endless loops has no finite length for a sequence to place.
        Assert.Throws<InvalidOperationException>(() => _engine.Sequence().Append(ToA(1f, 1f).SetLoops(-1)));
    }
}
