namespace Brasserio.Engine;

/// <summary>
/// Runs frames on a virtual clock: each step moves the clock by one frame (firing its timers), then runs
/// the frame's phases and, when given a surface, draws. Tests and the headless host use it so every wait is deterministic.
/// </summary>
public sealed class ManualFramePump
{
    private readonly IFrameHandler _handler;
    private readonly IDrawContext? _draw;

    /// <param name="draw">
    /// Where each frame is drawn; none draws nothing, as in the headless host and in tests that do not look at the
    /// picture (the interface tree still updates, so what reads it sees the same tree).
    /// </param>
    public ManualFramePump(IFrameHandler handler, VirtualTimeProvider clock, double frameSeconds = 1.0 / 60.0, IDrawContext? draw = null)
    {
        if (frameSeconds <= 0) throw new ArgumentOutOfRangeException(nameof(frameSeconds));
        _handler = handler;
        Clock = clock;
        FrameSeconds = frameSeconds;
        _draw = draw;
        Loop = new FrameLoop(handler);
    }

    public VirtualTimeProvider Clock { get; }
    public FrameLoop Loop { get; }
    public double FrameSeconds { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _handler.AdvanceClock(Clock, TimeSpan.FromSeconds(FrameSeconds));
            Loop.RunFrame(FrameSeconds);
            if (_draw is not null) _handler.Draw(_draw);
        }
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> have passed.</summary>
    public void RunSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-9));
}
