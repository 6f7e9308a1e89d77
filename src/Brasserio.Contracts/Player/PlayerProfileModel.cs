namespace Brasserio.Contracts.Player;

/// <summary>A player's profile with the fields its view constraints asked for; the others are absent.</summary>
public sealed record PlayerProfileModel
{
    public required string PlayerId { get; init; }

    public string? DisplayName { get; init; }

    public IReadOnlyList<StatisticModel>? Statistics { get; init; }

    public uint? TotalValueToDateInUSD { get; init; }

    public string? AvatarUrl { get; init; }
}
