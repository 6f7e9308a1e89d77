using Brasserio.Features.Friends;
using R3;

namespace Brasserio.Features.Leaderboard;

/// <summary>The friends leaderboard: the player's own entry and the friend slots, ranked by customer points.</summary>
public interface ILeaderboardProvider
{
    ILeaderboardRankModifier Player { get; }
    IReadOnlyList<ILeaderboardRankModifier> Friends { get; }

    /// <summary>After every ranking.</summary>
    Observable<Unit> OnRankingChanged { get; }
}
