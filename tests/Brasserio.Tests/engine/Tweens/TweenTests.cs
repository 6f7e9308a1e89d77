/*
 * Covers single tweens on a real TweenEngine: how they start, pause, restart, loop, complete and
 * are killed, and how they follow the life of a linked node. Most cases make a linear tween on
 * _value, move time with Tick and compare the value with start + (end - start) * share of the
 * duration. Callbacks write to local lists and counters, which shows their order and number. A
 * finished tween leaves the engine unless SetAutoKill(false) keeps it, so tests that restart one
 * after its end must set that first.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine.Tweens;

public class TweenTests
{
    private readonly TweenEngine _engine = new();
    private float _value;

    /// <summary>
    /// Starts from whatever _value holds at the first step and uses a linear ease, so that a tick
    /// of 0.3 on a tween from 0 to 10 over 1 gives 3.
    /// </summary>
    private ValueTween<float> Linear(float end, float duration)
    {
        var tween = _engine.To(() => _value, v => _value = v, end, duration);
        tween.SetEase(Ease.Linear);
        return tween;
    }

    [Fact]
    public void A_tween_runs_from_the_value_it_finds_at_its_first_step_to_the_end()
    {
        Linear(10f, 2f);
        _value = 4f; // changed after creation, before the first frame

        _engine.Tick(0.5);
        // From 4 towards 10, a quarter of the way: 4 + 6 * 0.25 = 5.5. A start read at creation
        // would give 2.5.
        Assert.Equal(5.5f, _value, 4);
        _engine.Tick(1.5);
        Assert.Equal(10f, _value);
        Assert.Equal(0, _engine.Count);
    }

    // Only playing tweens are advanced; one played again keeps its place among the others.
    [Fact]
    public void A_tween_paused_and_played_again_advances_in_the_order_the_tweens_were_made()
    {
        var order = new List<string>();
        var first = Linear(10f, 10f).OnUpdate(() => order.Add("first"));
        var second = Linear(10f, 10f).OnUpdate(() => order.Add("second"));
        // Ends within the first tick but stays in the engine. Being complete, it is not advanced
        // in the second tick and logs nothing there.
        var kept = Linear(1f, 0.1f).SetAutoKill(false).OnUpdate(() => order.Add("kept"));
        _engine.Tick(0.5);
        first.Pause();

        _engine.Tick(0.5);
        Assert.Equal(["first", "second", "kept", "second"], order);
        first.Play();
        kept.Restart();
        order.Clear();
        // Shorter than the 0.1 of the kept tween. The new order must match the order of creation,
        // not the order of the Play and Restart calls.
        _engine.Tick(0.05);
        Assert.Equal(["first", "second", "kept"], order);
        Assert.Equal(3, _engine.Count);
    }

    [Fact]
    public void Completing_reports_once_and_a_completed_tween_is_killed_unless_kept()
    {
        var completed = 0;
        var killed = 0;
        var kept = Linear(1f, 1f).SetAutoKill(false).OnComplete(() => completed++).OnKill(() => killed++);

        _engine.Tick(0.6);
        _engine.Tick(0.6);
        // Completion came at 1.2, in the second tick; this one shows that a kept tween does not
        // report again.
        _engine.Tick(0.6);

        Assert.Equal(1, completed);
        Assert.Equal(0, killed);
        Assert.True(kept.IsActive);
        Assert.True(kept.IsComplete);
    }

    [Fact]
    public void A_tween_restarted_from_its_own_completion_keeps_running()
    {
        var passes = 0;
        // Declared before it is assigned so that the callback can capture it. The callback only
        // runs inside Tick, when the variable is already set.
        Tween tween = null!;
        tween = Linear(10f, 1f).OnComplete(() =>
        {
            // The restart happens inside the completion, so the automatic kill must not follow it.
            // The third completion does not restart, and the tween then ends.
            if (++passes < 3) tween.Restart();
        });

        for (var i = 0; i < 8; i++) _engine.Tick(0.5);

        Assert.Equal(3, passes);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Kill_without_complete_leaves_the_value_where_it_was()
    {
        var completed = false;
        var killed = false;
        var tween = Linear(10f, 1f).OnComplete(() => completed = true).OnKill(() => killed = true);
        _engine.Tick(0.3);

        // Stopped at 0.3, the value stays at 3; the tick before this call is the last to move it.
        tween.Kill();
        _engine.Tick(1);

        Assert.Equal(3f, _value, 4);
        Assert.False(completed);
        Assert.True(killed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_and_reports_completion_before_the_kill()
    {
        var order = new List<string>();
        var tween = Linear(10f, 1f).OnComplete(() => order.Add("complete")).OnKill(() => order.Add("kill"));
        _engine.Tick(0.3);

        // Runs both callbacks within the call, with no further tick, and the value is already
        // exactly at its end.
        tween.Kill(complete: true);

        Assert.Equal(10f, _value);
        Assert.Equal(new[] { "complete", "kill" }, order);
    }

    [Fact]
    public void A_paused_tween_holds_still_and_resumes_where_it_stopped()
    {
        var tween = Linear(10f, 1f);
        _engine.Tick(0.2);
        tween.Pause();
        // Time spent paused does not count: 0.2 before and 0.3 after make 0.5, hence 5.
        _engine.Tick(5);
        Assert.Equal(2f, _value, 4);

        tween.Play();
        _engine.Tick(0.3);
        Assert.Equal(5f, _value, 4);
    }

    [Fact]
    public void Restart_begins_again_from_the_first_start_value_with_its_delay()
    {
        var tween = Linear(10f, 1f).SetAutoKill(false).SetDelay(0.5f);
        // Long enough for the delay of 0.5 and the duration of 1, so the tween is complete and
        // only kept because of SetAutoKill(false).
        _engine.Tick(2);
        Assert.Equal(10f, _value);

        // Puts the start value back at once and runs the delay again: at 0.4 nothing moves, at 0.6
        // the tween is 0.1 in and shows 1.
        tween.Restart();
        Assert.Equal(0f, _value);
        _engine.Tick(0.4);
        Assert.Equal(0f, _value);
        _engine.Tick(0.2);
        Assert.Equal(1f, _value, 4);
    }

    [Fact]
    public void A_made_and_paused_tween_does_not_touch_its_value_until_played()
    {
        _value = 3f;
        var tween = Linear(10f, 1f).SetAutoKill(false);
        tween.Pause();
        _engine.Tick(1);
        Assert.Equal(3f, _value);

        // Restart also sets a paused tween going. It has never stepped, so it takes 3 as its
        // start: 3 + 7 * 0.5 = 6.5.
        tween.Restart();
        _engine.Tick(0.5);
        Assert.Equal(6.5f, _value, 4);
    }

    [Fact]
    public void The_delay_holds_the_start_and_the_remainder_of_the_frame_counts()
    {
        Linear(10f, 1f).SetDelay(1f);
        _engine.Tick(0.9);
        Assert.Equal(0f, _value);
        // The total is 1.1. The 0.1 beyond the delay must go into the tween, which gives 1;
        // dropping it would leave 0.
        _engine.Tick(0.2);
        Assert.Equal(1f, _value, 3);
    }

    /// <summary>
    /// At 1.25 the second pass is a quarter done: Restart shows 2.5 from the start again, Yoyo runs
    /// back from 10 and shows 7.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.25f, 2.5f)]
    [InlineData(LoopType.Yoyo, 1.25f, 7.5f)]
    [InlineData(LoopType.Restart, 0.5f, 5f)]
    public void Loops_replay_the_pass_as_their_type_says(LoopType type, float at, float expected)
    {
        Linear(10f, 1f).SetLoops(2, type);
        _engine.Tick(at);
        Assert.Equal(expected, _value, 3);
    }

    [Fact]
    public void Finite_loops_complete_after_every_pass_and_endless_ones_never_do()
    {
        var finite = Linear(10f, 1f).SetLoops(3);
        var endlessValue = 0f;
        var endless = _engine.To(() => endlessValue, v => endlessValue = v, 1f, 1f).SetLoops(-1);

        // Still in the third pass, so the earlier ends of a pass must not count as completion.
        _engine.Tick(2.9);
        Assert.False(finite.IsComplete);
        _engine.Tick(0.2);
        Assert.True(finite.IsComplete);
        Assert.Equal(10f, _value);

        _engine.Tick(100);
        Assert.True(endless.IsActive);
        Assert.False(endless.IsComplete);
    }

    [Fact]
    public void Colour_vector_and_double_tweens_interpolate_each_part()
    {
        var colour = new Rgba(0, 0, 0, 0);
        var vector = Vector2.Zero;
        var number = 100d;
        _engine.To(() => colour, c => colour = c, new Rgba(200, 100, 50, 255), 1f).SetEase(Ease.Linear);
        _engine.To(() => vector, v => vector = v, new Vector2(10, -20), 1f).SetEase(Ease.Linear);
        _engine.To(() => number, v => number = v, 200d, 1f).SetEase(Ease.Linear);

        _engine.Tick(0.5);

        // Half of 255 is 127.5, and the expected 128 shows that a colour part is rounded, not cut
        // off.
        Assert.Equal(new Rgba(100, 50, 25, 128), colour);
        Assert.Equal(new Vector2(5, -10), vector);
        Assert.Equal(150d, number, 4);
    }

    [Fact]
    public void A_designer_curve_replaces_the_named_ease()
    {
        // Replaces the linear ease set by the helper: 0.5³ = 0.125 of 10 is 1.25.
        Linear(10f, 1f).SetEase(t => t * t * t);
        _engine.Tick(0.5);
        Assert.Equal(1.25f, _value, 4);
    }

    [Fact]
    public void A_punch_kicks_out_and_comes_back_to_exactly_where_it_started()
    {
        var scale = new Vector2(2, 2);
        var seen = new List<Vector2>();
        // The setter keeps each value written, because the swings to both sides can no longer be
        // seen once the punch has ended.
        _engine.Punch(() => scale, v => { scale = v; seen.Add(v); }, new Vector2(0.5f, 0.5f), 0.4f, vibrato: 5, elasticity: 1f);

        // Ten ticks make 0.5, more than the duration of 0.4, so the final value is compared after
        // the end and without a tolerance.
        for (var i = 0; i < 10; i++) _engine.Tick(0.05);

        Assert.Equal(new Vector2(2, 2), scale);
        Assert.Contains(seen, v => v.X > 2.2f);
        Assert.Contains(seen, v => v.X < 1.95f);
    }

    [Fact]
    public void A_punch_without_elasticity_never_swings_past_its_start()
    {
        var value = Vector2.One;
        var lowest = 1f;
        // The lowest value starts at 1 and can only fall, so the exact comparison fails on the
        // slightest swing below the start.
        _engine.Punch(() => value, v => { value = v; lowest = MathF.Min(lowest, v.X); }, new Vector2(1, 1), 1f, vibrato: 4, elasticity: 0f);
        for (var i = 0; i < 40; i++) _engine.Tick(0.025);
        Assert.Equal(1f, lowest);
    }

    [Fact]
    public void Destroying_the_linked_node_kills_its_tweens_without_completing_them()
    {
        var panel = new UiNode("panel");
        var icon = panel.Add(new UiNode("icon"));
        var completed = false;
        var tween = _engine.TweenScale(icon, 2f, 1f).OnComplete(() => completed = true);
        _engine.Tick(0.5);
        var midway = icon.Scale;

        // Destroys the parent, not the node being tweened, so the kill has to reach the icon
        // through its panel.
        panel.Destroy();
        _engine.Tick(1);

        Assert.False(tween.IsActive);
        Assert.False(completed);
        Assert.Equal(midway, icon.Scale);
        Assert.Equal(0, _engine.Count);
    }

    [Fact]
    public void Linking_to_a_node_already_destroyed_kills_at_once()
    {
        var node = new UiNode();
        node.Destroy();
        // The tween is dead as soon as it is made, without a tick.
        var tween = _engine.TweenScale(node, 2f, 1f);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_kill_inside_a_callback_of_another_tween_is_safe_in_the_same_frame()
    {
        var other = Linear(10f, 1f);
        var mine = 0f;
        // This tween completes in the first tick and kills the other while the engine is still
        // working through that tick.
        _engine.To(() => mine, v => mine = v, 1f, 0.1f).OnComplete(() => other.Kill());

        _engine.Tick(0.2);
        _engine.Tick(0.2);

        Assert.False(other.IsActive);
        Assert.Equal(0, _engine.Count);
    }

    [Fact]
    public void A_killed_tween_taken_again_plays_as_a_new_one_from_where_the_value_stands_after_the_tweens_made_before()
    {
        var order = new List<string>();
        var completions = 0;
        var again = Linear(10f, 1f);
        again.OnUpdate(() => order.Add("again")).OnComplete(() => completions++);
        var elsewhere = 0f;
        var other = _engine.To(() => elsewhere, v => elsewhere = v, 10f, 10f);
        other.OnUpdate(() => order.Add("other"));
        _engine.Tick(0.5);
        // The value stands at 5 now and is then set to 2 by hand, so the next run must read its
        // start afresh.
        again.Kill();
        _value = 2f;

        // Gives the same object back with a new end and duration, and its ease and callbacks still
        // in place. It now counts as made after the other tween, which is why "other" comes first
        // in the later ticks.
        Assert.Same(again, _engine.Again(again, 4f, 2f));
        _engine.Tick(1);
        Assert.Equal(3f, _value, 4); // from 2 towards 4, half way, with the ease it was made with
        _engine.Tick(1);
        Assert.Equal(4f, _value);
        Assert.Equal(["again", "other", "other", "again", "other", "again"], order);
        Assert.Equal(1, completions);
        Assert.False(again.IsActive); // completed and killed as made
        Assert.Throws<InvalidOperationException>(() => _engine.Again(other, 1f, 1f)); // only a killed one
    }

    [Fact]
    public void A_tween_taken_again_inside_a_tick_first_moves_on_the_next()
    {
        var progress = Linear(1f, 1f);
        progress.Kill();
        var mine = 0f;
        // The old tween is taken up again in the middle of a tick. It must get none of that tick's
        // 0.2 and then all of the next 0.5.
        _engine.To(() => mine, v => mine = v, 1f, 0.1f).OnComplete(() => _engine.Again(progress, 1f, 1f));

        _engine.Tick(0.2);
        Assert.Equal(0f, _value);
        _engine.Tick(0.5);
        Assert.Equal(0.5f, _value, 4);
    }

    [Fact]
    public void Bad_settings_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Linear(1f, -1f));
        // A loop count is positive, or -1 for endless; 0 is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => Linear(1f, 1f).SetLoops(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => _engine.Tick(-0.1));
    }
}
