/*
 * Checks two ways of turning an object about z: RotateTweener, which runs through the tween
 * engine, and ObjectRotation, which adds speed times frame time. Both act on a simple Spinner that
 * starts at z = 30. Frame drives dispatcher and tween engine together, so a test moves time only
 * through it.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.UiComponents;

namespace Brasserio.Tests.Ui.UiComponents;

public sealed class SpinTests : IDisposable
{
    private readonly FrameDispatcher _dispatcher = new();
    private readonly TweenEngine _tweens = new();
    private readonly Spinner _target = new() { LocalEulerAngles = new Vector3(10, 0, 30) };
    private long _frame;

    public void Dispose() => _dispatcher.Dispose();

    /// <summary>
    /// The linear tween takes 2 seconds a turn from z = 30: 1 second gives 30 + 180 = 210, 3
    /// seconds give 30 + 540 = 570, and backwards 30 - 180 = -150. Angles are not wrapped at 360.
    /// </summary>
    [Theory]
    [InlineData(1, 1.0, 210f)]
    [InlineData(1, 3.0, 570f)] // the second turn goes on from the end of the first
    [InlineData(-1, 1.0, -150f)]
    public void The_tweener_turns_a_full_circle_per_period_about_z(int direction, double seconds, float expectedZ)
    {
        using var spin = new RotateTweener(_target, _tweens, _dispatcher, time: 2f, Ease.Linear, direction);
        // The small margin keeps rounding in the summed time from adding a frame: 1.0 second is
        // four steps, 3.0 seconds twelve.
        for (var t = 0.0; t < seconds - 1e-9; t += 0.25) Frame(0.25);

        Assert.Equal(expectedZ, _target.LocalEulerAngles.Z, 0.01f);
        Assert.Equal(10f, _target.LocalEulerAngles.X);
    }

    [Fact]
    public void An_overshooting_ease_still_counts_whole_turns()
    {
        using var spin = new RotateTweener(_target, _tweens, _dispatcher, time: 2f, Ease.OutBack);
        for (var i = 0; i < 12; i++) Frame(0.25);

        // Twelve steps make 3 seconds, one whole turn and half of the next, so only the half turn
        // goes through the ease.
        Assert.Equal(30f + 360f * (1f + Easing.Evaluate(Ease.OutBack, 0.5f)), _target.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void A_hidden_spinner_stays_paused_until_it_shows_again()
    {
        using var spin = new RotateTweener(_target, _tweens, _dispatcher, time: 2f);
        Frame(0.5);
        _target.ActiveInHierarchy = false;
        // One frame runs after hiding before the angle is noted, so the tweener has had a frame in
        // which to see the change.
        Frame(0.5);
        var hidden = _target.LocalEulerAngles.Z;
        for (var i = 0; i < 4; i++) Frame(0.5);
        Assert.Equal(hidden, _target.LocalEulerAngles.Z);

        _target.ActiveInHierarchy = true;
        Frame(0.5);
        Frame(0.5);
        Assert.True(_target.LocalEulerAngles.Z > hidden);
    }

    [Fact]
    public void A_stopped_spinner_stays_where_it_is()
    {
        var spin = new RotateTweener(_target, _tweens, _dispatcher, time: 2f);
        Frame(0.5);
        spin.Stop();
        var stopped = _target.LocalEulerAngles.Z;
        Frame(1);
        Assert.Equal(stopped, _target.LocalEulerAngles.Z);
        Assert.Equal(0, _tweens.Count);
        spin.Dispose();
    }

    [Fact]
    public void The_object_rotation_turns_by_speed_times_frame_time_while_shown()
    {
        using var rotation = new ObjectRotation(_target, _dispatcher, new EngineTime(_dispatcher, new VirtualTimeProvider()));
        Frame(0.5);
        // Half a second takes z from 30 to 40, so the default speed is 20 degrees a second.
        Assert.Equal(40f, _target.LocalEulerAngles.Z, 0.001f);

        _target.ActiveInHierarchy = false;
        Frame(0.5);
        Assert.Equal(40f, _target.LocalEulerAngles.Z, 0.001f);
    }

    private void Frame(double seconds)
    {
        _frame++;
        var time = new FrameTime(seconds, _frame * seconds, _frame);
        // Update runs before the tweens move and late update after them, each with the same frame
        // time.
        _dispatcher.RunUpdate(time);
        _tweens.Tick(seconds);
        _dispatcher.RunLateUpdate(time);
    }

    private sealed class Spinner : IRotatable
    {
        public Vector3 LocalEulerAngles { get; set; }
        public bool ActiveInHierarchy { get; set; } = true;
    }
}
