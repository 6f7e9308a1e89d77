/*
 * Carries the wanted display name; the result returns the stored one.
 */
namespace Brasserio.Contracts.Player;

public sealed record UpdateUserTitleDisplayNameRequest
{
    public required string DisplayName { get; init; }
}
