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

    private static Task Until(BootedGame boot, Func<bool> done) => boot.RunUntilAsync(done, Patience);
    private readonly EventSeasonScreensFixture _seasons = new();

    public void Dispose() => _seasons.Dispose();

    [Fact]
    public async Task The_offer_is_inert_until_the_store_is_ready_and_its_purchase_is_celebrated_with_the_premium_rewards_reached_to_claim()
    {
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
        if (!store.IsInitialized.CurrentValue) Assert.False(offer.View.PurchaseButton.Interactable);

        await Until(boot, () => store.IsInitialized.CurrentValue);
        Assert.True(offer.View.IsCostShown);
        Click(offer.View.PurchaseButton);
        Assert.False(offer.View.Visible);
        await Until(boot, () => game.Resolve<IEventSeasonPassRequirementModel>().IsFulfilled.CurrentValue);
        boot.Pump.Step(2);

        Assert.True(panel.View.PassFeedbackAnimationView.IsPlaying);
        Assert.True(panel.View.IsPassFooterShown);
        Assert.Equal(RewardBoxState.Claimable, panel.Items[0].View.PremiumRewardBox.State);
    }
}
