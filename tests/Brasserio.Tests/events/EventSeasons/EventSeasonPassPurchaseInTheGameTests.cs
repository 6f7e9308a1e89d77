/*
 * Buys the season pass through the store client and a running test server, and checks what the
 * booted game shows afterwards. Each test boots its own game over a savegame with one season of
 * 150 points, opens the panel and the offer, waits for the store, clicks purchase and waits until
 * the pass requirement is fulfilled. Store and server answer in their own time, so those steps are
 * awaited with a time limit, while effects bound to frames are stepped by a fixed count.
 */
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem;
using Brasserio.Services.Backend;
using Brasserio.Services.IapClient;
using Brasserio.Services.LocalTestStore;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using static Brasserio.Tests.Events.EventSeasons.EventSeasonScreensFixture;

namespace Brasserio.Tests.Events.EventSeasons;

/// <summary>The pass bought from its offer through the local test store and our server, the season panel open under it.</summary>
[StartsEarly]
public sealed class EventSeasonPassPurchaseInTheGameTests(TestServer server) : IClassFixture<TestServer>, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Runs the game until the condition holds; the 30 seconds bound the wait for a store or
    /// purchase that never comes through.
    /// </summary>
    private static Task Until(BootedGame boot, Func<bool> done) => boot.RunUntilAsync(done, Patience);
    private readonly EventSeasonScreensFixture _seasons = new();

    public void Dispose() => _seasons.Dispose();

    [Fact]
    public async Task The_offer_is_inert_until_the_store_is_ready_and_its_purchase_is_celebrated_with_the_premium_rewards_reached_to_claim()
    {
        // The season began an hour before the boot and ends a day after it; 150 points reach
        // milestone 0 (100) but not milestone 1 (200). The using disposes the game and the fixture
        // disposes it again from its own list, so BootedGame has to bear a second Dispose.
        using var boot = _seasons.Boot(new GameBootOptions
        {
            BackendServer = new RemoteBackendServer(server.BaseAddress), SaveClock = TimeProvider.System, StoreOutcome = StoreConfirmationOutcome.Buy,
        }, _seasons.Season(7, -3600, 86400, points: 150));
        var game = Game(boot);
        var panel = game.Resolve<EventSeasonPanelController>();
        var offer = game.Resolve<EventSeasonPassOfferPanelController>();
        var panels = game.Resolve<IOpenPanelService>();
        panels.OpenPanel<EventSeasonPanelView>();
        panels.OpenPanel<EventSeasonPassOfferPanelView>();
        boot.Pump.Step(2);
        var store = boot.Root.Resolve<IIapService>();
        // The store may already be ready after two frames, so the inert button is checked just
        // when it is not.
        if (!store.IsInitialized.CurrentValue) Assert.False(offer.View.PurchaseButton.Interactable);

        await Until(boot, () => store.IsInitialized.CurrentValue);
        Assert.True(offer.View.IsCostShown);
        Click(offer.View.PurchaseButton);
        // No frame is stepped after the click, so the offer has to hide within the click itself.
        Assert.False(offer.View.Visible);
        await Until(boot, () => game.Resolve<IEventSeasonPassRequirementModel>().IsFulfilled.CurrentValue);
        boot.Pump.Step(2);

        Assert.True(panel.View.PassFeedbackAnimationView.IsPlaying);
        Assert.True(panel.View.IsPassFooterShown);
        Assert.Equal(RewardBoxState.Claimable, panel.Items[0].View.PremiumRewardBox.State);
    }

    [Fact]
    public async Task A_pass_bought_before_the_season_greeted_the_player_drops_the_greeting_and_counts_it_seen()
    {
        using var boot = _seasons.Boot(new GameBootOptions
        {
            BackendServer = new RemoteBackendServer(server.BaseAddress), SaveClock = TimeProvider.System, StoreOutcome = StoreConfirmationOutcome.Buy,
        }, _seasons.Season(7, -3600, 86400, points: 150, sawStart: false));
        var game = Game(boot);
        var panel = game.Resolve<EventSeasonPanelController>();
        var offer = game.Resolve<EventSeasonPassOfferPanelController>();
        var panels = game.Resolve<IOpenPanelService>();
        var opened = new List<Type>();
        // Subscribed before the first OpenPanel below, so the list also catches a greeting that
        // opens in passing and is gone again by the end.
        using var _ = R3.ObservableSubscribeExtensions.Subscribe(game.Resolve<IPanelManagementService>().OnPanelOpened, opened.Add);
        // The season's bubble tapped before its greeting's turn: the greeting waits in the queue behind the panel.
        panels.OpenPanel<EventSeasonPanelView>();
        boot.Pump.Step(StartedEventSeasonPanelController.DelayFrames + 5);
        Assert.True(panels.IsAlreadyEnqueued<StartedEventSeasonPanelView>());
        panels.OpenPanel<EventSeasonPassOfferPanelView>();
        var store = boot.Root.Resolve<IIapService>();
        await Until(boot, () => store.IsInitialized.CurrentValue);
        Click(offer.View.PurchaseButton);
        await Until(boot, () => game.Resolve<IEventSeasonPassRequirementModel>().IsFulfilled.CurrentValue);

        // Closing the panel frees the queue; the sixty frames then give a greeting that was still
        // waiting the time to open, without which the checks below would prove little.
        Click(panel.View.BasicPanelView.CloseButtonView!);
        boot.Pump.Step(60);

        Assert.False(panel.View.Visible);
        Assert.DoesNotContain(typeof(StartedEventSeasonPanelView), opened);
        Assert.False(panels.IsAlreadyEnqueued<StartedEventSeasonPanelView>());
        Assert.True(game.Resolve<IEventSeasonCollectionModel>().MetaModel.HasSeenStartedPopup.CurrentValue);
    }
}
