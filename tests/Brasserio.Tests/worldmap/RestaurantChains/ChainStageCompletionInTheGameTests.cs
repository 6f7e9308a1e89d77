/*
 * Plays chain stages in a booted game with an event season running, from full stars through the
 * completion panel to payment and the next stage's unlock, and checks what the chain panel shows
 * and opens. The shared fixture prepares the savegame, and InCityStage0 also moves the player into
 * the first City stage. Services are resolved from the game scope after that switch. Panels and
 * animations need frames, so each action is followed by a fixed number of steps or by RunUntil.
 */
using Brasserio.Features.Managers;
using Brasserio.Features.Panels;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.RestaurantChains.Views;
using Brasserio.Features.Restaurants;
using Brasserio.Features.WorldMap;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;
using static Brasserio.Tests.WorldMap.RestaurantChains.ChainStagesInTheGameFixture;

namespace Brasserio.Tests.WorldMap.RestaurantChains;

/// <summary>A chain stage played to its first tier's last star, in the booted game.</summary>
public sealed class ChainStageCompletionInTheGameTests : IDisposable
{
    private readonly ChainStagesInTheGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Full_stars_queue_the_panel_whose_claim_opens_the_chain_on_the_map_and_completes_the_stage()
    {
        var boot = InCityStage0(withPass: false);
        var panels = Game(boot).Resolve<IPanelManagementService>();
        // Ten frames without full stars show that merely entering the stage does not bring up the
        // completion panel.
        boot.Pump.Step(10);
        Assert.False(panels.IsPanelOpen(typeof(ChainStageCompletedPanelView)));

        // Registers just the experience missing to the first tier's maximum, which is what the
        // game sees as the last star.
        MaxFirstTier(boot);
        boot.RunUntil(() => panels.IsPanelOpen(typeof(ChainStageCompletedPanelView)));
        Click(Game(boot).Resolve<ChainStageCompletedPanelView>().CompleteButtonNode);
        boot.Pump.Step(3);

        // One click is expected to do all of this within three frames: show the map, replace the
        // completion panel by the chain panel, select the Chains tab with the City chain, and
        // complete the stage.
        var game = Game(boot);
        Assert.True(game.Resolve<IWorldMapProvider>().IsVisible.CurrentValue);
        Assert.True(panels.IsPanelOpen(typeof(ChainRestaurantPanelView)));
        Assert.False(panels.IsPanelOpen(typeof(ChainStageCompletedPanelView)));
        Assert.Equal((ManagersTabType.Chains, RestaurantChain.City), (game.Resolve<IManagersOverviewTabSelectionProvider>().SelectedCategory.CurrentValue,
            game.Resolve<IChainRestaurantTabsProvider>().SelectedCategory.CurrentValue));
        Assert.Equal(ChainStageState.Completed, Stage(boot, RestaurantId.RC_City_0).State.CurrentValue);
    }

