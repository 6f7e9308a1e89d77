/*
 * Sets one statistic; a null version stays distinct from version 0.
 */
namespace Brasserio.Contracts.Player;

public sealed record StatisticUpdate
{
    public required string StatisticName { get; init; }

    public required int Value { get; init; }

    public uint? Version { get; init; }
}
