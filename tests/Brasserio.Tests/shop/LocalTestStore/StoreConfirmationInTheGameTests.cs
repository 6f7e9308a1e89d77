/*
 * Boots the whole game against a real test server, starts purchases and checks the store's
 * confirmation panel: the name and price it shows, and how a cancel ends the purchase. Booted
 * returns a game that is already in play, but the store opens later, so each test waits for
 * IsInitialized before it buys. A purchase sets the current request in StoreConfirmationRequests
 * and the panel shows it. Tests answer either through that object or through the panel's own
 * button and the back key.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Services.Backend;
using Brasserio.Services.IapClient;
using Brasserio.Services.Localization;
using Brasserio.Services.LocalTestStore;
using Brasserio.Services.StartRoutes;
using Brasserio.Features.EventSeasons.Views;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.FeatureTutorials;

namespace Brasserio.Tests.Shop.LocalTestStore;

/// <summary>The local test store's own confirmation panel in the whole game over the real server, answered with the mouse.</summary>
[StartsEarly]
public sealed class StoreConfirmationInTheGameTests(TestServer server) : IClassFixture<TestServer>
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The two purchases run one after the other in the same game, so the second also shows that
    /// the panel takes on the new product's texts.
    /// </summary>
    [Fact]
    public async Task The_confirmation_names_what_is_bought_and_asks_the_price_of_the_product_actually_sold()
    {
        using var boot = Booted();
        var iap = boot.Root.Resolve<IIapService>();
        await boot.RunUntilAsync(() => iap.IsInitialized.CurrentValue, Patience);
        var game = boot.GameScope;
        var requests = boot.Root.Resolve<StoreConfirmationRequests>();
        var confirmation = game.Resolve<StoreConfirmationPanelView>();
        var packages = game.Resolve<IIapPackageCollectionProvider>();

        // A new game sells NoAds through its silent swap, at the swap's price.
        packages.Item(IapId.NoAds).Purchase();
        // Waits for the request, not the panel, so two more frames are run before the view's texts
        // are read.
        boot.RunUntil(() => requests.Current.CurrentValue is not null);
        boot.Pump.Step(2);
        Assert.Equal(LocalizationService.IapPackageTitle(IapId.NoAds), confirmation.TitleText);
        Assert.Equal("$1.99 USD", confirmation.PriceText);
        // The first request has to be gone before the next purchase. Otherwise the next wait would
        // end at once on the old request and the old texts would be read.
        requests.Answer(StoreConfirmationOutcome.Cancel);
        boot.Pump.Step(2);

        packages.Item(IapId.GemPack_1).Purchase();
        boot.RunUntil(() => requests.Current.CurrentValue is not null);
        boot.Pump.Step(2);
        // In plain words: the dialog shows no inline pictures.
        Assert.Equal("80 " + LocalizationService.RewardItemName(GameItemType.Gems, 0), confirmation.TitleText);
        Assert.Equal("$0.99 USD", confirmation.PriceText);
        requests.Answer(StoreConfirmationOutcome.Cancel);
    }

    private BootedGame Booted()
    {
        // The server is shared by the tests of this class, so faults left over from another test
        // are dropped before the game makes its first call.
        server.Faults.Clear();
        var boot = new BootedGame(new GameBootOptions
        {
            BackendServer = new RemoteBackendServer(server.BaseAddress),
            SaveClock = TimeProvider.System,
            NetworkProbe = new SettableNetworkProbe(),
        });
        // GameScope is resolved from by all callers, so the game is run until it is in play before
        // it is handed over.
        boot.RunUntilInGame();
        return boot;
    }

    /// <summary>
    /// False presses the panel's cancel button, true sends the back key; the same end state is
    /// expected of both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_confirmation_takes_a_cancel_a_second_after_it_opened_and_the_purchase_ends(bool escape)
    {
        using var boot = Booted();
        var iap = boot.Root.Resolve<IIapService>();
        await boot.RunUntilAsync(() => iap.IsInitialized.CurrentValue, Patience);
        var game = boot.GameScope;
        var panels = game.Resolve<IPanelManagementService>();
        var confirmation = game.Resolve<StoreConfirmationPanelView>();

        game.Resolve<IIapPackageCollectionProvider>().Item(IapId.GemPack_1).Purchase();
        // Waits for the open panel and not just for the request, because the press below needs a
        // button that is on screen.
        boot.RunUntil(() => panels.IsPanelOpen(typeof(StoreConfirmationPanelView)));
        boot.Pump.RunSeconds(1);
        // Escape as the window reports it: the store's own dialog answers it as its cancel.
        if (escape) Assert.True(boot.Game.OnBackPressed());
        else FeatureTutorialsInPlayTests.Press(boot, (UiNode)confirmation.CancelButton);
        boot.Pump.RunSeconds(1);

        // A cancelled purchase has to let go in three places: the panel, the purchase flag of the
        // store service and the current request. One left behind could block the next purchase or
        // show a stale dialog.
        Assert.False(panels.IsPanelOpen(typeof(StoreConfirmationPanelView)));
        Assert.False(iap.IsPurchaseInProgress.CurrentValue);
        Assert.Null(boot.Root.Resolve<StoreConfirmationRequests>().Current.CurrentValue);
        // The player's cancel is the store's answer, no error of the game.
        Assert.DoesNotContain(boot.EngineLog.Snapshot(), l => l.Contains("failed due to"));
    }

    // The pass is a package without a title of its own, named by what it holds.
    [Fact]
    public async Task The_season_pass_bought_from_its_offer_is_named_in_the_confirmation_as_is_every_package_of_the_catalogue()
    {
        using var boot = Booted();
        var iap = boot.Root.Resolve<IIapService>();
        await boot.RunUntilAsync(() => iap.IsInitialized.CurrentValue, Patience);
        var game = boot.GameScope;
        var panels = game.Resolve<IPanelManagementService>();
        var offer = game.Resolve<EventSeasonPassOfferPanelView>();
        var confirmation = game.Resolve<StoreConfirmationPanelView>();

        // Opens the offer by its start route, which spares the test the way through the menus.
        StartRoutes.Find(game, "season-pass")!.Open(game, StartRouteArguments.None);
        // An open panel is not enough: the press would be lost on a button that is not yet
        // interactable.
        boot.RunUntil(() => panels.IsPanelOpen(typeof(EventSeasonPassOfferPanelView)) && offer.PurchaseButton.Interactable, 1200);
        boot.Pump.RunSeconds(1);
        FeatureTutorialsInPlayTests.Press(boot, (UiNode)offer.PurchaseButton);
        boot.RunUntil(() => panels.IsPanelOpen(typeof(StoreConfirmationPanelView)));
        boot.Pump.Step(2);

        Assert.Equal("Season Pass", confirmation.TitleText);
        Assert.Equal("$9.99 USD", confirmation.PriceText);
        FeatureTutorialsInPlayTests.Press(boot, (UiNode)confirmation.CancelButton);
        // Covers the rest of the catalogue without buying it: the name is made from the package id
        // and its reward items, and a blank one fails with the id of its package.
        Assert.All(game.Resolve<IIapPackageCollectionProvider>().Providers,
            p => Assert.False(string.IsNullOrWhiteSpace(LocalizationService.IapPackageName(p.IapId, p.RewardItems)), $"{p.IapId} has no name"));
    }
}
