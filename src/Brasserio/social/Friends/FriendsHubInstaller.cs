using Brasserio.Features.FriendBoosts;
using Brasserio.Features.Friends.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.Social;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Friends.Installation;

/// <summary>Adding friends and the invite, and the social hub's Friends tab with its info panel and its start routes.</summary>
public sealed class FriendsHubInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<FriendLinkingModel>().As<IFriendLinkingModifier>();

        bind.Instance(PlayerRatingConfig.Default);
        bind.Factory<IFriendFacade, FriendsListItemView, FriendsListItemController, FriendsListItemController>();
        bind.Single<FriendsListController>();
        // The Friends page is built with the social hub, the first time the hub opens.
        bind.Single<FriendsHubPage>().As<ISocialHubPage>().AsSelf();
        bind.Single(c => new FriendsInfoPanelView(c.Resolve<PanelCanvas>()));
        bind.Eager<FriendsInfoPanelController>();
        FriendsRoutes.Bind(bind);
    }
}
