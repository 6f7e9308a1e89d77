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
    private DateTimeOffset? _frameEndedAt;
    private TimeSpan? _idle;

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
    /// A host that marks its frames (<see cref="FrameBegins"/>, <see cref="FrameEnds"/>) tells work from absence: only
    /// the time between the end of one frame and the start of the next can be a sleep of the machine. A frame that
    /// itself takes long (the game scene built on a busy machine) is play, not a pause that would cut the offline
    /// time the starting game has still to pay.
    /// </summary>
    public void FrameBegins()
    {
        // Before the first frame nothing was idle: the time since the start went into starting.
        _idle = (_idle ?? TimeSpan.Zero) + (_frameEndedAt is { } ended ? _wall.GetUtcNow() - ended : TimeSpan.Zero);
        _frameEndedAt = null;
    }

    public void FrameEnds() => _frameEndedAt = _wall.GetUtcNow();

    /// <summary>
    /// Moves the clock up to the real time, firing what fell due on the way. A real clock set back holds the game's
    /// clock where it is until the real one passes it again: the game's time never runs backwards. A leap of more than
    /// <see cref="JumpThreshold"/> counts as a pause and a resume: <paramref name="pause"/> is told both, around a
    /// clock that moves on without replaying the timers of the gap, so the game pays for it as offline time. Without
    /// <paramref name="pause"/> every gap is replayed. With marked frames only the time between them can be that gap.
    /// </summary>
    public void CatchUp(Action<bool>? pause = null)
    {
        if (_held) return;
        var behind = _wall.GetUtcNow() - Clock.GetUtcNow();
        var idle = _idle;
        _idle = null;
        if (behind <= TimeSpan.Zero) return;
        var gap = idle is { } between ? (between < behind ? between : behind) : behind;
        if (gap <= JumpThreshold || pause is null)
        {
            Clock.Advance(behind);
            return;
        }
        if (behind > gap) Clock.Advance(behind - gap);
        pause(true);
        Clock.Leap(gap);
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
