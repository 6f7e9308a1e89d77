/*
 * Plays a purchase whose payment hangs and checks that the back key is dead while the spinner
 * shows and works again after the overlay's time-out. The path is shop, purchase button,
 * confirmation panel, buy button, overlay; each stage waits for the one before it, because a press
 * needs its panel to be open. The purchase stays unfinished throughout, so it is the time-out that
 * takes the overlay away.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Analytics;
using Brasserio.Features.IapPackages;
using Brasserio.Features.LoadingOverlay;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Server.Faults;
using Brasserio.Services.Backend;
using Brasserio.Services.IapClient;
using Brasserio.Services.LocalTestStore;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.FeatureTutorials;

namespace Brasserio.Tests.Ui.LoadingOverlay;

/// <summary>The purchase's overlay in the whole game over the real server, played with the mouse and the back key.</summary>
[StartsEarly]
public sealed class LoadingOverlayInTheGameTests(TestServer server) : IClassFixture<TestServer>
{
    /// <summary>
    /// The longest wait for the store to initialize, which depends on the server.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task The_back_key_under_a_purchase_s_spinner_leaves_the_shop_open_and_works_again_once_it_is_gone()
    {
        // The server is shared through the class fixture, so faults set earlier are cleared before
        // this test adds its own.
        server.Faults.Clear();
        // The payment hangs: the spinner stays up for as long as the test looks at it.
        server.Faults.Next("/store/v1/players/*/orders/*/pay", new FaultAnswer.Delay(TimeSpan.FromMinutes(5)));
        using var boot = new BootedGame(new GameBootOptions
        {
            BackendServer = new RemoteBackendServer(server.BaseAddress),
            SaveClock = TimeProvider.System,
            NetworkProbe = new SettableNetworkProbe(),
        });
        boot.RunUntilInGame();
        var iap = boot.Root.Resolve<IIapService>();
        // The test goes on to the shop only when the store reports that it is initialized.
        await boot.RunUntilAsync(() => iap.IsInitialized.CurrentValue, Patience);
        var game = boot.GameScope;
        var panels = game.Resolve<IPanelManagementService>();
        var shop = game.Resolve<ShopPanelView>();
        var overlay = game.Resolve<VideoAndIAPLoadingOverlayModel>();

        game.Resolve<IShopModifier>().OpenAt(IapId.GemPack_1, ShopEnteredFrom.HudGemButton);
        boot.Pump.RunSeconds(1);
        FeatureTutorialsInPlayTests.Press(boot, (UiNode)shop.GetIapPackageView(IapId.GemPack_1).PurchaseButton);
        boot.RunUntil(() => panels.IsPanelOpen(typeof(StoreConfirmationPanelView)));
        // Gives the confirmation panel a second to settle after it counts as open, before its
        // button is pressed.
        boot.Pump.RunSeconds(1);
        FeatureTutorialsInPlayTests.Press(boot, (UiNode)game.Resolve<StoreConfirmationPanelView>().BuyButton);
        boot.RunUntil(() => overlay.ShowOverlay.CurrentValue);
        boot.Pump.RunSeconds(1);
        // With the confirmation panel gone, the shop is what a working back key would close, so
        // the next press really tests the block.
        Assert.False(panels.IsPanelOpen(typeof(StoreConfirmationPanelView)));
        Assert.True(overlay.ShowOverlay.CurrentValue);

        PressBack(boot);
        Assert.True(panels.IsPanelOpen(typeof(ShopPanelView)));
        // The back key has not cancelled the purchase behind the spinner either.
        Assert.True(iap.IsPurchaseInProgress.CurrentValue);

        // The overlay gives up after its time-out: the back key is the player's again.
        boot.Pump.RunSeconds(VideoAndIAPLoadingOverlayModel.TimeOutSeconds + 1);
        Assert.False(overlay.ShowOverlay.CurrentValue);
        // The same press that did nothing under the spinner now closes the shop.
        PressBack(boot);
        Assert.False(panels.IsPanelOpen(typeof(ShopPanelView)));
    }

    private static void PressBack(BootedGame boot)
    {
        // One input frame with the back key down and no pointer press.
        boot.Game.FeedInput(new InputFrame(default, false, BackPressed: true));
        // Long enough for a panel's closing to end.
        boot.Pump.RunSeconds(1);
    }
}
