/*
 * Asks for one player's profile; null members are not written to the JSON.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class GetPlayerProfileRequest
{
    public string? PlayFabId { get; set; }
    public PlayerProfileViewConstraints? ProfileConstraints { get; set; }
}
