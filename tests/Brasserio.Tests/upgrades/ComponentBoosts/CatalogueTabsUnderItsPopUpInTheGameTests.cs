using Brasserio.Engine.Ui;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Panels;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Upgrades.ComponentBoosts;

/// <summary>
/// The boosts' catalogue with its "Order delivered!" pop-up over it, as an order arriving while the catalogue is open
/// brings it: the catalogue's tabs stay under the pop-up, in the picture and for the pointer.
/// </summary>
public sealed class CatalogueTabsUnderItsPopUpInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = HudTests.InGame();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void A_tab_where_the_pop_up_lies_is_covered_by_the_pop_up()
    {
        var game = _boot.GameScope;
        var panels = game.Resolve<IOpenPanelService>();
        panels.OpenPanel<ComponentBoostUpgradePanelView>();
        _boot.Pump.Step(30);
        panels.OpenPanel<ComponentBoostUpgradeDeliveryPopupView>();
        _boot.Pump.Step(40);
        var popup = game.Resolve<ComponentBoostUpgradeDeliveryPopupView>();
        Assert.True(popup.Visible);
        var root = _boot.Game.Ui.Root;
        root.Layout();
        var body = popup.BasicPanelView.PanelRoot.ScreenRect;
        // The tabs reach into the pop-up's top: those whose middle lies on it are the ones it must cover.
        var covered = game.Resolve<ComponentBoostUpgradePanelView>().Tabs.Values.Where(t => body.Contains(t.ScreenRect.Center)).ToList();
        Assert.NotEmpty(covered);

        Assert.All(covered, tab =>
        {
            var hit = root.HitTest(tab.ScreenRect.Center);
            Assert.True(hit is not null && Under(hit, popup.BasicPanelView.Object), $"the {tab.Category} tab takes the pointer over the pop-up ({hit?.Name})");
        });
    }

    private static bool Under(UiNode node, UiNode ancestor)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }
}
