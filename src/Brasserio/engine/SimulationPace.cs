namespace Brasserio.Engine;

/// <summary>
/// How fast the frames run the game: the scale of every frame's delta and the length of a fixed step. A developer's
/// time scale changes both; the frame loop reads them at each frame.
/// </summary>
public sealed class SimulationPace
{
    public const double DefaultFixedStepSeconds = 0.02;

    /// <summary>One sixtieth of a second: the fixed step at a developer's time scale of 1.</summary>
    public const double StepAtScaleOne = 0.016666668;

    private double _timeScale = 1;
    private double _fixedStepSeconds = DefaultFixedStepSeconds;

    public double TimeScale
    {
        get => _timeScale;
        set => _timeScale = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A time scale is not negative.");
    }

    public double FixedStepSeconds
    {
        get => _fixedStepSeconds;
        set => _fixedStepSeconds = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A fixed step is longer than zero.");
    }

    /// <summary>A developer's time scale: the frames' delta and the fixed step, as many sixtieths of a second, together.</summary>
    public void SetTimeScale(double scale)
    {
        TimeScale = scale;
        FixedStepSeconds = scale * StepAtScaleOne;
    }
}
