/*
 * Has no members, so it serializes as an empty JSON object.
 */
namespace Brasserio.Contracts.Player;

public sealed record RemoveFriendResult;
