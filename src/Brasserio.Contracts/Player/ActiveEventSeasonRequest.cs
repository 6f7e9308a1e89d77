/*
 * Sends just the inherited client version, with no parameter of its own.
 */
namespace Brasserio.Contracts.Player;

public sealed record ActiveEventSeasonRequest : CloudScriptRequest;
