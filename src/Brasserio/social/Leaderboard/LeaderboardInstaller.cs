using Brasserio.Services.StartRoutes;
using Autofac;
using Brasserio.Features.Friends;
using Brasserio.Features.Customization;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.FriendBoosts.Persistence;
using Brasserio.Features.FriendBoosts.Hud;
using Brasserio.Features.Friends.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.Social;
using Brasserio.Features.PlayerProfiles;
using Brasserio.Features.PlayerProfiles.Views;
using Brasserio.Features.PlayerRatings;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.PlayerVisits.Persistence;
using Brasserio.Features.Leaderboard;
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
        bind.Factory<ILeaderboardRankProvider, FriendsLeaderboardItemView, FriendsLeaderboardItemController, FriendsLeaderboardItemController>();
        bind.Single<FriendsLeaderboardController>();
        bind.Single<LeaderboardHubPage>().As<ISocialHubPage>().AsSelf();
    }
}
