/*
 * Registers the leaderboard's models, colours, controllers and hub page. The row controllers go
 * through a factory, because their entry and view are known only when the tab's view is set.
 */
using Brasserio.Features.Friends;
using Brasserio.Features.Social;
using Brasserio.Features.Leaderboard.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Leaderboard.Installation;

/// <summary>The friends' leaderboard and the social hub's Leaderboard tab.</summary>
public sealed class LeaderboardInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<LocalPlayerProfileModel>();
        bind.Eager<LeaderboardModel>().As<ILeaderboardProvider>().AsSelf();
        bind.Instance(FriendsLeaderboardConfig.Default);
        // The first two types are the arguments FriendsLeaderboardController passes to Create for
        // a row.
        bind.Factory<ILeaderboardRankProvider, FriendsLeaderboardItemView, FriendsLeaderboardItemController, FriendsLeaderboardItemController>();
        bind.Single<FriendsLeaderboardController>();
        bind.Single<LeaderboardHubPage>().As<ISocialHubPage>().AsSelf();
    }
}
