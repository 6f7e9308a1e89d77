using System.Numerics;

namespace Brasserio.Features.TweenAnimations.Config;

/// <summary>The wiggle of a notification badge: each channel's peak and the curve over one pass that reaches it (1) or the start (0).</summary>
public sealed class NotificationAnimationConfig
{
    private static float OutAndBack(float t) => 1f - MathF.Abs(2f * t - 1f);

    public float PositionYMax { get; init; } = -6f;
    public Func<float, float> PositionYCurve { get; init; } = OutAndBack;
    public float ScaleXMax { get; init; } = 1.15f;
    public Func<float, float> ScaleXCurve { get; init; } = OutAndBack;
    public float ScaleYMax { get; init; } = 1.15f;
    public Func<float, float> ScaleYCurve { get; init; } = OutAndBack;
    public Vector3 RotationMax { get; init; } = Vector3.Zero;
    public float DurationSeconds { get; init; } = 0.5f;
    public float RepeatDelaySeconds { get; init; } = 1.5f;
}
