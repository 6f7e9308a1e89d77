/*
 * Plays two game sessions over one save folder to show that a renovation survives quitting. The
 * first session stores a renovation of one hour, saves and is disposed; the second starts a minute
 * later by its own clock and must open the world map with the renovation's panel by itself. The
 * test then taps skip and claim as a player would, waits for the reload and checks the new tier
 * and that the map can be closed.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Tiers;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Income.Tiers;

/// <summary>The game left during the Diner's renovation and started again.</summary>
public sealed class RenovationRestartInTheGameTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static Scope Game(BootedGame boot) => boot.GameScope;

    [Fact]
    public void A_start_during_the_renovation_opens_the_map_with_its_buildings_and_the_renovation_s_panel_to_skip_it_and_claim_it()
    {
        // Kept outside the block because the second session's clock is set from it after the first
        // session is gone.
        DateTimeOffset quitAt;
        // The block ends the first session before the second opens the same folder.
        using (var first = new BootedGame(folder: _folder.Folder))
        {
            first.RunUntilInGame();
            // The day's reward calendar, which comes with the map, was taken already.
            Offers.RecurringRewards.CalendarCollected.Ahead(first);
            // The renovation as the management panel's button starts it, an hour long.
            var stored = Game(first).Resolve<IRestaurantPersistenceRepository>()[RestaurantId.Diner].TierUpgradePersistence;
            var now = first.Clock.GetUtcNow().UtcDateTime;
            (stored.UpgradeDuration.StartsAt.Value, stored.UpgradeDuration.EndsAt.Value) = (now, now.AddHours(1));
            // Set after the times, so whatever reacts to the flag already finds the start and end
            // in place.
            stored.IsUpgrading.Value = true;
            first.SaveForQuit();
            quitAt = first.Clock.GetUtcNow();
        }

        // One minute of the hour has passed by the clock, so 59 minutes remain and the panel must
        // offer a skip, not a claim.
        using var second = new BootedGame(folder: _folder.Folder, clockStart: quitAt.AddMinutes(1));
        second.RunUntilInGame();
        // Nothing is tapped before this point: the start itself has to bring up the panel.
        second.RunUntil(() => Game(second).Resolve<IPanelManagementService>().IsPanelOpen(typeof(WorldMapRestaurantUnlockedPanelView)));
        second.Pump.RunSeconds(1);

        var map = Game(second).Resolve<WorldMapView>();
        Assert.True(map.IsShown);
        Assert.True(map.Buildings.Active);
        Assert.NotEmpty(map.Buildings.Children);
        var panel = Game(second).Resolve<WorldMapRestaurantUnlockedPanelView>();
        Assert.Equal(RestaurantId.Diner, Game(second).Resolve<IWorldMapRestaurantSelectionProvider>().RestaurantId.CurrentValue);
        Assert.True(panel.IsSkipButtonShown);

        // Skipped for gems, then claimed: the Diner comes back a tier up and the map can be left again.
        var renovation = Game(second).Resolve<IRestaurantTierUpgradeCollectionProvider>()[RestaurantId.Diner];
        // Tops up the gems by the current skip price, so the tap cannot fail for lack of them.
        Game(second).Resolve<Features.Currencies.ICurrencyCollectionProvider>().Item(Features.Currencies.CurrencyType.Gems).Add(renovation.SkipCost.CurrentValue);
        Ui.Hud.HudTests.Tap(second, (Brasserio.Engine.Ui.UiNode)panel.SkipButton);
        Assert.True(renovation.IsCompleted.CurrentValue);
        // The model is complete already, but the claim button is waited for, as the panel need not
        // show it at that moment.
        second.RunUntil(() => panel.IsActionButtonShown);
        Ui.Hud.HudTests.Tap(second, panel.ActionButtonNode);
        // The claim reloads the Diner, so the services read below are resolved afresh from the
        // scope that follows.
        second.RunThroughReload();
        second.Pump.Step(30);

        Assert.Equal(RestaurantTier.Tier1, Game(second).Resolve<IRestaurantTierCollectionProvider>().Current.Tier.CurrentValue);
        Assert.True(Game(second).Resolve<IWorldMapProvider>().IsClosable.CurrentValue);
    }
}
