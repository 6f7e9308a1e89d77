namespace Brasserio.Engine;

/// <summary>
/// The window's clock: a <see cref="VirtualTimeProvider"/> that the host moves to the real time at the start of
/// each frame. Every timer made from it therefore fires inside the frame, on the thread that runs the frames, in
/// due order — as in tests and headless runs — instead of on a pool thread beside the game logic.
/// </summary>
public sealed class WallClockFollower
{
    private readonly TimeProvider _wall;

    public WallClockFollower(TimeProvider wall)
    {
        _wall = wall;
        Clock = new VirtualTimeProvider(wall.GetUtcNow());
    }

    /// <summary>The clock game logic reads.</summary>
    public VirtualTimeProvider Clock { get; }

    /// <summary>
    /// Moves the clock up to the real time, firing what fell due on the way. A real clock set back holds the game's
    /// clock where it is until the real one passes it again: the game's time never runs backwards.
    /// </summary>
    public void CatchUp()
    {
        var behind = _wall.GetUtcNow() - Clock.GetUtcNow();
        if (behind > TimeSpan.Zero) Clock.Advance(behind);
    }
}
