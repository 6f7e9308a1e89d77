using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Customization.Skins;
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Features.Social;
using R3;

namespace Brasserio.Features.Leaderboard.Views;

/// <summary>Puts the friends leaderboard on the social hub's Leaderboard page: a row for every friend slot and one for the player.</summary>
public sealed class LeaderboardHubPage(FriendsLeaderboardController controller, IFriendsData friends, AvatarCustomizationConfig avatars, FrameProvider frames)
    : ISocialHubPage
{
    public SocialTabType Tab => SocialTabType.Leaderboard;

    public FriendsLeaderboardView? View { get; private set; }

    public void Fill(UiNode page, Vector2 size)
    {
        View = page.Add(new FriendsLeaderboardView(size, friends.MaxFriends + 1, avatars.AvatarSkeletonData, frames) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft });
        controller.SetView(View);
    }
}
