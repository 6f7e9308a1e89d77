/*
 * Boots a new installation against a real test server and checks that the store opens soon after
 * the player is installed, then that the shop shows a price and a usable button. Two clocks are at
 * work: real time limits how long the test waits for the server, while the game's virtual clock
 * measures how long the store itself waited. The subscription to IsInstalled has to be in place
 * before the game is run on, because it records the moment of installation and the store's state
 * at that moment.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Features.Shop;
using Brasserio.Services.Backend;
using Brasserio.Services.Halvard;
using Brasserio.Services.IapClient;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;
using R3;

namespace Brasserio.Tests.Shop.LocalTestStore;

/// <summary>A first start's shop over the real server: when its prices show.</summary>
[StartsEarly]
public sealed class StoreOpeningInTheGameTests(TestServer server) : IClassFixture<TestServer>
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task A_first_starts_store_opens_as_the_installation_gets_its_player_and_the_gem_counter_shows_the_shop_with_its_prices()
    {
        server.Faults.Clear();
        using var boot = new BootedGame(new GameBootOptions
        {
            BackendServer = new RemoteBackendServer(server.BaseAddress),
            SaveClock = TimeProvider.System,
            NetworkProbe = new SettableNetworkProbe(),
        });
        var askedBeforeThePlayer = false;
        DateTimeOffset? installedAt = null;
        // Runs only until the root exists, which is enough to resolve services and early enough to
        // see the installation happen.
        boot.RunUntil(() => boot.Game.GameRoot is not null);
        var listener = boot.Root.Resolve<StorePurchaseListener>();
        var iap = boot.Root.Resolve<IIapService>();
        // A value of false is passed over. The first true fixes the time, which ??= then keeps,
        // and |= keeps a hit once it was seen.
        using var _ = boot.Root.Resolve<IHalvardInstallationService>().IsInstalled.Subscribe(installed =>
        {
            if (!installed) return;
            installedAt ??= boot.Clock.GetUtcNow();
            askedBeforeThePlayer |= listener.InitializationState != StoreInitializationState.NotInitialized;
        });
        boot.RunUntilInGame();
        await boot.RunUntilAsync(() => installedAt is not null, Patience);
        // A new installation's first store attempt comes before its player exists.
        Assert.True(askedBeforeThePlayer);

        // Frames stay slow against the server's real answers, so the virtual time counts the store's own waits.
        var deadline = DateTime.UtcNow + Patience;
        // Each turn gives the server 10 ms of real time and the game one frame. Running frames
        // without the pause would push the virtual clock far ahead while an answer is still on its
        // way, and the check below would fail for no fault of the store.
        while (!iap.IsInitialized.CurrentValue && DateTime.UtcNow < deadline)
        {
            await Task.Delay(10);
            boot.Pump.Step();
        }
        Assert.True(iap.IsInitialized.CurrentValue);
        // Less than half the retry interval shows that the installation itself set off the new
        // attempt; a store that sat out its regular retry could take longer.
        Assert.True(boot.Clock.GetUtcNow() - installedAt!.Value < IapInitializer.RetryInterval / 2,
            $"the store opened {(boot.Clock.GetUtcNow() - installedAt.Value).TotalSeconds} s after the player was installed");

        HudTests.Tap(boot, boot.GameScope.Resolve<ShopHudButtonView>().GemButton);
        boot.Pump.Step(20);
        var pack = Find<IapPackageView>(boot.GameScope.Resolve<ShopPanelView>().BasicPanelView.PanelRoot, v => v.IapId == IapId.GemPack_1);
        Assert.True(pack.ActiveInHierarchy);
        Assert.Equal("$0.99", pack.ButtonText);
        Assert.False(pack.ShowLoadingState);
        Assert.True(pack.PurchaseButton.Interactable);
    }

    /// <summary>
    /// Searches depth first, a node before its children, and stops at the first match. Without a
    /// match it returns null in spite of the return type, so the caller's next access throws.
    /// </summary>
    private static T Find<T>(UiNode root, Func<T, bool> match) where T : UiNode =>
        root is T found && match(found) ? found : root.Children.Select(c => Find(c, match)).FirstOrDefault(n => n is not null)!;
}
