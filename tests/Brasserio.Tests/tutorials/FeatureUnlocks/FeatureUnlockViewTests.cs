/*
 * Checks that views follow the lock state of their features, first in isolation and then in a
 * booted game. The first two tests wire a FeatureUnlockController by hand over the records of
 * AllLocked, inject its disposer, place a view and watch plain nodes switch as features unlock.
 * The last boots from a savegame that lacks one feature's record and checks the HUD nodes listed
 * by Placements before and after unlocking.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.Hud;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.FeatureUnlocks;

public sealed class FeatureUnlockViewTests
{
    /// <summary>
    /// Flattened with SelectMany because a feature can have several records, such as the restaurant
    /// chain, whose parts are unlocked by index.
    /// </summary>
    private static FeatureUnlockCollectionSavegame AllLocked() => new()
        { FeatureUnlockSavegames = Enum.GetValues<FeatureId>().SelectMany(SavegameFactory.CreateFeatureUnlocks).ToList() };

    [Fact]
    public void A_placed_view_shows_its_locked_look_at_once_and_its_unlocked_look_when_the_feature_unlocks()
    {
        var features = StoredFeatureUnlocks.Of(AllLocked());
        var (locked, unlocked) = (new UiNode("Locked"), new UiNode("Unlocked"));
        var controller = new FeatureUnlockController(features);
        controller.Inject(new Disposer(null, DisposerType.Game));

        // The first list holds the nodes shown while locked, the second those shown once unlocked.
        // Nothing has been unlocked yet, so placing the view must itself apply the current state.
        controller.SetView(new FeatureUnlockView(FeatureId.Shop, [locked], [unlocked]));
        Assert.Equal((true, false), (locked.Active, unlocked.Active));

        // Unlocking another feature first shows that the view reacts to its own feature and not to
        // just any unlock.
        features[FeatureId.Statistics].Unlock();
        Assert.Equal((true, false), (locked.Active, unlocked.Active));
        features[FeatureId.Shop].Unlock();
        Assert.Equal((false, true), (locked.Active, unlocked.Active));
    }

    [Fact]
    public void An_aggregated_feature_view_shows_once_any_part_is_unlocked()
    {
        var features = StoredFeatureUnlocks.Of(AllLocked());
        var node = new UiNode("Chains");
        var controller = new FeatureUnlockController(features);
        controller.Inject(new Disposer(null, DisposerType.Game));
        // The empty first list means there is nothing to show while locked, so the single node is
        // simply hidden until then.
        controller.SetView(new FeatureUnlockView(FeatureId.RestaurantChain, [], [node]));
        Assert.False(node.Active);

        // Only the part with index 1 is unlocked, while the view was placed for the feature
        // without an index.
        features[FeatureId.RestaurantChain, 1].Unlock();

        Assert.True(node.Active);
    }

    // The HUD's element of each feature the start tutorials hand out.
    private static IEnumerable<(FeatureId Feature, UiNode Node)> Placements(Packages.Injection.Scope game)
    {
        var hud = game.Resolve<HudView>();
        // The node checked is the parent of the profit view's root, so it is this parent that has
        // to be hidden and shown.
        yield return (FeatureId.Profit, hud.ProfitHudView.Root.Parent!);
        yield return (FeatureId.BuildMenu, hud.ManagementBuildButton);
        yield return (FeatureId.Marketing, hud.ManagementMarketingButton);
        // Statistics is listed three times, for its own button and for two shortcuts that open its
        // panel; one unlock has to show all three.
        yield return (FeatureId.Statistics, hud.ManagementStatisticsButton);
        yield return (FeatureId.Statistics, hud.CashButtonOpenStatisticsPanel);
        yield return (FeatureId.Statistics, hud.ProfitButtonOpenStatisticsPanel);
        yield return (FeatureId.CollectibleCards, hud.OpenCardsCollectionPanel);
        yield return (FeatureId.ComponentBoostsVisible, game.Resolve<ComponentBoostUpgradeHudButtonView>().Root);
    }

    [Fact]
    public void A_feature_missing_from_an_old_savegame_is_added_locked_so_the_HUD_hides_its_buttons_until_it_unlocks()
    {
        var data = new SavegameData();
        data.RestaurantCollectionSavegame.RestaurantSavegames = [new RestaurantSavegame { RestaurantId = RestaurantId.Diner }];
        // Its items as any savegame has them: the game scope's festival reads them as it is built.
        using (var factory = new App.SavegameSystem.SavegameFixture()) data.GameItemCollectionSavegame = factory.Factory.CreateNew().Data.GameItemCollectionSavegame;
        data.FeatureUnlockCollectionSavegame = AllLocked();
        // Removes the feature's record altogether, which differs from a record that is present and
        // locked.
        data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames.RemoveAll(r => r.Feature == FeatureId.Statistics);
        // The test keeps its reference to data while the game works on this savegame, so the
        // checks below can read from data what loading added and unlocking changed.
        var savegame = new Savegame("old", 84, data);
        using var boot = new BootedGame(new GameBootOptions
        {
            SavegameSceneInstallers = [new InlineInstaller(b => b.Container.RegisterInstance(savegame).ExternallyOwned())],
        }, tutorials: true);
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var features = game.Resolve<IFeatureUnlockCollectionProvider>();

        // The record was removed above, so finding it here locked means that loading put it back.
        Assert.Contains(data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames, r => r is { Feature: FeatureId.Statistics, IsUnlocked: false });
        Assert.All(Placements(game), p => Assert.False(p.Node.Active, $"{p.Node.Name} shows while {p.Feature} is locked"));

        // Distinct reduces the three Statistics entries to one, so each feature is unlocked a
        // single time.
        foreach (var feature in Placements(game).Select(p => p.Feature).Distinct()) features[feature].Unlock();

        Assert.All(Placements(game), p => Assert.True(p.Node.Active, $"{p.Node.Name} hidden while {p.Feature} is unlocked"));
        // Single also fails if loading added more than one record for the feature.
        Assert.True(data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames.Single(r => r.Feature == FeatureId.Statistics).IsUnlocked);
    }
}
