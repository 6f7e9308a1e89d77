using System.Numerics;

namespace Brasserio.Features.TweenAnimations.Config;

/// <summary>The wiggle of a notification badge: each channel's peak and the curve over one pass that reaches it (1) or the start (0).</summary>
public sealed class NotificationAnimationConfig
{
    private static float OutAndBack(float t) => 1f - MathF.Abs(2f * t - 1f);

    // One way, the other and back upright: a curve may leave 0 to 1 to turn past the start.
    private static float Swing(float t) => MathF.Sin(2f * MathF.PI * t);

    public float PositionYMax { get; init; } = -6f;
    public Func<float, float> PositionYCurve { get; init; } = OutAndBack;
    public float ScaleXMax { get; init; } = 1.15f;
    public Func<float, float> ScaleXCurve { get; init; } = OutAndBack;
    public float ScaleYMax { get; init; } = 1.15f;
    public Func<float, float> ScaleYCurve { get; init; } = OutAndBack;
    /// <summary>Euler angles in degrees; the screen turns by z, counter-clockwise for a positive angle.</summary>
    public Vector3 RotationMax { get; init; } = new(0f, 0f, 10f);
    public Func<float, float> RotationCurve { get; init; } = Swing;
    public float DurationSeconds { get; init; } = 0.5f;
    public float RepeatDelaySeconds { get; init; } = 1.5f;
}
