/*
 * Drives TutorialArrowModel and reads the result from TutorialArrowView, with
 * TutorialArrowController wired between them as in the game. Time moves only when a test asks for
 * it: _ui.Update runs the interface's clock and _frames.Advance the frame provider. Targets given
 * as elements appear on the canvas arrow, and points given with ArrowSpace.Sprite on the sprite
 * arrow. Screen rectangles are valid only after a layout, so tests lay out or update the tree
 * before comparing them.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameCamera;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Ui;
using R3;

namespace Brasserio.Tests.Tutorials.TutorialArrow;

/// <summary>The arrow's model, controller and view over a real interface tree, with a camera that maps world to screen one to one.</summary>
public sealed class TutorialArrowTests : IDisposable
{
    private static readonly TutorialArrowConfig Config = TutorialArrowConfig.LoadDefault();

    private readonly GameUi _ui = new(1280, 720);
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    /// <summary>
    /// Frames pass only on Advance, which lets a test look at the state before and after a single
    /// frame.
    /// </summary>
    private readonly FakeFrameProvider _frames = new();
    private readonly TutorialArrowModel _model = new();
    private readonly TutorialArrowView _view;
    /// <summary>
    /// Centred on (400, 300) and 80 by 60, so it spans 360 to 440 across and 270 to 330 down. The
    /// hit tests rely on these numbers.
    /// </summary>
    private readonly UiNode _button;

    /// <summary>
    /// The controller gets its disposer before Initialize and is wired before a test touches the
    /// model. xUnit builds a new instance for each case, so no arrow or block carries over.
    /// </summary>
    public TutorialArrowTests()
    {
        _view = new TutorialArrowView(_ui, new IdentityCamera(), _disposer, _frames);
        var controller = new TutorialArrowController(_view, Config, _model, new GameContext());
        controller.Inject(_disposer);
        controller.Initialize();
        _button = _ui.HudLayer.Add(new UiButton("Target") { Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Position = new(400, 300), Size = new(80, 60) });
    }

    public void Dispose() => _disposer.Dispose();

    /// <summary>
    /// The fallback blocker stands when input is blocked and there is no arrow, the arrow's own
    /// blocker when both are present. An arrow alone blocks nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, false, false)]
    public void Input_blocked_with_an_arrow_leaves_only_its_hole_open_and_without_one_blocks_everything(bool blocked, bool arrow,
        bool fallbackBlocker, bool arrowBlocker)
    {
        if (blocked) _model.BlockInput();
        if (arrow) _model.ShowAt(_button, ArrowSize.Wide);

        Assert.Equal((fallbackBlocker, arrowBlocker), (_view.IsFallbackInputBlockerActive, _view.IsArrowInputBlockerActive));
    }

    /// <summary>
    /// A bare point has no rectangle of its own, so the hole's size can only come from the config
    /// entry for its space and size class.
    /// </summary>
    [Theory]
    [InlineData(ArrowSize.Square)]
    [InlineData(ArrowSize.Wide)]
    [InlineData(ArrowSize.SmallSquare)]
    [InlineData(ArrowSize.BigWide)]
    [InlineData(ArrowSize.SmallWide)]
    public void A_hole_at_a_point_takes_the_configured_size_of_its_size_class(ArrowSize size)
    {
        _model.ShowAt(new Vector3(500, 400, 0), ArrowSpace.Sprite, size);

        Assert.True(_view.SpriteArrowView.IsActive);
        Assert.Equal(Config.GetSize(ArrowSpace.Sprite, size), _view.SpriteArrowView.InputMask.Size);
    }

    /// <summary>
    /// The margin is added on all four sides: the corner moves out by m, and width and height grow
    /// by 2m. Two different size classes must give the same rectangle.
    /// </summary>
    [Theory]
    [InlineData(ArrowSize.Square)]
    [InlineData(ArrowSize.BigWide)]
    public void A_hole_on_an_element_is_the_elements_own_rectangle_and_a_margin_whatever_the_size_class(ArrowSize size)
    {
        var row = _ui.HudLayer.Add(new UiButton("Row") { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(300, 200), Size = new(600, 70) });
        _model.ShowAt(row, size);
        _ui.Root.Layout();

        var m = TutorialArrowView.Arrow.HoleMargin;
        Assert.Equal(new RectF(300 - m, 200 - m, 600 + 2 * m, 70 + 2 * m), _view.CanvasArrowView.InputMask.ScreenRect);
    }

    /// <summary>
    /// The target is 50 by 50 around the point. At y = 30 its top is at 5 and at y = 25 it is at 0,
    /// so the arrow goes below. At x = 1275 the target reaches 1300, past the window's 1280, yet
    /// the arrow must stay wholly inside and above the hole.
    /// </summary>
    [Theory]
    [InlineData(640f, 300f, false)]
    // A panel's close button at the top right corner: no room above it.
    [InlineData(1250f, 30f, true)]
    // A tab at the left edge, at the top.
    [InlineData(20f, 25f, true)]
    [InlineData(1275f, 600f, false)]
    public void The_arrow_stands_inside_the_window_over_its_hole_or_under_it_where_there_is_no_room_above(float x, float y, bool below)
    {
        var target = _ui.HudLayer.Add(new UiButton("Edge") { Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Position = new(x, y), Size = new(50, 50) });
        _model.ShowAt(target, ArrowSize.Square);
        for (var i = 0; i < 2; i++) _ui.Update(0.016);

        var arrow = _view.CanvasArrowView.Graphic;
        var window = _ui.Root.ScreenRect;
        Assert.Equal(below, arrow.IsBelowHole);
        // Cutting the arrow by the window leaves it unchanged only if it lies entirely inside.
        Assert.Equal(arrow.ScreenRect, arrow.ScreenRect.Intersect(window));
        var hole = _view.CanvasArrowView.InputMask.ScreenRect;
        Assert.True(below ? arrow.ScreenRect.Y >= hole.Bottom : arrow.ScreenRect.Bottom <= hole.Y, $"{arrow.ScreenRect} against {hole}");
    }

    /// <summary>
    /// The second point, x = 700, is far right of the button's edge at 440. Disabling the arrow
    /// does not lift the block, so the full blocker then takes the press over the button too.
    /// </summary>
    [Fact]
    public void A_tap_in_the_hole_reaches_the_button_and_one_beside_it_the_blocker()
    {
        _model.BlockInput();
        _model.ShowAt(_button, ArrowSize.Square);

        Assert.Same(_button, _ui.Root.HitTest(new Vector2(400, 300)));
        Assert.IsType<InvertedMaskedImage>(_ui.Root.HitTest(new Vector2(700, 300)));
        _model.DisableArrows();
        Assert.IsType<UiBlocker>(_ui.Root.HitTest(new Vector2(400, 300)));
    }

    /// <summary>
    /// The first false in the list is the current value, delivered on subscribing. Showing a target
    /// while hidden adds no entry but replaces the one to restore, so the sprite point comes back
    /// and not the button.
    /// </summary>
    [Fact]
    public void A_target_shown_during_a_hide_stays_hidden_until_the_restore_which_shows_the_latest()
    {
        var seen = new List<bool>();
        _model.IsVisible.Subscribe(seen.Add);
        _model.ShowAt(_button, ArrowSize.Square);
        _model.HideArrows();

        _model.ShowAt(new Vector3(100, 200, 0), ArrowSpace.Sprite, ArrowSize.Wide);
        Assert.False(_model.IsVisible.CurrentValue);
        Assert.False(_view.CanvasArrowView.IsActive || _view.SpriteArrowView.IsActive);

        _model.RestoreArrows();

        Assert.Equal([false, true, false, true], seen);
        Assert.True(_view.SpriteArrowView.IsActive);
        Assert.Equal(new Vector3(100, 200, 0), _view.SpriteArrowView.Element.WorldPosition);
    }

    /// <summary>
    /// Disabling drops the remembered target, so a later restore has nothing to bring back.
    /// </summary>
    [Fact]
    public void A_restore_after_the_arrow_was_disabled_shows_nothing()
    {
        _model.ShowAt(_button, ArrowSize.Square);
        _model.HideArrows();
        _model.DisableArrows();

        _model.RestoreArrows();

        Assert.False(_model.IsVisible.CurrentValue);
        Assert.False(_view.CanvasArrowView.IsActive);
    }

    /// <summary>
    /// Placement and scale are set to values other than the defaults first, so that both the
    /// carry-over and the later reset can be seen.
    /// </summary>
    [Fact]
    public void A_canvas_arrow_keeps_its_placement_under_its_new_parent_for_one_frame_then_resets()
    {
        var canvas = _view.CanvasArrowView.Canvas;
        canvas.AnchoredPosition = new Vector2(30, -20);
        canvas.Scale = new Vector2(2, 2);

        _view.ParentCanvasArrowTo(_button);
        Assert.Same(_button, canvas.Parent);
        Assert.Equal((new Vector2(30, -20), new Vector2(2, 2)), (canvas.AnchoredPosition, canvas.Scale));

        _frames.Advance();

        Assert.Equal((Vector2.Zero, Vector2.One), (canvas.AnchoredPosition, canvas.Scale));
    }

    [Fact]
    public void A_canvas_arrow_is_drawn_above_the_panels_it_hangs_in()
    {
        _model.ShowAt(_button, ArrowSize.Square);

        Assert.True(_view.CanvasArrowView.Canvas.SortOrder > GameUi.PanelSortOrder);
    }

    /// <summary>
    /// Each case but the first takes the target out of reach in its own way: covered by a stretched
    /// panel, inactive, or at x = 1400 on a window 1280 wide. In those three the target is then
    /// freed, and the arrow must return.
    /// </summary>
    [Theory]
    // A row's anchor beside the button it spans: a press in the hole reaches the button.
    [InlineData("beside its button", true)]
    [InlineData("under a panel", false)]
    [InlineData("hidden", false)]
    [InlineData("off the screen", false)]
    public void The_blocker_stands_only_while_a_press_in_its_hole_reaches_what_the_arrow_points_at(string target, bool stands)
    {
        var row = _ui.HudLayer.Add(new UiNode("Row") { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(300, 200), Size = new(400, 70) });
        row.Add(new UiButton("Select")).Stretch();
        // The anchor takes no presses itself, so a press in the hole lands on its sibling button.
        // The blocker must accept that as reaching the target.
        var anchor = row.Add(new UiNode("Anchor") { RaycastTarget = false });
        anchor.Stretch();
        switch (target)
        {
            case "under a panel": _ui.PanelLayer.Add(new UiImage("Panel")).Stretch(); break;
            case "hidden": row.Active = false; break;
            case "off the screen": row.Position = new(1400, 200); break;
        }
        _model.BlockInput();
        _model.ShowAt(anchor, ArrowSize.Square);

        // 60 updates of 0.016 make 0.96 seconds, enough for the view to notice an unreachable
        // target and step aside.
        for (var i = 0; i < 60; i++) _ui.Update(0.016);

        Assert.Equal(stands, _view.IsArrowInputBlockerActive);
        Assert.Equal(stands, _view.CanvasArrowView.Graphic.Active);
        if (stands) return;
        // Free again, the blocker stands at the next look, and the arrow with it.
        row.Active = true;
        row.Position = new(300, 200);
        // The list is copied so that the loop does not walk Children while panels are being
        // destroyed.
        foreach (var panel in _ui.PanelLayer.Children.ToList()) panel.Destroy();
        // Seven updates are about 0.11 seconds, so the return must come much sooner than the time
        // allowed for stepping aside.
        for (var i = 0; i < 7; i++) _ui.Update(0.016);
        Assert.True(_view.IsArrowInputBlockerActive);
        Assert.True(_view.CanvasArrowView.Graphic.Active);
    }

    /// <summary>
    /// BlockInput is not called here, so the blocker must stay off throughout, and only the
    /// graphic's own state shows the arrow leaving and coming back.
    /// </summary>
    [Fact]
    public void An_arrow_without_a_blocker_steps_aside_while_a_panel_covers_its_element()
    {
        _model.ShowAt(_button, ArrowSize.Square);
        var panel = _ui.PanelLayer.Add(new UiImage("Panel"));
        panel.Stretch();

        for (var i = 0; i < 60; i++) _ui.Update(0.016);
        Assert.False(_view.CanvasArrowView.Graphic.Active);
        Assert.False(_view.IsArrowInputBlockerActive);

        panel.Destroy();
        for (var i = 0; i < 7; i++) _ui.Update(0.016);
        Assert.True(_view.CanvasArrowView.Graphic.Active);
        Assert.False(_view.IsArrowInputBlockerActive);
    }

    /// <summary>
    /// The value 7 is cast past the enum to reach the failing branch. The assertion holds the
    /// parameter's name, so renaming arrowSpace breaks it.
    /// </summary>
    [Fact]
    public void A_space_that_is_neither_fails_naming_the_argument()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _view.ShowArrowAt(Vector3.Zero, (ArrowSpace)7, Vector2.One, Vector3.One));

        Assert.Equal("arrowSpace", error.ParamName);
    }

    /// <summary>
    /// Drops Z and keeps X and Y, so a world point such as (500, 400, 0) lands on screen at (500,
    /// 400).
    /// </summary>
    private sealed class IdentityCamera : ICamera
    {
        public Vector2 WorldToScreen(Vector3 world) => new(world.X, world.Y);
    }

    /// <summary>
    /// Holds the Game context for the whole test, so no change of context affects the arrow.
    /// </summary>
    private sealed class GameContext : ICameraContextProvider
    {
        public ReadOnlyReactiveProperty<CameraContext> Context { get; } = new ReactiveProperty<CameraContext>(CameraContext.Game);
    }
}
