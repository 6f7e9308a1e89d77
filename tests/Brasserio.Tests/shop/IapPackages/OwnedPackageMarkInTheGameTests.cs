/*
 * Grants the no-ads item in a running game, opens the shop and measures whether the tick on the
 * owned card can be seen. It checks what was drawn and not only the node's state: rectangles
 * inside the "Owned" node are picked out and their colours compared with the panel's.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Analytics;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Features.Shop;
using Brasserio.Tests.Engine;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Shop.IapPackages;

/// <summary>An owned package's card in the shop says so with a tick, drawn where the price was.</summary>
public sealed class OwnedPackageMarkInTheGameTests
{
    [Fact]
    public void The_tick_on_the_owned_no_ads_card_stands_out_from_the_light_card()
    {
        using var boot = HudTests.InGame(draws: true);
        var game = boot.GameScope;
        // The reward is processed directly, without a purchase. Holding the lasting item is enough
        // for the package to count as owned.
        game.Resolve<IGameItemProcessorFacade>().Process(new RewardItem(GameItemType.NoAds, 0, 1));
        Assert.True(game.Resolve<IIapPackageCollectionProvider>().Item(IapId.NoAds).IsOwned.CurrentValue);

        game.Resolve<IShopModifier>().OpenAt(ShopSection.SpecialOffers, ShopEnteredFrom.DefaultShopButton);
        var card = Descendants(boot.Game.Ui.Root).OfType<IapPackageView>().First(v => v.IapId == IapId.NoAds);
        boot.RunUntil(() => card.ActiveInHierarchy && card.IsOwned);
        boot.Pump.RunSeconds(2);

        var owned = Descendants(card).Single(n => n.Name == "Owned");
        Assert.True(owned.ActiveInHierarchy);
        var area = owned.ScreenRect;
        // The tick is drawn in small squares inside the owned line; the card's own fill is the whole card.
        var tick = boot.Draw.Rects.Where(r => area.Contains(r.Rect.Center) && r.Rect.Height < area.Height / 2).ToList();
        Assert.NotEmpty(tick);
        // Takes the best square, so a single one that reaches 3 to 1 is enough.
        var best = tick.Max(r => PaletteContrastTests.Contrast(r.Colour, Palette.Panel));
        Assert.True(best >= 3, $"the tick contrasts {best:0.00} to 1 with the card");
    }

    /// <summary>
    /// Walks the tree depth first, parents before children, and leaves out the starting node
    /// itself.
    /// </summary>
    private static IEnumerable<UiNode> Descendants(UiNode node)
    {
        foreach (var child in node.Children)
        {
            yield return child;
            foreach (var below in Descendants(child)) yield return below;
        }
    }
}
