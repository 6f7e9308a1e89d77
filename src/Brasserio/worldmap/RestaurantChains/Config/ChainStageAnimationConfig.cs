namespace Brasserio.Features.RestaurantChains.Config;

/// <summary>The timing of a stage building's animations, in seconds, and how far the pop-ins overshoot.</summary>
public sealed record ChainStageAnimationConfig(float StartDelay, float EndDelay, float PathColorDuration, float PointColorDuration, float BuildingFillDuration,
    float PopInDuration, float PopOutDuration, float PopBackDuration, float PopInEndScale)
{
    public static ChainStageAnimationConfig Default { get; } = new(
        StartDelay: 0.3f, EndDelay: 0.4f, PathColorDuration: 1f, PointColorDuration: 0.25f, BuildingFillDuration: 0.6f,
        PopInDuration: 0.2f, PopOutDuration: 0.2f, PopBackDuration: 0.15f, PopInEndScale: 1.3f);

    /// <summary>Every step over at once, for tests that follow the order alone.</summary>
    public static ChainStageAnimationConfig Instant { get; } = new(0, 0, 0, 0, 0, 0, 0, 0, 1);
}
