/*
 * Tells whether the friendship was made; `required` forces an explicit false.
 */
namespace Brasserio.Contracts.Player;

public sealed record AddFriendResult
{
    public required bool Created { get; init; }
}
