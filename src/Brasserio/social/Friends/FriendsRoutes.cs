/*
 * Registers named start routes that open the social hub on its Friends or Leaderboard tab, some
 * with the info panel or a random player's profile on top. Bind only stores callbacks; each one
 * resolves its services from the game scope when its route runs. They all go through Open, which
 * enters the hub the way the HUD's friends button does.
 */
using Brasserio.Features.Friends.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.PlayerProfiles;
using Brasserio.Features.Social;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend;
using Brasserio.Services.StartRoutes;
using R3;

namespace Brasserio.Features.Friends;

/// <summary>The social hub's friends and leaderboard, as the HUD's friend boost button opens the hub.</summary>
public static class FriendsRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("friends", "The social hub on its Friends tab, as the HUD's friend boost button opens it.", game => Open(game, SocialTabType.Friends));
        bind.StartRoute("friends-info", "The friends' info panel over the Friends tab, as its info button opens it.", game =>
        {
            // The hub opens first, so that the info panel ends up over it.
            Open(game, SocialTabType.Friends);
            game.Resolve<IOpenPanelService>().OpenPanel<FriendsInfoPanelView>();
        });
        bind.StartRoute("leaderboard", "The social hub on its Leaderboard tab: the player ranked among the friends by customer points.",
            game => Open(game, SocialTabType.Leaderboard));
        // The visit needs the login, which comes in the background a moment after the game is up.
        bind.StartRoute("profile", "A random player's profile, as the Friends tab's visit opens it once the login holds (on one machine a neighbour restaurant).", game =>
        {
            Open(game, SocialTabType.Friends);
            // Take(1) opens one profile at the first true value, so a connection lost and regained
            // later opens no second one. The scope's disposer ends the wait if the backend never
            // becomes available.
            game.Resolve<IBackendConnectionService>().IsBackendAvailable.Where(static available => available).Take(1)
                .Subscribe(game.Resolve<IVisitRandomPlayerProvider>(), static (_, visits) => visits.OpenRandomPlayerProfile()).AddTo(game.Resolve<IDisposer>());
        });
    }

    private static void Open(Scope game, SocialTabType tab) => game.Resolve<ISocialPanelTabsSelectionModifier>().OpenAt(SocialHubEnteredFrom.GameHudFriendsButton, tab);
}
