using Brasserio.Features.Customization;
using Brasserio.Features.PlayerVisits;
using R3;

namespace Brasserio.Features.Friends;

/// <summary>An entry the friends leaderboard ranks.</summary>
public interface ILeaderboardRankProvider
{
    bool IsVisible { get; }
    string Name { get; }
    PlayerRatingType Rating { get; }
    IAvatarCustomizationSkinProvider Avatar { get; }
    int Rank { get; }

    /// <summary>What the board ranks by: the customer points.</summary>
    double Value { get; }

    Observable<Unit> OnDataChanged { get; }
    Observable<Unit> OnAvatarChanged { get; }
}
