/*
 * Boots the whole game against a running server and buys through its shop, then checks the gems,
 * the panels, a second start and the server's receipts. Boot makes a game over the test's own save
 * folder, and Until keeps its frames going while the server answers in real time. Each test first
 * waits for the store to be initialised, since purchases and prices depend on it. The server is
 * shared by the tests of the class, while the folder is new for each.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Hud;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.SavegameSystem;
using Brasserio.Server.Purchases;
using Brasserio.Services.Backend;
using Brasserio.Services.Halvard;
using Brasserio.Services.IapClient;
using Brasserio.Services.LocalTestStore;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Shop.IapPackages;

/// <summary>The whole game over the real server, its store answering every confirmation with "Buy": what it buys it gets, shows and keeps.</summary>
[StartsEarly(7)]
public sealed class PurchasesInTheGameTests(TestServer server) : IClassFixture<TestServer>, IDisposable
{
    /// <summary>
    /// A limit in real time for each wait, not for a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // The game talks to the server in real time: frames go on until the condition holds.
    private static Task Until(BootedGame boot, Func<bool> done) => boot.RunUntilAsync(done, Patience);
    /// <summary>
    /// Both boots of a test use this folder, which is how the second start finds the first one's
    /// save.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private BootedGame Boot() => new(new GameBootOptions
    {
        BackendServer = new RemoteBackendServer(server.BaseAddress),
        SaveClock = TimeProvider.System,
        StoreOutcome = StoreConfirmationOutcome.Buy,
        // The shop sells only while the machine is online, whatever the test machine's interfaces say.
        NetworkProbe = new SettableNetworkProbe(),
    }, _folder.Folder);

    [Fact]
    public async Task NoAds_a_gem_pack_and_a_consumable_twice_are_granted_shown_kept_and_each_consumed_on_the_server_once()
    {
        // Declared outside the first game's block because the receipts are looked up after that
        // game is gone.
        string player;
        using (var boot = Boot())
        {
            boot.RunUntilInGame();
            var iap = boot.Root.Resolve<IIapService>();
            await Until(boot, () => iap.IsInitialized.CurrentValue);
            player = boot.Root.Resolve<IOrlundIdStorage>().Get().ValueOr("");
            var game = boot.GameScope;
            var packages = game.Resolve<IIapPackageCollectionProvider>();
            var panels = game.Resolve<IPanelManagementService>();
            var rewardPanel = game.Resolve<FullscreenFeedbackView>();
            var shown = new List<FeedbackItemEvent>();
            using var _ = game.Resolve<IFullscreenFeedbackStrategy>().OnFeedbackItemEvent.Subscribe(shown.Add);
            // The live savegame object, not a snapshot: its Amount is read again after the
            // purchases, so the starting value has to be copied into a variable.
            var gems = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>().Data.GemSavegame;
            var before = gems.Amount;

            // GemPack_2 appears twice to show that a consumable can be bought again once its first
            // purchase is through.
            foreach (var id in new[] { IapId.NoAds, IapId.GemPack_1, IapId.GemPack_2, IapId.GemPack_2 })
            {
                // The count is taken before each purchase, so that the wait below looks for this
                // reward and not an earlier one. It also needs the purchase to have ended, or the
                // next one would start while this one is in progress.
                var count = shown.Count;
                packages.Item(id).Purchase();
                await Until(boot, () => !iap.IsPurchaseInProgress.CurrentValue && shown.Count > count);
                // The player taps the reward away.
                while (panels.IsPanelOpen(typeof(FullscreenFeedbackView)))
                {
                    panels.ClosePanel(rewardPanel);
                    boot.Pump.Step(2);
                }
            }

            // One first pack and two of the second, with the amounts taken from the shipped
            // tables, so a change of balance does not break the test.
            Assert.Equal(before + Gems(IapId.GemPack_1) + 2 * Gems(IapId.GemPack_2), gems.Amount);
            Assert.Equal([GameItemType.NoAds, GameItemType.Gems, GameItemType.Gems, GameItemType.Gems], shown.Select(e => e.FeedbackItem.GameItemType));
            Assert.True(packages.Item(IapId.NoAds).IsOwned.CurrentValue);
            // Quits as a player would before the game is disposed. The next boot then opens the
            // same folder.
            boot.Game.OnApplicationQuit();
        }

        using (var again = Boot())
        {
            again.RunUntilInGame();
            // Checked as soon as the game is entered, without waiting for the store to be
            // initialised.
            Assert.True(again.GameScope.Resolve<IIapPackageCollectionProvider>().Item(IapId.NoAds).IsOwned.CurrentValue);
        }
        // Receipts are filed by product type, so both types are read and joined: one for NoAds,
        // one for GemPack_1 and two for GemPack_2 make the four expected.
        var receipts = await server.Server.Store.RunAsync(async work =>
            (await work.ReceiptsOfTypeAsync(player, nameof(ProductType.Consumable))).Concat(await work.ReceiptsOfTypeAsync(player, nameof(ProductType.NonConsumable))).ToArray());
        Assert.Equal(4, receipts.Length);
        Assert.All(receipts, r => Assert.NotNull(r.ConsumedAtMs));
    }

    [Fact]
    public async Task The_huds_shop_button_opens_the_shop_where_a_gem_pack_bought_at_its_price_raises_the_gem_counter()
    {
        using var boot = Boot();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var shop = game.Resolve<ShopPanelView>();
        Tap(game.Resolve<ShopHudButtonView>().Button);
        boot.Pump.Step(2);
        Assert.True(shop.Visible);
        var pack = shop.GetIapPackageView(IapId.GemPack_1);
        var iap = boot.Root.Resolve<IIapService>();
        // The button has no price until the store has answered, so the test waits for a text that
        // starts with a dollar sign before it compares or taps.
        await Until(boot, () => iap.IsInitialized.CurrentValue && !pack.ShowLoadingState && pack.ButtonText.StartsWith('$'));
        Assert.Equal(LocalStorePrices.PriceText(0.99m), pack.ButtonText);
        var gems = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>().Data.GemSavegame;
        // Worked out before the tap, while the amount is still the old one.
        var expected = gems.Amount + Gems(IapId.GemPack_1);
        var counter = game.Resolve<HudView>().GemLabel;

        Tap(pack.PurchaseButton);
        await Until(boot, () => gems.Amount == expected);
        // The wait above watches the saved amount, not the label. These steps give the counter
        // time to show it.
        boot.Pump.Step(180);

        // Only the end of the text is compared, so something may stand before the number. The
        // invariant format groups thousands with commas.
        Assert.EndsWith(expected.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), counter.Text, StringComparison.Ordinal);
        boot.Game.OnApplicationQuit();
    }

    [Fact]
    public async Task After_a_purchase_and_its_reward_panel_the_shop_is_still_open_at_the_section_it_was_bought_in()
    {
        using var boot = Boot();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var iap = boot.Root.Resolve<IIapService>();
        var shop = game.Resolve<ShopPanelView>();
        var panels = game.Resolve<IPanelManagementService>();
        var rewardPanel = game.Resolve<FullscreenFeedbackView>();
        game.Resolve<IShopModifier>().OpenAt(ShopSection.GemOffers, ShopEnteredFrom.DefaultShopButton);
        var pack = shop.GetIapPackageView(IapId.GemPack_2);
        await Until(boot, () => iap.IsInitialized.CurrentValue && !pack.ShowLoadingState && pack.ButtonText.StartsWith('$'));
        // Lets the shop come to rest at its section, since the position read next is what the
        // final one is compared with.
        boot.Pump.Step(120);
        var scrolled = shop.ScrollView.ScrollRect.ContentPosition.Y;

        Tap(pack.PurchaseButton);
        await Until(boot, () => panels.IsPanelOpen(typeof(FullscreenFeedbackView)));
        while (panels.IsPanelOpen(typeof(FullscreenFeedbackView)))
        {
            panels.ClosePanel(rewardPanel);
            boot.Pump.Step(2);
        }
        // More frames after the reward panel has gone, so that a shop that closes or scrolls late
        // is still caught.
        boot.Pump.Step(60);

        Assert.True(((IPanelView)shop).Visible, "The shop closed on the purchase.");
        // The position may differ by up to one unit.
        Assert.Equal(scrolled, shop.ScrollView.ScrollRect.ContentPosition.Y, 1f);
        boot.Game.OnApplicationQuit();
    }

    /// <summary>
    /// Calls the button's click handler directly with an empty event. No pointer position is
    /// involved, so this does not show that the button can be reached on screen.
    /// </summary>
    private static void Tap(Brasserio.Features.Buttons.IButton button) =>
        ((Brasserio.Engine.Input.IPointerHandler)button).OnPointerClick(new Brasserio.Engine.Input.PointerEvent(default, default, default));

    /// <summary>
    /// Adds up the rows of item 1, the gems, for the package. One without gems gives 0.
    /// </summary>
    private static double Gems(IapId id) =>
        ShippedPack.Value.Get<IapItemsEntity>().Params.Where(r => r.IapId == (int)id && r.GameItemId == 1).Sum(r => r.Amount);
}
