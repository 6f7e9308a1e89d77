namespace Brasserio.Engine;

/// <summary>
/// The window's clock: a <see cref="VirtualTimeProvider"/> that the host moves to the real time at the start of
/// each frame. Every timer made from it therefore fires inside the frame, on the thread that runs the frames, in
/// due order — as in tests and headless runs — instead of on a pool thread beside the game logic.
/// </summary>
public sealed class WallClockFollower
{
    private readonly TimeProvider _wall;
    private bool _held;

    public WallClockFollower(TimeProvider wall)
    {
        _wall = wall;
        // The player's own calendar: the reminders' days and the local schedules follow the machine's time zone.
        Clock = new VirtualTimeProvider(wall.GetUtcNow(), wall.LocalTimeZone);
    }

    /// <summary>The clock game logic reads.</summary>
    public VirtualTimeProvider Clock { get; }

    /// <summary>
    /// A real clock that leapt further than this between two frames was not running the game meanwhile (the machine
    /// slept with the window open); no frame is ever this late otherwise.
    /// </summary>
    public static readonly TimeSpan JumpThreshold = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Moves the clock up to the real time, firing what fell due on the way. A real clock set back holds the game's
    /// clock where it is until the real one passes it again: the game's time never runs backwards. A leap of more than
    /// <see cref="JumpThreshold"/> counts as a pause and a resume: <paramref name="pause"/> is told both, around a
    /// clock that moves on without replaying the timers of the gap, so the game pays for it as offline time. Without
    /// <paramref name="pause"/> every gap is replayed.
    /// </summary>
    public void CatchUp(Action<bool>? pause = null)
    {
        if (_held) return;
        var behind = _wall.GetUtcNow() - Clock.GetUtcNow();
        if (behind <= TimeSpan.Zero) return;
        if (behind <= JumpThreshold || pause is null)
        {
            Clock.Advance(behind);
            return;
        }
        pause(true);
        Clock.Leap(behind);
        pause(false);
    }

    /// <summary>
    /// Stops the clock while the application is paused (the window minimised): no timer fires, so nothing is earned
    /// live for time that the resume then pays as offline time.
    /// </summary>
    public void Hold() => _held = true;

    /// <summary>Ends a <see cref="Hold"/>: the clock moves on to the real time without replaying the timers of the gap.</summary>
    public void Release()
    {
        if (!_held) return;
        _held = false;
        var behind = _wall.GetUtcNow() - Clock.GetUtcNow();
        if (behind > TimeSpan.Zero) Clock.Leap(behind);
    }
}
