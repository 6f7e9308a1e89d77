using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Interactions;
using Brasserio.Features.Tables;
using Brasserio.Features.Managers;
using Brasserio.Features.Rooms;
using Brasserio.Features.AdTickets;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.Pathfinding.Installation;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Features.Tiers;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Income.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Audio;
using Brasserio.Services.Installers;

namespace Brasserio.Tests.Support;

/// <summary>For a scope built from a few feature installers: every installer that binds a stand-in, to go first so the test's own bindings win.
/// The actor behaviour's is left out: its instant cash spawner starts at once and needs the instant cash character.</summary>
/// <summary>Cards that boost nothing.</summary>
public sealed class NeutralTestCards : EffectOnlyCards
{
    private readonly IBoostFactorProvider _neutral = new DefaultPermanentBoostFactorModel();

    public override IBoostFactorProvider this[CardEffectType effect] => _neutral;
}

/// <summary>Manager abilities that boost nothing: the real ones need the game items of a whole savegame.</summary>
public sealed class NeutralTestManagerEffects : IManagerActiveEffectFacadeCollectionProvider, IManagerPassiveEffectFacadeCollectionProvider
{
    private readonly IBoostFactorProvider _neutral = new DefaultPermanentBoostFactorModel();

    public IBoostFactorProvider this[AreaType area, ManagerActiveEffect effect] => _neutral;
    public IBoostFactorProvider this[ManagerActiveEffect effect] => _neutral;
    public IBoostFactorProvider this[AreaType area, ManagerPassiveEffect effect] => _neutral;
}

public static class StandIns
{
    public static IInstaller[] Homes() =>
    [
        .. GameSceneInstaller.StandInFeatureInstallers(),
        new PathfindingInstaller(),
        // The stand-ins of installers that also bind built parts, which would need a whole savegame or world.
        new InlineInstaller(bind =>
        {
            bind.Single<InstalledRestaurant>().As<IRestaurantCollectionProvider>();
            // The ticket factor alone: the tickets' other parts follow the rewarded videos.
            bind.Single<AdTicketsFactorModel>().AsImplementedInterfaces();
            // The advert campaign follows its rewarded video and its record.
            bind.Single<FakeAdCampaign>().AsImplementedInterfaces();
            // The friend boost follows the friends and the whole player's record.
            bind.Single<FixedFriendBoost>().As<Features.FriendBoosts.IFriendBoostAggregationProvider>();
            // The game root's music and sound switches, which a rewarded video mutes while it plays.
            bind.Instance<IAudioService>(new UnheardAudio());
            bind.Single<RecordingCurrencyParticles>().As<ICurrencyParticlesEffectModifier>();
            bind.Instance<IStarsCollectionProvider>(new FakeStars());
            bind.Instance<IRestaurantTierCollectionProvider>(new FakeTiers(new DefaultPermanentBoostFactorModel()));
            // The card collection reads the game items, which need a whole savegame.
            bind.Instance<ICardsCollectionProvider>(new NeutralTestCards());
            // The tables need a whole savegame and world.
            bind.Instance(new NoTables()).As<ITableInteractionResolver>().As<IInteractionResolver>().As<ITablesCountUnlockProvider>();
            bind.Single<NeutralTestManagerEffects>().As<IManagerActiveEffectFacadeCollectionProvider>()
                .As<IManagerPassiveEffectFacadeCollectionProvider>();
            // The event restaurants poll and need a whole savegame.
            bind.Single<NoEventRestaurants>().As<IEventRestaurantCollectionProvider>().As<IEventGameItemCollectionProvider>();
            // The event seasons poll and need a whole savegame too.
            bind.Single<StoredSeason>().As<IEventSeasonCollectionModel>().As<IEventSeasonPointsMediatorModel>().As<IEventSeasonGameItemCollectionProvider>()
                .As<IEventSeasonPassRequirementModel>().As<IEventSeasonPassBoostModel>();
        }),
    ];
}
