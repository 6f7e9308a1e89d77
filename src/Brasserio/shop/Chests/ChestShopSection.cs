/*
 * Fills two shop sections with chest items, each of which gets its controller from the factory
 * passed to it.
 */
using Brasserio.Features.Chests.Config;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ChestShop;

/// <summary>The chest shop's items: a chest item per chest in the chest section, and the large event chest in the event section.</summary>
public sealed class ChestShopSection(Func<IInjectableViewController<ChestShopItemView>> chestControllers,
    Func<IInjectableViewController<LargeEventChestShopItemView>> largeChestControllers, IIgpPackageCollectionProvider packages, ChestsConfig chests)
    : IShopSectionContent
{
    public void AddTo(ShopPanelView panel)
    {
        var section = panel.GetShopSectionView(ShopSection.ChestOffers);
        // Items are added in the order of Packages. The event chest is among them, and its
        // controller hides it unless the event is running. ChestTypeOf reads the first reward, so
        // each package needs at least one.
        foreach (var package in ChestShopItems.Packages)
            section.AddItem(new ChestShopItemView(package, chests.GetChestSprite(ChestShopItems.ChestTypeOf(packages[package])), chestControllers));
        // The large item shows the selection panel's closed chest picture, taken from the chest's
        // setting.
        var eventChest = ChestShopItems.ChestTypeOf(packages[IgpId.EventChest]);
        panel.GetShopSectionView(ShopSection.EventOffers)
            .AddItem(new LargeEventChestShopItemView(IgpId.EventChest, chests.GetChestSetting(eventChest).ChestClosedShopSprite, largeChestControllers));
    }
}
