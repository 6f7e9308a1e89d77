/*
 * Adds no member, so its JSON holds only the inherited client version.
 */
namespace Brasserio.Contracts.Player;

public sealed record ActiveEventFestivalRequest : CloudScriptRequest;
