namespace Brasserio.Features.DecorativeCars;

/// <summary>A restaurant's movable decoration: how often one sets off along a lane and how fast it goes.</summary>
public sealed class MovableDecorationConfig
{
    public static MovableDecorationConfig Default { get; } = new() { MinSpawnIntervalSeconds = 20f, MaxSpawnIntervalSeconds = 40f, Speed = 40f };

    public float MinSpawnIntervalSeconds { get; init; }
    public float MaxSpawnIntervalSeconds { get; init; }
    /// <summary>World units a second.</summary>
    public float Speed { get; init; }
}
