/*
 * Batches rating changes, so one call can cover several visited players.
 */
namespace Brasserio.Contracts.Player;

public sealed record UpdatePlayerRatingsRequest : CloudScriptRequest
{
    public required UpdatePlayerRatingDto[] Collection { get; init; }
}
