using Brasserio.Features.EventRestaurants;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Features.IapPackages;
using Brasserio.Features.OfferBubbles;
using Brasserio.Features.Offers;
using Brasserio.Features.Shop;
using Brasserio.Features.Statistics;
using Brasserio.Services.Backend;
using Brasserio.Services.IapClient;
using Brasserio.Services.LocalTestStore;
using Brasserio.Services.Localization;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Offers.Offers;

/// <summary>A whole game whose local clock is inside the collectors' weekly window (Monday to Thursday), over the real server.</summary>
[StartsEarly]
public sealed class WeeklyOffersInTheGameTests(TestServer server) : IClassFixture<TestServer>, IDisposable
{
    // A Tuesday, 10:00.
    private static readonly DateTimeOffset Tuesday = new(2026, 1, 6, 10, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task Inside_the_window_the_weekly_section_and_its_bubble_count_down_and_a_purchase_makes_the_offer_owned()
    {
        using var boot = new BootedGame(new GameBootOptions
        {
            BackendServer = new RemoteBackendServer(server.BaseAddress), SaveClock = TimeProvider.System, StoreOutcome = StoreConfirmationOutcome.Buy,
            NetworkProbe = new SettableNetworkProbe(),
        }, _folder.Folder, clockStart: Tuesday);
        boot.RunUntilInGame();
        var iap = boot.Root.Resolve<IIapService>();
        await Until(boot, () => iap.IsInitialized.CurrentValue);
        var game = boot.GameScope;
        // The weekly offers reach the player with the event restaurants: asked to rate the game, with the stars they need.
        var weekly = game.Resolve<IWeeklyOffersAggregationProvider>();
        Assert.False(weekly.IsActive.CurrentValue);
        game.Resolve<IRateUsPersistence>().HasSeenRateUsPanel.Value = true;
        game.Resolve<IEventRestaurantFeatureUnlockModifier>().SetMinimumStarCount(0);
        boot.Pump.Step(70);
        var shop = game.Resolve<IShopModifier>();
        shop.OpenAt(ShopSection.WeeklyOffers, Features.Analytics.ShopEnteredFrom.HudWeeklyOffersButton);
        boot.Pump.Step(3);
        var view = game.Resolve<ShopPanelView>();
        var bubble = game.Resolve<OfferBubblesHudView>().WeeklyOffers;

        // The section and the bubble count down on one once-a-second tick, so they show what was left at the last tick:
        // up to a second more than now. How far into a tick the test looks hangs on how many frames the real server
        // took to answer; it looks late in one, where the countdown is a whole second above now.
        TimeSpan Left() => TimeSpan.FromHours(38) - (boot.Clock.GetUtcNow() - Tuesday);
        boot.RunUntil(() => weekly.EndsInSeconds.CurrentValue - Left().TotalSeconds >= 0.9, maxFrames: 120);
        // Thursday 00:00 is 38 hours away.
        var left = Left();
        var told = weekly.EndsInSeconds.CurrentValue;
        Assert.InRange(told, left.TotalSeconds, left.TotalSeconds + 1);
        Assert.True(view.GetShopSectionView(ShopSection.WeeklyOffers).Active);
        Assert.Equal(LocalizationService.DurationAdaptive(told, true), view.GetShopTimerView(ShopSection.WeeklyOffers).TimerText);
        Assert.True(bubble.IsVisible);
        Assert.Equal(LocalizationService.DurationAdaptiveShortWithIcon(told, 2), bubble.TimerText);

        var offer = game.Resolve<IIapPackageCollectionProvider>().Item(IapId.WeeklyOffer_Collector_1);
        Assert.True(offer.CanPurchase.CurrentValue);
        offer.Purchase();
        var history = game.Resolve<IIapStatisticsProvider>();
        await Until(boot, () => !iap.IsPurchaseInProgress.CurrentValue && history.GetHistoryItems(IapId.WeeklyOffer_Collector_1).Count == 1);

        Assert.True(offer.IsOwned.CurrentValue);
        Assert.True(view.GetIapPackageView(IapId.WeeklyOffer_Collector_1).IsOwned);
        boot.Game.OnApplicationQuit();
    }

    private static Task Until(BootedGame boot, Func<bool> done) => boot.RunUntilAsync(done, Patience);
}
