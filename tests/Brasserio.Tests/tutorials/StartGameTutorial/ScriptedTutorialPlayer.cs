using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.TutorialDialog;
using Brasserio.Features.Tutorials;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.StartGameTutorial;

/// <summary>
/// Plays the tutorials as a player would, through the game's input path: it taps the speech bubble once its line has
/// faded in, and the arrow's hole, on the button showing through it (the world's buttons under a world arrow) or in
/// its middle. After a tap it lets the game answer for a while before it looks again.
/// </summary>
/// <param name="pauseFrames">
/// Frames between two looks: by default long enough for a camera move, a fade or the next step to begin, and for a panel
/// a tap opened to take taps; a hastier player taps sooner.
/// </param>
public sealed class ScriptedTutorialPlayer(BootedGame boot, int pauseFrames = 30)
{
    private Vector2? _pressedAt;

    public List<(TutorialId Tutorial, int Line)> LinesRead { get; } = new();
    public List<string> Taps { get; } = new();

    private Scope Game => boot.GameScope;

    /// <summary>Plays until the condition holds; fails after the frames given.</summary>
    public void PlayUntil(Func<bool> done, int maxFrames = 30_000)
    {
        var wait = 0;
        for (var frame = 0; frame < maxFrames; frame++)
        {
            if (done()) return;
            if (_pressedAt is { } at)
            {
                // A tap is a press in one frame and the release in the next.
                boot.Game.FeedInput(new InputFrame(at, false));
                _pressedAt = null;
            }
            else if (wait > 0) wait--;
            else if (Act()) wait = pauseFrames;
            boot.Pump.Step();
        }
        Assert.True(done(), $"Not done within {maxFrames} frames; taps so far: {string.Join(", ", Taps.TakeLast(8))}; "
            + $"steps: {string.Join(", ", Game.Resolve<ITutorialCollectionProvider>().All.Where(t => t.State.CurrentValue == TutorialState.Running).Select(t => $"{t.TutorialId} {t.StepIndex.CurrentValue}"))}");
    }

    /// <summary>Plays until the tutorial's current step has the index.</summary>
    public void PlayToStep(TutorialId tutorial, int step, int maxFrames = 30_000) =>
        PlayUntil(() => Game.Resolve<ITutorialCollectionProvider>()[tutorial] is { } t && t.State.CurrentValue == TutorialState.Running && t.StepIndex.CurrentValue == step,
            maxFrames);

    private bool Act()
    {
        var game = Game;
        if (game is null) return false;
        game.Resolve<GameUi>().Root.Layout();
        var dialog = game.Resolve<ITutorialDialogProvider>();
        if (dialog.IsVisible.CurrentValue)
        {
            if (!game.Resolve<TutorialDialogController>().CanContinue) return false;
            LinesRead.Add((dialog.TutorialType.CurrentValue, dialog.CurrentDialogTextId.CurrentValue));
            Tap(game.Resolve<TutorialDialogView>().ContinueButton.ScreenRect.Center, $"line {dialog.CurrentDialogTextId.CurrentValue}");
            return true;
        }
        var arrows = game.Resolve<TutorialArrowView>();
        if (arrows.CanvasArrowView.IsActive)
        {
            Tap(arrows.CanvasArrowView.InputMask.ScreenRect.Center, $"arrow on {arrows.CanvasArrowView.ArrowParent.Parent?.Name}");
            return true;
        }
        if (arrows.SpriteArrowView.IsActive)
        {
            var hole = arrows.SpriteArrowView.InputMask.ScreenRect;
            // An arrow off the screen: the player drags the world until it shows, as its edge marker asks.
            var screen = game.Resolve<GameUi>().Root.ScreenRect;
            if (!screen.Contains(hole.Center))
            {
                var camera = game.Resolve<Features.GameCamera.IGameCameraMovementModifier>();
                var worldPerPixel = 2 * camera.Zoom / screen.Height;
                var off = hole.Center - screen.Center;
                camera.SetPositionSafe(camera.Position + new Vector3(off.X * worldPerPixel, -off.Y * worldPerPixel, 0));
                Taps.Add("drag to the world arrow");
                return true;
            }
            var button = WorldButtonUnder(game.Resolve<WorldUiLayer>().Canvas, hole);
            Tap(button is null ? hole.Center : Overlap(hole, button.ScreenRect).Center, $"world arrow on {button?.Parent?.Name ?? "the spot"}");
            return true;
        }
        // Outside a tutorial the player closes what a tutorial left open.
        if (!game.Resolve<ITutorialModeProvider>().IsActive.CurrentValue && game.Resolve<Features.Panels.IPanelManagementService>().IsAnyPanelOpen.CurrentValue)
        {
            Taps.Add("back");
            boot.Game.OnBackPressed();
            return true;
        }
        return false;
    }

    // The world's button that shows most through the hole.
    internal static UiNode? WorldButtonUnder(UiNode root, RectF hole)
    {
        UiNode? best = null;
        var bestArea = 0f;
        foreach (var node in Descendants(root))
        {
            if (node is not UiButton { IsInteractable: true } || !node.ActiveInHierarchy) continue;
            var overlap = Overlap(hole, node.ScreenRect);
            var area = overlap.Width * overlap.Height;
            if (area > bestArea) (best, bestArea) = (node, area);
        }
        return best;
    }

    private static IEnumerable<UiNode> Descendants(UiNode node)
    {
        foreach (var child in node.Children)
        {
            yield return child;
            foreach (var below in Descendants(child)) yield return below;
        }
    }

    private static RectF Overlap(RectF a, RectF b)
    {
        var (left, top) = (MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        var (right, bottom) = (MathF.Min(a.Right, b.Right), MathF.Min(a.Bottom, b.Bottom));
        return right > left && bottom > top ? new RectF(left, top, right - left, bottom - top) : default;
    }

    private void Tap(Vector2 at, string what)
    {
        Taps.Add(what);
        boot.Game.FeedInput(new InputFrame(at, true));
        _pressedAt = at;
    }
}
