/*
 * Drives a package's shop item through a fake package and a fake store, without booting a game.
 * The tests set reactive values such as ownership, purchasability and store readiness, either
 * before the view is built to check its first state or afterwards to check that it follows the
 * change. The controllers are injected with one shared disposer, which is released after each test
 * together with the language override.
 */
using Brasserio.Engine.Input;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Shop.IapPackages;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Shop.Shop;

public sealed class IapShopItemTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly FakeIapPackage _package = new(IapId.GemPack_2, new RewardItem(GameItemType.Gems, 0, 500));
    private readonly StartingStore _store = new();

    /// <summary>
    /// The language is set on shared static state, so Dispose has to reset it or later tests would
    /// read texts under this override.
    /// </summary>
    public IapShopItemTests() => EnglishOnlyLanguage.UseForThisTest();

    public void Dispose()
    {
        _disposer.Dispose();
        LocalizationService.ResetForTests();
    }

    /// <summary>
    /// Builds a view over its own controller, with the fake package's id unless another is given.
    /// Values set on the package or store before this call form the item's starting state.
    /// </summary>
    private IapPackageView Item(bool hasOwnedState = true, IapId? id = null)
    {
        var controller = new IapPackageController(new FakeIapPackages(_package), _store);
        controller.Inject(_disposer);
        return new IapPackageView(id ?? _package.IapId, new(280f, 236f), () => controller, hasOwnedState, changesHeightWhenOwned: true);
    }

    /// <summary>
    /// Height follows ownership alone: 200 once owned and 450 before, even when the item is hidden.
    /// Visibility follows availability, and an owned item also needs an owned look: owned and
    /// available without that look gives hidden at height 200.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, true, 450f)]
    [InlineData(false, true, false, true, 450f)]
    [InlineData(false, false, true, false, 450f)]
    [InlineData(true, true, true, true, 200f)]
    [InlineData(true, true, false, false, 200f)]
    [InlineData(true, false, true, false, 200f)]
    public void An_item_shows_while_available_and_once_owned_only_with_an_owned_look(bool owned, bool available, bool hasOwnedState, bool visible, float height)
    {
        _package.Owned.Value = owned;
        _package.Purchasable.Value = available;

        var item = Item(hasOwnedState);

        Assert.Equal(visible, item.IsAvailable);
        Assert.Equal(owned, item.IsOwned);
        Assert.Equal(height, item.LayoutHeight);
    }

    [Fact]
    public void Owning_the_package_later_trades_the_button_for_the_owned_label()
    {
        var item = Item();

        _package.Owned.Value = true;

        Assert.True(item.IsOwned);
        Assert.Equal(LocalizationService.Owned(), item.OwnedText);
        Assert.Equal(IapPackageController.OwnedItemHeight, item.LayoutHeight);
    }

    /// <summary>
    /// The price is expected in both cases, so the button text does not wait for the store. Only
    /// the loading line and the button's response change.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Until_the_store_is_ready_the_item_shows_the_loading_line_and_its_button_is_dead(bool initialized, bool loading)
    {
        _store.Initialized.Value = initialized;
        var item = Item();

        Assert.Equal(loading, item.ShowLoadingState);
        Assert.Equal(initialized, item.PurchaseButton.Interactable);
        Assert.Equal("$4.99", item.ButtonText);
    }

    [Fact]
    public void The_store_starting_wakes_the_button_and_a_tap_buys_the_package()
    {
        _store.Initialized.Value = false;
        var item = Item();
        // The tap reaches the button's handler directly, so it is the button that must ignore it
        // while the store is not ready.
        Tap(item);
        Assert.Empty(_package.Bought);

        _store.Initialized.Value = true;
        Tap(item);

        Assert.False(item.ShowLoadingState);
        Assert.Equal([IapId.GemPack_2], _package.Bought);
    }

    [Fact]
    public void A_package_this_platform_does_not_sell_never_shows()
    {
        // The fake collection holds only GemPack_2, so this id finds no package. The item must
        // still be built, and stay unavailable.
        var item = Item(id: IapId.GemPack_6);

        Assert.False(item.IsAvailable);
    }

    [Fact]
    public void A_gem_pack_shows_its_amount_again_when_a_test_changes_its_rewards_and_its_pictured_pack()
    {
        // The item needs two controllers: this one supplies the reward text and picture, the other
        // the purchase side. Both read the same fake package.
        var controller = new CurrencyIapShopItemController(new FakeIapPackages(_package),
            FeedbackConfigs.Iap([], [(IapId.GemPack_2, [new RewardItem(GameItemType.Gems, 0, 500)])]));
        controller.Inject(_disposer);
        var packageController = new IapPackageController(new FakeIapPackages(_package), _store);
        packageController.Inject(_disposer);
        var item = new CurrencyIapShopItemView(IapId.GemPack_2, () => packageController, () => controller);
        Assert.Equal(LocalizationService.RewardItemAmount(GameItemType.Gems, 0, 500), item.RewardText);
        Assert.Equal("GemPile", item.RewardImage.PictureName);

        // No new view is built: the text has to move from 500 to 650 through the existing
        // subscription.
        _package.SetRewardItems([new RewardItem(GameItemType.Gems, 0, 650)]);

        Assert.Equal(LocalizationService.RewardItemAmount(GameItemType.Gems, 0, 650), item.RewardText);
    }

    /// <summary>
    /// Calls the pointer handler with an empty event, so no layout or hit test is involved.
    /// </summary>
    private static void Tap(IapPackageView item) => ((IPointerHandler)item.PurchaseButton).OnPointerClick(new PointerEvent(default, default, default));

    /// <summary>
    /// A store in which only readiness can change. Its purchase streams never emit, and Purchase
    /// throws, so an item that bought through the store instead of its package would fail the test.
    /// </summary>
    private sealed class StartingStore : Brasserio.Services.IapClient.IIapService
    {
        public ReactiveProperty<bool> Initialized { get; } = new(true);
        public ReadOnlyReactiveProperty<bool> IsInitialized => Initialized;
        public ReadOnlyReactiveProperty<bool> IsPurchaseInProgress { get; } = new ReactiveProperty<bool>(false);
        public Observable<Brasserio.Services.IapClient.PendingPurchase> OnPurchasePending => Observable.Never<Brasserio.Services.IapClient.PendingPurchase>();
        public Observable<Brasserio.Services.IapClient.IProductWrapper> OnPurchaseCompleted => Observable.Never<Brasserio.Services.IapClient.IProductWrapper>();
        public void Purchase(IapId iapId) => throw new NotSupportedException("Items buy through their package.");
        public void Confirm(Brasserio.Services.IapClient.PendingPurchase pending) => throw new NotSupportedException();
        public void Finish(Brasserio.Services.IapClient.PendingPurchase refused) => throw new NotSupportedException();
        public void Restore() => throw new NotSupportedException();
    }
}
