/*
 * Checks in the booted game that the starter and no-ads bubbles appear on the HUD once their
 * packages can be bought, and hide when the shop is disabled.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Hud;
using Brasserio.Features.OfferBubbles;
using Brasserio.Features.Shop;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Ui.OfferBubbles;

/// <summary>The package bubbles in the booted game's HUD, with the local store selling.</summary>
public class PackageBubblesInTheHudTests
{
    [Fact]
    public void The_package_bubbles_show_on_the_hud_while_their_packages_sell_and_go_with_the_shop()
    {
        using var boot = HudTests.InGame();
        var game = boot.GameScope;
        var bubbles = game.Resolve<OfferBubblesHudView>();
        var packages = game.Resolve<IIapPackageCollectionProvider>();
        // The packages become purchasable some time after boot, so the test waits for both before
        // it looks.
        boot.RunUntil(() => packages.Item(IapId.ComboPack_1).CanPurchase.CurrentValue && packages.Item(IapId.NoAds).CanPurchase.CurrentValue);
        boot.Pump.Step(2);

        Assert.True(bubbles.StarterPackage.ActiveInHierarchy);
        Assert.True(bubbles.NoAdsPackage.ActiveInHierarchy);
        Assert.Same(game.Resolve<HudView>().OfferBubbles, bubbles.StarterPackage.Parent);

        // No frame is stepped after this, so the bubbles must react within the call.
        game.Resolve<IShopModifier>().SetIsEnabled(false);
        Assert.False(bubbles.StarterPackage.IsVisible);
        Assert.False(bubbles.NoAdsPackage.IsVisible);
    }
}
