/*
 * Asks for a stretch of a leaderboard; StartPosition is written even when 0, while null options
 * are left out.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class GetLeaderboardRequest
{
    public int StartPosition { get; set; }
    public string StatisticName { get; set; } = "";
    public int? MaxResultsCount { get; set; }
    public PlayerProfileViewConstraints? ProfileConstraints { get; set; }
}
