/*
 * Plays a new game of the optional variant through the short start tutorial and the chain after
 * it, and checks the order of the tutorials, the moment each feature unlocks and what happens when
 * a lesson is done early. A ScriptedTutorialPlayer drives the game until a condition holds, while
 * subscriptions made beforehand record what happens on the way. The tests buy the car park
 * themselves between two stretches of play, since the parking tutorial waits for it.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Components;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.OptionalTutorials;
using Brasserio.Features.Rooms;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;
using R3;

namespace Brasserio.Tests.Tutorials.OptionalTutorials;

/// <summary>A new game of the optional variant, played by the scripted player through the short start tutorial and the chain.</summary>
public sealed class OptionalChainInTheGameTests : IDisposable
{
    /// <summary>
    /// The order matters twice: it is the sequence the tutorials are expected to run in, and
    /// RecordArrivals takes the first unfinished entry from it.
    /// </summary>
    private static readonly TutorialId[] Taught = [TutorialId.StartGameTutorialVariant, .. OptionalTutorialChain.Links];

    // Which tutorial was the first one not yet done when each feature unlocked.
    private static readonly Dictionary<FeatureId, TutorialId> Arrivals = new()
    {
        [FeatureId.Profit] = TutorialId.StartGameTutorialVariant,
        [FeatureId.BuildMenu] = TutorialId.BuildBathroomTutorial,
        [FeatureId.AdBoost] = TutorialId.UpgradePowerTutorial,
        [FeatureId.Shop] = TutorialId.UpgradePowerTutorial,
        [FeatureId.Missions] = TutorialId.UpgradePowerTutorial,
        [FeatureId.CollectibleCards] = TutorialId.UpgradePowerTutorial,
        [FeatureId.Statistics] = TutorialId.UpgradePowerTutorial,
        [FeatureId.ComponentBoostsVisible] = TutorialId.BuildTableVariantTutorial,
        [FeatureId.Marketing] = TutorialId.BuildTableVariantTutorial,
    };

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private BootedGame NewGame() => NewPlayerGame.Boot(TutorialVariant.Optional, _folder.Folder);

    private static Scope Game(BootedGame boot) => boot.GameScope;

    private static ITutorialProvider Tutorial(BootedGame boot, TutorialId id) => Game(boot).Resolve<ITutorialCollectionProvider>()[id];

    // Notes, as each feature unlocks, the first tutorial of the chain that was not done yet.
    private static Dictionary<FeatureId, TutorialId> RecordArrivals(BootedGame boot, CompositeDisposable subscriptions)
    {
        var arrivals = new Dictionary<FeatureId, TutorialId>();
        var features = Game(boot).Resolve<IFeatureUnlockCollectionProvider>();
        // Where and Take(1) keep just the first unlock of each feature. The unfinished tutorial is
        // looked up inside the callback, so it is the one at the moment of the unlock and not at
        // the subscription.
        foreach (var feature in StartGameFeatureUnlocks.WholeLongTutorial)
            features[feature].IsUnlocked.Where(unlocked => unlocked).Take(1)
                .Subscribe(_ => arrivals[feature] = Taught.First(id => !Tutorial(boot, id).IsCompleted))
                .AddTo(subscriptions);
        return arrivals;
    }

    [Fact]
    public void A_new_player_is_taught_the_chain_one_tutorial_at_a_time_and_the_features_arrive_on_the_way()
    {
        using var boot = NewGame();
        using var subscriptions = new CompositeDisposable();
        var arrivals = RecordArrivals(boot, subscriptions);
        // The subscriptions for arrivals are in place before the player makes its first move;
        // those for the running order follow before PlayUntil, so no start goes unrecorded.
        var player = new ScriptedTutorialPlayer(boot);
        var order = new List<TutorialId>();
        foreach (var id in Taught)
            Tutorial(boot, id).State.Where(state => state == TutorialState.Running).Take(1).Subscribe(_ => order.Add(id)).AddTo(subscriptions);

        // Play is cut here because the next link needs a bought car park; the large number only
        // bounds the run.
        player.PlayUntil(() => Tutorial(boot, TutorialId.UpgradePowerTutorial).IsCompleted, 400_000);
        // The player buys the car park, free to play while the parking tutorial waits for it.
        BuyParking(boot);
        player.PlayUntil(() => Tutorial(boot, TutorialId.MarketingCampaignTutorial).IsCompleted, 400_000);
        boot.Pump.Step(30);

        // A tutorial is noted when it first runs, so this equality rules out both a skipped link
        // and one started out of turn.
        Assert.Equal(Taught, order);
        Assert.All(Taught, id => Assert.Equal(TutorialState.Completed, Tutorial(boot, id).State.CurrentValue));
        // Both sides are sorted by feature because a dictionary promises no order. A feature that
        // is missing or unlocked at another tutorial fails the comparison.
        Assert.Equal(Arrivals.OrderBy(a => a.Key), arrivals.OrderBy(a => a.Key));
        Assert.False(Game(boot).Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
    }

    private static void BuyParking(BootedGame boot)
    {
        var parking = Game(boot).Resolve<IRoomCollectionProvider>().GetRoomModel(AreaType.Parking);
        // The price is added to the cash first, so that the purchase does not hang on what the
        // player has earned.
        Game(boot).Resolve<Features.Currencies.ICurrencyCollectionProvider>().Item(Features.Currencies.CurrencyType.Cash).Add(parking.Cost.CurrentValue);
        parking.Unlock();
    }

    [Fact]
    public void Power_upgraded_before_its_tutorial_skips_it_and_still_unlocks_its_five_features()
    {
        using var boot = NewGame();
        var player = new ScriptedTutorialPlayer(boot);
        player.PlayUntil(() => Tutorial(boot, TutorialId.StartGameTutorialVariant).IsCompleted);
        var power = (IUpgradeableComponentModifier)Game(boot).Resolve<IRoomCollectionProvider>().GetComponentProvider(AreaType.Power, 2);
        Game(boot).Resolve<Features.Currencies.ICurrencyCollectionProvider>().Item(Features.Currencies.CurrencyType.Cash).Add(power.Cost.CurrentValue);
        // Upgraded right after the start tutorial, while the links before the power tutorial are
        // still to come.
        Assert.True(power.TryUpgrade());
        var features = Game(boot).Resolve<IFeatureUnlockCollectionProvider>();

        // A skip needs no predecessor: it comes as soon as no tutorial runs.
        player.PlayUntil(() => Tutorial(boot, TutorialId.UpgradePowerTutorial).IsCompleted);
        // The features must arrive although the lesson that normally hands them out was not
        // played.
        Assert.All(OptionalTutorialFeatureUnlocks.AtThePowerTutorial, f => Assert.True(features[f].IsUnlocked.CurrentValue, $"{f} locked"));
        BuyParking(boot);
        // Waiting for the parking link to run means that the links before it have been dealt with,
        // so the states below are final.
        player.PlayUntil(() => Tutorial(boot, TutorialId.UpgradeParkingTutorial).State.CurrentValue == TutorialState.Running, 400_000);

        Assert.Equal(TutorialState.Skipped, Tutorial(boot, TutorialId.UpgradePowerTutorial).State.CurrentValue);
        // The early skip of the power tutorial must not pull the links before it along: the first
        // four are completed by play, not skipped.
        Assert.Equal(Enumerable.Repeat(TutorialState.Completed, 4), OptionalTutorialChain.Links.Take(4).Select(id => Tutorial(boot, id).State.CurrentValue));
    }
}
