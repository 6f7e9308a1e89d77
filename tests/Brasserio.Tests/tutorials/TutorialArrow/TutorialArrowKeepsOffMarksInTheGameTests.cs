/*
 * Plays a new player's game to one of three lessons, resizes the window and draws until the arrow
 * has settled, then measures the arrow from the triangles that were recorded. The arrow must stand
 * just off one side of its target and cover none of the marks chosen for the lesson. The hammer
 * lesson uses the arrow in the world and the other two the one on the canvas, so target, arrow and
 * marks are all picked by lesson. Shown gathers the visible marks, while Inflate and Bounds serve
 * the measuring.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Management;
using Brasserio.Features.Stars.Views;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.WorldView;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;

namespace Brasserio.Tests.Tutorials.TutorialArrow;

/// <summary>
/// The arrow as the frame draws it beside the marks and HUD widgets next to its target, played to each lesson: over the
/// boosts' truck it stood on the stars above, over the office on its button's attention bubble, and over the
/// bathroom's build button on the check of the item above. It kept off texts only.
/// </summary>
[StartsEarly(8)]
public sealed class TutorialArrowKeepsOffMarksInTheGameTests : IDisposable
{
    private const int OpenBuildMenuStep = 35;
    private const int BuildBathroomStep = 36;
    private const int OpenBoostsStep = 3;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public enum Lesson { Truck, Hammer, BathroomBuild }

    [Theory]
    [InlineData(Lesson.Truck, 1280, 720)]
    [InlineData(Lesson.Truck, 800, 600)]
    [InlineData(Lesson.Hammer, 1280, 720)]
    [InlineData(Lesson.Hammer, 800, 600)]
    [InlineData(Lesson.BathroomBuild, 1280, 720)]
    [InlineData(Lesson.BathroomBuild, 800, 600)]
    public void The_arrow_points_at_its_target_clear_of_the_marks_and_widgets_beside_it(Lesson lesson, int width, int height)
    {
        using var boot = NewPlayerGame.Boot(TutorialVariant.Original, _folder.Folder);
        var player = new ScriptedTutorialPlayer(boot);
        switch (lesson)
        {
            case Lesson.Truck: player.PlayToStep(TutorialId.ComponentBoostTutorial, OpenBoostsStep, 200_000); break;
            case Lesson.Hammer: player.PlayToStep(TutorialId.StartGameTutorial, OpenBuildMenuStep); break;
            default: player.PlayToStep(TutorialId.StartGameTutorial, BuildBathroomStep); break;
        }
        var root = boot.Game.Ui.Root;
        // Resized only after the lesson is reached, so the arrow has to find its place again; the
        // draw context below takes the same size, or the drawing would not match the layout.
        root.Resize(width, height);
        var draw = new RecordingDrawContext { Width = width, Height = height };
        // The frames draw and the arrow looks again at what they drew.
        for (var look = 0; look < 4; look++)
        {
            boot.Pump.RunSeconds(0.3);
            // Cleared before each draw so that the triangles left at the end are the last frame's,
            // without places the arrow has since moved away from.
            draw.Triangles.Clear();
            boot.Game.Draw(draw);
        }

        var game = boot.GameScope;
        var view = game.Resolve<TutorialArrowView>();
        var onWorld = lesson == Lesson.Hammer;
        TutorialArrowView.Arrow shownArrow = onWorld ? view.SpriteArrowView : view.CanvasArrowView;
        // The canvas arrow hangs under the element it points at, so its target is the parent of
        // its canvas; the world arrow is measured against its input mask.
        var target = onWorld ? view.SpriteArrowView.InputMask : view.CanvasArrowView.Canvas.Parent!;
        var build = game.Resolve<ManagementPanelView>().GetCategoryView(ManagementCategoryType.Build);
        var (expected, marks) = lesson switch
        {
            Lesson.Truck => ("OpenButton", Shown(game.Resolve<StarsHudWidget>().View).Where(n => n.Name.Contains("Star")).ToList()),
            // The office's button in the world, its attention bubble over it.
            Lesson.Hammer => ("InputMask", Shown(game.Resolve<WorldUiLayer>().Canvas).Where(n => n is UiInlineIcon { Icon: "Attention" }).ToList()),
            _ => ("PurchaseButton", build.BuildItemViews.Values.SelectMany(item => Shown(item.Root)).Where(n => n is UiInlineIcon { Icon: "Check" }).ToList()),
        };
        // Makes sure the lesson really points at the expected element before any distances are
        // judged.
        Assert.Equal(expected, target.Name);
        // An empty list of marks would let the final check pass without testing anything. Shown
        // does not look at the node it starts from or at that node's parents, hence the check on
        // the whole hierarchy.
        Assert.True(marks.Count > 0 && marks.All(m => m.ActiveInHierarchy), $"no {lesson} marks shown");
        var hole = target.ScreenRect;
        var arrowBox = shownArrow.Graphic.ScreenRect;
        // Keeps an accent triangle only if it lies wholly inside the arrow's box grown by one
        // pixel: its intersection with that box must equal its own bounds. Other accent-coloured
        // shapes on the screen would otherwise stretch the measured arrow.
        var arrow = Bounds(draw.Triangles.Where(t => t.Colour == Palette.Accent && Bounds([t]).Intersect(Inflate(arrowBox, 1f)) == Bounds([t])));
        // Bounds gives an empty box when no triangle was kept, which would cover nothing and slip
        // through the check on the marks.
        Assert.True(arrow.Width > 0f, $"no arrow drawn at {arrowBox}");
        // Still at its target: just off one of its sides, along that side.
        var gap = 2 * Theme.Spacing;
        // The arrow's centre must lie within the target's width, and its near edge between one
        // pixel inside the target and the gap outside it. With a target top at 300 and a gap of
        // 20, the arrow's bottom may be anywhere from 280 to 301.
        var overOrUnder = arrow.Center.X >= hole.X && arrow.Center.X <= hole.Right
            && (arrow.Bottom <= hole.Y + 1f && arrow.Bottom >= hole.Y - gap || arrow.Y >= hole.Bottom - 1f && arrow.Y <= hole.Bottom + gap);
        var beside = arrow.Center.Y >= hole.Y && arrow.Center.Y <= hole.Bottom
            && (arrow.Right <= hole.X + 1f && arrow.Right >= hole.X - gap || arrow.X >= hole.Right - 1f && arrow.X <= hole.Right + gap);
        Assert.True(overOrUnder || beside, $"the arrow at {arrow} stands away from its target {hole}");
        // An overlap counts only when it is more than half a pixel both ways, so edges that merely
        // touch through rounding are let off.
        var covered = marks.Where(m => m.ScreenRect.Intersect(arrow) is { Width: > 0.5f, Height: > 0.5f }).Select(m => $"{m.Name} at {m.ScreenRect}").ToList();
        Assert.True(covered.Count == 0, $"the arrow at {arrow} over {hole} covers {string.Join(", ", covered)}");
    }

    /// <summary>
    /// Walks depth first and passes over an inactive child together with all below it, since
    /// nothing under a hidden node is drawn. The starting node itself is not returned.
    /// </summary>
    private static IEnumerable<UiNode> Shown(UiNode node)
    {
        foreach (var child in node.Children)
        {
            if (!child.Active) continue;
            yield return child;
            foreach (var below in Shown(child)) yield return below;
        }
    }

    /// <summary>
    /// Grows the box on all four sides, so width and height gain twice the amount: 10 by 10 at (5,
    /// 5) grown by 1 becomes 12 by 12 at (4, 4).
    /// </summary>
    private static RectF Inflate(RectF r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    private static RectF Bounds(IEnumerable<(Vector2 A, Vector2 B, Vector2 C, Rgba Colour)> triangles) =>
        BuildButtonArrowKeepsOffTheCardsTextsInTheGameTests.Bounds(triangles);
}
