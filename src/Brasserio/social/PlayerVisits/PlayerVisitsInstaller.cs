using Brasserio.Services.StartRoutes;
using Autofac;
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

namespace Brasserio.Features.PlayerVisits.Installation;

/// <summary>The player's visits to other players' restaurants.</summary>
public sealed class PlayerVisitsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<IPlayerVisitPersistence, PlayerVisitModel, PlayerVisitModel>();
        bind.Eager<PlayerVisitCollectionModel>().As<IPlayerVisitCollectionProvider>();
    }
}
