/*
 * Holds one statistic as read; a missing version reads as 0.
 */
namespace Brasserio.Contracts.Player;

public sealed record StatisticModel
{
    public required string Name { get; init; }

    public required int Value { get; init; }

    public int Version { get; init; }
}
