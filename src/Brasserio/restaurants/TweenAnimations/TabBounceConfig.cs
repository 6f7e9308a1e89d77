using System.Numerics;

namespace Brasserio.Features.TweenAnimations.Config;

/// <summary>The bounce of a tab button when it is tapped.</summary>
public sealed class TabBounceConfig
{
    public Vector2 PunchScale { get; init; } = new(0.12f);
    public float PunchDurationSeconds { get; init; } = 0.3f;
    public int PunchVibration { get; init; } = 6;
}