    // Stage 0 pays 50 chain coins and 10 season points; the pass doubles the coins, and the stage shows what it paid.
    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 100)]
    public void A_completed_stage_is_paid_once_by_its_building_doubled_with_the_pass_and_opens_the_next(bool withPass, double coins)
    {
        var boot = InCityStage0(withPass);
        var completion = Game(boot).Resolve<IChainStageCompletionModifier>();
        var selection = Game(boot).Resolve<IChainStagesAggregationProvider>().SelectedChainRestaurantId;
        // The balances before completion are kept so that the later differences measure only what
        // this stage paid.
        var (coinsBefore, pointsBefore) = (ChainCoins(boot), SeasonPoints(boot));
        // The stage is still active here, so there is nothing to claim. The same call after
        // completion is refused as well, because the reward has been taken by then.
        Assert.False(completion.TryClaimRewards());

        // The claim happens inside this call, with no frame in between: the claimed flag is set on
        // the very next line.
        Stage(boot, RestaurantId.RC_City_0).Complete();
        Assert.True(Stage(boot, RestaurantId.RC_City_0).HasClaimedRewards.CurrentValue);
        Assert.False(completion.TryClaimRewards());
        // Payment and unlock are separate moments. Until the reward animation has ended the next
        // stage stays locked and the selection stays on the completed one.
        Assert.Equal((RestaurantId.RC_City_0, ChainStageState.Locked), (selection.CurrentValue, Stage(boot, RestaurantId.RC_City_1).State.CurrentValue));
        boot.RunUntil(() => Stage(boot, RestaurantId.RC_City_1).State.CurrentValue == ChainStageState.Active);

        // The pass raises the coins from 50 to 100 but leaves the season points at 10.
        Assert.Equal((coins, 10d), (ChainCoins(boot) - coinsBefore, SeasonPoints(boot) - pointsBefore));
        Assert.Equal(coins, Stage(boot, RestaurantId.RC_City_0).RewardItems.Single().Amount);
        Assert.True(Stage(boot, RestaurantId.RC_City_1).IsUnlocked.CurrentValue);
        Assert.Equal(RestaurantId.RC_City_1, selection.CurrentValue);
    }

    [Fact]
    public void The_panel_shows_the_stage_being_played_whose_enter_only_closes_the_panel_and_the_map()
    {
        var boot = InCityStage0(withPass: false);
        var game = Game(boot);
        // The map, the managers tab and the panel are opened in the order in which a player would
        // reach them, so that Enter has both a panel and a map to close.
        game.Resolve<IWorldMapModifier>().OpenAt(MapLocation.ChainRestaurant);
        game.Resolve<IManagersOverviewTabSelectionModifier>().SelectCategory(ManagersTabType.Chains);
        game.Resolve<IOpenPanelService>().OpenPanel<ChainRestaurantPanelView>();
        boot.Pump.Step(3);
        var view = game.Resolve<ChainRestaurantPanelView>();

        // The first stage pays chain coins alone, and season points while the season runs.
        Assert.Equal((false, true, true), (view.ShowManagerPointsReward, view.IsSeasonPointsContainerActive, view.ShowUnlocked));
        // Only the end of the text is compared, as the amount follows other content and a space.
        Assert.EndsWith(" 50", view.ChainCoinsAmountText);
        Assert.Equal(LocalizationService.ChainStageXName(0, RestaurantId.RC_City_0), view.StageExpandingText);
        Click(view.EnterButtonNode);
        boot.Pump.Step(30);

        Assert.False(game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(ChainRestaurantPanelView)));
        Assert.False(game.Resolve<IWorldMapProvider>().IsVisible.CurrentValue);
        // The player already was in this stage, so Enter must leave the current restaurant
        // unchanged.
        Assert.Equal(RestaurantId.RC_City_0, game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
    }

    // While the season runs: without the pass its offer shows, and opens the season panel with the pass's offer a moment
    // later; with it the rewards wear their doubling badges instead.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_panel_offers_the_season_pass_until_it_is_owned(bool withPass)
    {
        // Boots without entering a stage, since the panel's offer depends on the season and the
        // pass alone.
        var boot = _fixture.Boot(withPass);
        var game = Game(boot);
        game.Resolve<IOpenPanelService>().OpenPanel<ChainRestaurantPanelView>();
        boot.Pump.Step(3);
        var view = game.Resolve<ChainRestaurantPanelView>();

        Assert.Equal((!withPass, withPass), (view.IsSeasonPassContainerActive, view.OwnsSeasonPass));
        if (withPass) return;
        Click(view.OpenButtonNode);
        // The pass offer follows the season panel after a delay counted in frames. The three extra
        // frames leave room for the click and the opening itself.
        boot.Pump.Step(ChainRestaurantPanelController.PassOfferDelayFrames + 3);
        var panels = game.Resolve<IPanelManagementService>();
        Assert.True(panels.IsPanelOpen(typeof(Features.EventSeasons.Views.EventSeasonPanelView)));
        Assert.True(panels.IsPanelOpen(typeof(Features.EventSeasons.Views.EventSeasonPassOfferPanelView)));
    }

    /// <summary>
    /// The switch has to come before a test resolves services, so that they belong to the game
    /// running inside the stage.
    /// </summary>
    private BootedGame InCityStage0(bool withPass)
    {
        var boot = _fixture.Boot(withPass);
        boot.SwitchTo(RestaurantId.RC_City_0);
        return boot;
    }

    private static IChainRestaurantModifier Stage(BootedGame boot, RestaurantId id) => Game(boot).Resolve<IChainRestaurantCollectionProvider>()[id];
}
