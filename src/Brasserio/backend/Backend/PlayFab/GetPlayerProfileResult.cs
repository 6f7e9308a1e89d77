/*
 * Wraps the profile, which is null when the answer carries none.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class GetPlayerProfileResult
{
    public PlayerProfileModel? PlayerProfile { get; set; }
}
