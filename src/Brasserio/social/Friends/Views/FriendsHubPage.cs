using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Customization.Skins;
using Brasserio.Features.Facebook;
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Features.Social;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Friends.Views;

/// <summary>
/// Puts the friends list on the social hub's Friends page, one row per friend slot, and hands it to its controller; the
/// social login's connect button goes in the slot the list keeps for it.
/// </summary>
public sealed class FriendsHubPage(FriendsListController controller, IFriendsData friends, AvatarCustomizationConfig avatars, FrameProvider frames,
    IInjectableViewController<FacebookLoginView> connectButton) : ISocialHubPage
{
    public SocialTabType Tab => SocialTabType.Friends;

    public FriendsListView? View { get; private set; }
    public FacebookLoginView? ConnectButton { get; private set; }

    public void Fill(UiNode page, Vector2 size)
    {
        View = page.Add(new FriendsListView(size, friends.MaxFriends, avatars.AvatarSkeletonData, frames) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft });
        controller.SetView(View);
        ConnectButton = new FacebookLoginView(View.SocialLoginSlot, connectButton);
    }
}
