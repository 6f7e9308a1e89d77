/*
 * Boots a whole game, shows the side bar's bubbles together with the map button, resizes the
 * window and compares the rectangles on screen. A bubble must lie inside the window and share no
 * area with an active HUD button or another bubble.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Bubbles;
using Brasserio.Features.Currencies;
using Brasserio.Features.Tables;
using Brasserio.Features.WorldMap;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Ui.Bubbles;

/// <summary>The instant bonuses' bubbles in the whole HUD: wherever they stand, the HUD's buttons stay uncovered.</summary>
public sealed class SideBarBubblesInTheHudTests : IDisposable
{
    private readonly BootedGame _boot = HudTests.InGame();

    public void Dispose() => _boot.Dispose();

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void With_every_bubble_showing_no_bubble_meets_a_hud_button(int width, int height)
    {
        var game = HudTests.GameScope(_boot);
        // The second table hands out the map, whose button stands on the right edge with the shop's.
        var tables = game.Resolve<ITablesUnlockModifier>();
        // Adds the table's exact price, so the unlock below can be paid whatever the starting cash
        // is.
        game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(tables.Costs[TableType.Small]);
        Assert.True(tables.UnlockTable(TableType.Small));
        var bar = game.Resolve<SlidingBubbleSideBarView>();
        foreach (var bubble in bar.Bubbles)
        {
            // Attaching must succeed for each bubble, so the bar has to hold them all at once.
            // SetIsActive then shows them without a slide.
            Assert.True(bar.TryAttach(bubble));
            bubble.SetIsActive(true);
        }
        _boot.Game.Ui.Root.Resize(width, height);
        // The frames give the bar time to rearrange after the resize, and the layout pass brings
        // the rectangles read below up to date.
        _boot.Pump.Step(40);
        _boot.Game.Ui.Root.Layout();

        Assert.True(game.Resolve<OpenWorldMapView>().Button.ActiveInHierarchy);
        var buttons = Buttons(_boot.Game.Ui.HudLayer).Select(b => (b.Name, b.ScreenRect)).ToList();
        // Without a minimum count, an empty button list would let the overlap checks pass without
        // testing anything.
        Assert.True(buttons.Count >= 8, string.Join(", ", buttons.Select(b => b.Name)));
        // Under the tutorial's dim, which leaves only its hole open.
        Assert.True(bar.FindInParents<UiCanvas>()!.SortOrder < Features.TutorialArrow.TutorialArrowView.BlockerSortOrder);
        var bubbles = bar.Bubbles.Select(b => b.ScreenRect).ToList();
        var screen = new RectF(0, 0, width, height);
        foreach (var bubble in bubbles)
        {
            // Cutting a rectangle to the screen leaves it unchanged only if it lies wholly inside.
            Assert.Equal(bubble, bubble.Intersect(screen));
            Assert.All(buttons, b => Assert.True(Area(b.ScreenRect.Intersect(bubble)) == 0, $"a bubble at {bubble} meets {b.Name} at {b.ScreenRect}"));
            Assert.All(bubbles.Where(o => o != bubble), o => Assert.Equal(0f, Area(o.Intersect(bubble))));
        }
    }

    private static float Area(RectF r) => r.Width * r.Height;

    /// <summary>
    /// Walks the tree depth first, a button before the buttons inside it. An inactive node is
    /// skipped with its whole subtree.
    /// </summary>
    private static IEnumerable<UiButton> Buttons(UiNode node)
    {
        foreach (var child in node.Children)
        {
            if (!child.ActiveInHierarchy) continue;
            if (child is UiButton button) yield return button;
            foreach (var below in Buttons(child)) yield return below;
        }
    }
}
