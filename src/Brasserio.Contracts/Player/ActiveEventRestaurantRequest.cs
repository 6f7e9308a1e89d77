/*
 * Carries nothing beyond the client version it inherits.
 */
namespace Brasserio.Contracts.Player;

public sealed record ActiveEventRestaurantRequest : CloudScriptRequest;
