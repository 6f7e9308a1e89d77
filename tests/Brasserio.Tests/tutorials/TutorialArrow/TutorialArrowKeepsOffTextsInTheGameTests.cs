using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.TutorialArrow;

/// <summary>
/// The kitchen's upgrade list with the arrow on each component's row in turn, as the lesson that picks a component
/// points: the arrow stands at its row, over none of the list's texts.
/// </summary>
public sealed class TutorialArrowKeepsOffTextsInTheGameTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void The_arrow_on_a_list_row_stands_clear_of_the_names_round_it(int width, int height)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var root = boot.Game.Ui.Root;
        root.Resize(width, height);
        StartRouteOpener.OpenNow(boot.Game, "kitchen");
        boot.Pump.RunSeconds(1);
        var game = boot.GameScope;
        var list = game.Resolve<AreaManagementPanelView>().AreaUpgradesTabView;
        var arrows = game.Resolve<ITutorialArrowModifier>();
        var anchors = game.Resolve<ITutorialArrowResolver>();
        var arrow = game.Resolve<TutorialArrowView>().CanvasArrowView;
        var faults = new List<string>();
        foreach (var id in list.ItemViews.Keys.Order().Take(6))
        {
            arrows.ShowAt(anchors, anchors.GetComponentAnchor(id), ArrowSize.Square);
            boot.Pump.RunSeconds(0.5);
            root.Layout();
            var drawn = arrow.Graphic.ScreenRect;
            var hole = arrow.InputMask.ScreenRect;
            // Still at its row: over or under it, within its span.
            Assert.InRange(drawn.Center.X, hole.X, hole.Right);
            Assert.True(drawn.Bottom <= hole.Y || drawn.Y >= hole.Bottom, $"the arrow at {drawn} lies on its row at {hole}");
            foreach (var (text, shown) in Texts(list, root.ScreenRect))
                if (shown.Intersect(drawn) is { Width: > 0.5f, Height: > 0.5f })
                    faults.Add($"component {id}: the arrow at {drawn} covers '{text.Text}' at {shown}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Each shown text of the list, as far as the list shows it.
    private static IEnumerable<(UiText, RectF)> Texts(UiNode node, RectF clip)
    {
        foreach (var child in node.Children)
        {
            if (!child.Active) continue;
            var rect = child.ScreenRect;
            if (child is UiText { Text.Length: > 0 } text && rect.Intersect(clip) is { Width: > 0f, Height: > 0f } shown) yield return (text, shown);
            foreach (var inner in Texts(child, child.ClipsChildren ? rect.Intersect(clip) : clip)) yield return inner;
        }
    }
}
