/*
 * Wraps a profile that may be null, so check before reading.
 */
namespace Brasserio.Contracts.Player;

public sealed record GetPlayerProfileResult
{
    public PlayerProfileModel? PlayerProfile { get; init; }
}
