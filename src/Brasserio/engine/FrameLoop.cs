namespace Brasserio.Engine;

/// <summary>
/// Runs one frame's phases in order: update, late update, then as many fixed steps as the
/// accumulated time allows. Drawing is the host's call, after <see cref="RunFrame"/>.
/// </summary>
public sealed class FrameLoop
{
    private readonly IFrameHandler _handler;
    private double _accumulator;

    // Caps the fixed steps after a long stall so one slow frame cannot snowball.
    private const int MaxFixedStepsPerFrame = 8;

    public FrameLoop(IFrameHandler handler, double fixedStepSeconds = 0.02)
    {
        if (fixedStepSeconds <= 0) throw new ArgumentOutOfRangeException(nameof(fixedStepSeconds));
        _handler = handler;
        FixedStepSeconds = fixedStepSeconds;
    }

    public double FixedStepSeconds { get; }
    public long FrameCount { get; private set; }
    public double TotalSeconds { get; private set; }
    public long FixedStepCount { get; private set; }

    public void RunFrame(double deltaSeconds)
    {
        if (deltaSeconds < 0) throw new ArgumentOutOfRangeException(nameof(deltaSeconds));
        FrameCount++;
        TotalSeconds += deltaSeconds;
        var time = new FrameTime(deltaSeconds, TotalSeconds, FrameCount);
        _handler.Update(time);
        _handler.LateUpdate(time);

        _accumulator += deltaSeconds;
        var steps = 0;
        while (_accumulator + 1e-9 >= FixedStepSeconds && steps < MaxFixedStepsPerFrame)
        {
            _accumulator -= FixedStepSeconds;
            steps++;
            FixedStepCount++;
            _handler.FixedUpdate(new FrameTime(FixedStepSeconds, TotalSeconds, FrameCount));
        }
        if (steps == MaxFixedStepsPerFrame) _accumulator = Math.Min(_accumulator, FixedStepSeconds);
    }
}
