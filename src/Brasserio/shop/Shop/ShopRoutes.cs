using Brasserio.Features.AdPlacements;
using Brasserio.Features.Analytics;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;
using Brasserio.Services.Time;

namespace Brasserio.Features.Shop;

/// <summary>The shop as its HUD buttons open it, and at the sections a player reaches later.</summary>
public static class ShopRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("shop", "The shop at its top, as the HUD's shop button opens it.", game => OpenAt(game, ShopSection.Default, ShopEnteredFrom.HudShopButton));
        bind.StartRoute("shop-gems", "The shop at its gem packs, as the HUD's gem counter opens it.", game => OpenAt(game, ShopSection.GemOffers, ShopEnteredFrom.HudGemButton));
        // The gift shows once the second restaurant is open; without a real-money purchase its buttons wait for one.
        bind.StartRoute("first-purchase", "The first-purchase gift's picker, the second restaurant opened so the gift shows.", game =>
        {
            game.Resolve<IRestaurantCollectionModifier>()[RestaurantId.Chinese].SetIsUnlocked(true);
            OpenAt(game, ShopSection.FirstPurchaseReward, ShopEnteredFrom.DefaultShopButton);
        });
        // The free gems open in the Diner with its first entertainment room; here at once, claimed an hour ago.
        bind.StartRoute("shop-free-gems", "The shop at its gems with the free gems claimed, so their item counts down to the next.", game =>
        {
            game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.FreeGemShopAdPlacement].Unlock();
            game.Resolve<IRewardedVideoCollectionProvider>().GetDurationModifier(AdLocation.FreeGemShopAdPlacement)
                .StartAtUtc(game.Resolve<ITimeService>().UtcNow.AddHours(-1), FreeGemShopAdPlacementModel.CooldownSeconds);
            OpenAt(game, ShopSection.SpecialOffers, ShopEnteredFrom.HudShopButton);
        });
    }

    private static void OpenAt(Scope game, ShopSection section, ShopEnteredFrom from) => game.Resolve<IShopModifier>().OpenAt(section, from);
}
