/*
 * Boots the whole game and walks the first-purchase gift through its stages in the shop: on show
 * but refusing, claimable, then taken. The single test resolves the game's own services from the
 * boot's scope, changes their state (restaurant unlocked, shop opened, purchase recorded) and
 * steps the pump before it reads the views again. Each stage starts from the state the last one
 * left, so the blocks can't be reordered.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Analytics;
using Brasserio.Features.Shop;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Statistics;
using Brasserio.Services.IapClient;
using Brasserio.Services.Localization;
using Brasserio.Services.StorePlugin;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Shop.IgpPackages;

/// <summary>The first-purchase gift's picker in the shop of the whole game: shown with the second restaurant, claimable after a purchase, one manager taken.</summary>
public sealed class FirstPurchaseGiftInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// Calls the node's click handler directly, with no hit test, so neither its place on screen
    /// nor its Interactable flag keeps the tap from reaching it.
    /// </summary>
    private static void Tap(UiNode button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    [Fact]
    public void The_gift_waits_for_a_purchase_then_grants_the_one_manager_chosen()
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;
        game.Resolve<IRestaurantCollectionModifier>()[RestaurantId.Chinese].SetIsUnlocked(true);
        game.Resolve<IShopModifier>().OpenAt(ShopSection.FirstPurchaseReward, ShopEnteredFrom.DefaultShopButton);
        _boot.Pump.Step(2);
        var view = game.Resolve<ShopPanelView>().FirstPurchaseReward;
        // Picker 1 is matched with RewardItems[1] further down, so the test relies on the pickers
        // keeping the order of the package's rewards.
        var claim = (UiNode)view.Managers[1].ClaimButton;

        Assert.True(view.IsAvailable);
        Assert.All(view.Managers, m => Assert.False(m.ClaimButton.Interactable));
        Tap(claim);
        Assert.Equal(LocalizationService.FirstPurchaseRequirement(), game.Resolve<IFeedbackBannerProvider>().Text.CurrentValue);

        // A first real-money purchase, recorded as the store layer records one.
        game.Resolve<IIapPurchaseHistoryModifier>().Record(new ProductWrapper(
            new StoreProduct("brasserio.gempack_1", ProductType.Consumable, "$0.99", "", "", "USD", 0.99m).Delivered("T1", "receipt")));
        _boot.Pump.Step();
        Assert.All(view.Managers, m => Assert.True(m.ClaimButton.Interactable));

        // Amounts are taken as plain numbers before the claim, so the comparison afterwards finds
        // just the managers this tap changed.
        var managers = game.Resolve<IGameItemCollectionProvider>().OfType(GameItemType.Manager).ToDictionary(m => m.SubType, m => m.Amount.CurrentValue);
        var chosen = game.Resolve<IIgpPackageCollectionProvider>()[IgpId.FirstTimePurchasePack].RewardItems[1].SubType;
        Tap(claim);
        _boot.Pump.Step(2);

        var after = game.Resolve<IGameItemCollectionProvider>().OfType(GameItemType.Manager).ToDictionary(m => m.SubType, m => m.Amount.CurrentValue);
        Assert.Equal([chosen], after.Where(m => m.Value != managers[m.Key]).Select(m => m.Key));
        Assert.False(view.IsAvailable);
        Assert.True(game.Resolve<IIgpPackageCollectionProvider>()[IgpId.FirstTimePurchasePack].IsOwned.CurrentValue);
    }
}
