/*
 * One leaderboard row; PlayerDtoFactory turns a missing name into the localized default and a
 * missing profile into zero statistics.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class PlayerLeaderboardEntry
{
    public string PlayFabId { get; set; } = "";
    public string? DisplayName { get; set; }
    public int Position { get; set; }
    public int StatValue { get; set; }
    public PlayerProfileModel? Profile { get; set; }
}
