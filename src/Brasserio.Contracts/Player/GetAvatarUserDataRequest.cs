/*
 * Asks for several players' avatars in one call, by id.
 */
namespace Brasserio.Contracts.Player;

public sealed record GetAvatarUserDataRequest : CloudScriptRequest
{
    public required string[] PlayFabIds { get; init; }
}
