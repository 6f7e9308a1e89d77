/*
 * Builds a boost category tab, locks it, and checks that the cover found under the node name
 * Locked ends where the title begins.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Views;

namespace Brasserio.Tests.Upgrades.ComponentBoosts;

public sealed class ComponentBoostUpgradeTabViewTests
{
    [Fact]
    public void A_locked_tabs_dim_cover_leaves_its_title_readable()
    {
        var root = new UiRoot(1280, 720);
        var tab = root.Add(new ComponentBoostUpgradeTabView(ComponentBoostCategory.BigElectronics, new TweenEngine(), new UiNode("Items"), 30));
        tab.Title.Text = "Big Electronics";

        tab.ShowLockedVisuals = true;

        var cover = tab.Canvas.Children.Single(c => c.Name == "Locked");
        Assert.True(cover.Active);
        // The cover's lower edge may touch the title's Y; the 0.01 only absorbs float rounding in
        // the layout.
        Assert.True(cover.LayoutRect.Bottom <= tab.Title.LayoutRect.Y + 0.01f, $"the cover {cover.LayoutRect} reaches over the title {tab.Title.LayoutRect}");
    }
}
