namespace Brasserio.Contracts.Player;

/// <summary>Which fields of a profile the backend fills in.</summary>
public sealed record PlayerProfileViewConstraints
{
    public bool ShowDisplayName { get; init; }

    public bool ShowStatistics { get; init; }

    public bool ShowAvatarUrl { get; init; }

    public bool ShowTotalValueToDateInUsd { get; init; }
}
