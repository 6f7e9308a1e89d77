namespace Brasserio.Engine;

/// <summary>
/// Runs one frame's phases in order: update, late update, then as many fixed steps as the
/// accumulated time allows. Drawing is the host's call, after <see cref="RunFrame"/>.
/// The handler's pace, when it has one, scales each delta and sets the fixed step.
/// </summary>
public sealed class FrameLoop
{
    private readonly IFrameHandler _handler;
    private readonly SimulationPace _pace;
    private double _accumulator;

    // Caps the fixed steps after a long stall so one slow frame cannot snowball.
    private const int MaxFixedStepsPerFrame = 8;

    public FrameLoop(IFrameHandler handler, double fixedStepSeconds = SimulationPace.DefaultFixedStepSeconds)
    {
        if (fixedStepSeconds <= 0) throw new ArgumentOutOfRangeException(nameof(fixedStepSeconds));
        _handler = handler;
        _pace = handler.Pace ?? new SimulationPace { FixedStepSeconds = fixedStepSeconds };
    }

    public double FixedStepSeconds => _pace.FixedStepSeconds;
    public long FrameCount { get; private set; }
    public double TotalSeconds { get; private set; }
    public long FixedStepCount { get; private set; }

    public void RunFrame(double deltaSeconds)
    {
        if (deltaSeconds < 0) throw new ArgumentOutOfRangeException(nameof(deltaSeconds));
        deltaSeconds *= _pace.TimeScale;
        FrameCount++;
        TotalSeconds += deltaSeconds;
        var time = new FrameTime(deltaSeconds, TotalSeconds, FrameCount);
        _handler.Update(time);
        _handler.LateUpdate(time);

        var step = _pace.FixedStepSeconds;
        _accumulator += deltaSeconds;
        var steps = 0;
        while (_accumulator + 1e-9 >= step && steps < MaxFixedStepsPerFrame)
        {
            _accumulator -= step;
            steps++;
            FixedStepCount++;
            _handler.FixedUpdate(new FrameTime(step, TotalSeconds, FrameCount));
        }
        if (steps == MaxFixedStepsPerFrame) _accumulator = Math.Min(_accumulator, step);
    }
}
