/*
 * Registers two start routes, one that opens the shop at its chests and one that goes on to the
 * small chest's selection panel.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.Currencies;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.ChestShop;

/// <summary>The shop's chests, and the small chest's selection as a tap on it opens it.</summary>
public static class ChestShopRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("shop-chests", "The shop at its chest section.",
            game => game.Resolve<IShopModifier>().OpenAt(ShopSection.ChestOffers, ShopEnteredFrom.DefaultShopButton));
        bind.StartRoute("chests", "The small chest's selection panel over the shop, the gems for it given.", game =>
        {
            var chest = game.Resolve<IIgpPackageCollectionProvider>()[IgpId.CollectibleCardChest0];
            var gems = game.Resolve<ICurrencyCollectionProvider>().Modifiers[CurrencyType.Gems];
            // Tops up only the shortfall: at a cost of 100, a balance of 30 gains 70 and a balance
            // of 100 or more gains nothing. It runs before ShowFor because the panel reads
            // CanPurchase once, when the chest is selected.
            if (gems.Amount.CurrentValue < chest.Cost) gems.Add(chest.Cost - gems.Amount.CurrentValue);
            game.Resolve<IShopModifier>().OpenAt(ShopSection.ChestOffers, ShopEnteredFrom.DefaultShopButton);
            game.Resolve<IChestShopSelectionModifier>().ShowFor(IgpId.CollectibleCardChest0);
        });
    }
}
