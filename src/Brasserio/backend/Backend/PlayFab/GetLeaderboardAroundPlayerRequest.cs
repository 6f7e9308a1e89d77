/*
 * Asks for the part of a leaderboard around one player; a null PlayFabId or option is not written
 * to the JSON.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class GetLeaderboardAroundPlayerRequest
{
    public string? PlayFabId { get; set; }
    public string StatisticName { get; set; } = "";
    public int? MaxResultsCount { get; set; }
    public PlayerProfileViewConstraints? ProfileConstraints { get; set; }
}
