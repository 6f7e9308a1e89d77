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
    private readonly FakeFrameProvider _frames = new();
    private readonly TutorialArrowModel _model = new();
    private readonly TutorialArrowView _view;
    private readonly UiNode _button;

    public TutorialArrowTests()
    {
        _view = new TutorialArrowView(_ui, new IdentityCamera(), _disposer, _frames);
        var controller = new TutorialArrowController(_view, Config, _model, new GameContext());
        controller.Inject(_disposer);
        controller.Initialize();
        _button = _ui.HudLayer.Add(new UiButton("Target") { Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Position = new(400, 300), Size = new(80, 60) });
    }

    public void Dispose() => _disposer.Dispose();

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

    [Theory]
    [InlineData(ArrowSpace.Canvas, ArrowSize.Square)]
    [InlineData(ArrowSpace.Canvas, ArrowSize.Wide)]
    [InlineData(ArrowSpace.Canvas, ArrowSize.SmallSquare)]
    [InlineData(ArrowSpace.Canvas, ArrowSize.BigWide)]
    [InlineData(ArrowSpace.Canvas, ArrowSize.SmallWide)]
    [InlineData(ArrowSpace.Sprite, ArrowSize.Square)]
    [InlineData(ArrowSpace.Sprite, ArrowSize.Wide)]
    [InlineData(ArrowSpace.Sprite, ArrowSize.SmallSquare)]
    [InlineData(ArrowSpace.Sprite, ArrowSize.BigWide)]
    [InlineData(ArrowSpace.Sprite, ArrowSize.SmallWide)]
    public void The_hole_takes_the_configured_size_of_its_space_and_size_class(ArrowSpace space, ArrowSize size)
    {
        if (space == ArrowSpace.Canvas) _model.ShowAt(_button, size);
        else _model.ShowAt(new Vector3(500, 400, 0), ArrowSpace.Sprite, size);

        TutorialArrowView.Arrow shown = space == ArrowSpace.Canvas ? _view.CanvasArrowView : _view.SpriteArrowView;
        Assert.True(shown.IsActive);
        Assert.Equal(Config.GetSize(space, size), shown.InputMask.Size);
    }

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

    [Fact]
    public void A_canvas_arrow_keeps_its_placement_under_its_new_parent_for_one_frame_then_resets()
    {
        var canvas = _view.CanvasArrowView.Canvas;
        canvas.AnchoredPosition = new Vector2(30, -20);
        canvas.Scale = new Vector2(2, 2);

        _view.ParentCanvasArrowTo(_button, new Vector2(90, 90));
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

    [Fact]
    public void A_space_that_is_neither_fails_naming_the_argument()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _view.ShowArrowAt(Vector3.Zero, (ArrowSpace)7, Vector2.One, Vector3.One));

        Assert.Equal("arrowSpace", error.ParamName);
    }

    private sealed class IdentityCamera : ICamera
    {
        public Vector2 WorldToScreen(Vector3 world) => new(world.X, world.Y);
    }

    private sealed class GameContext : ICameraContextProvider
    {
        public ReadOnlyReactiveProperty<CameraContext> Context { get; } = new ReactiveProperty<CameraContext>(CameraContext.Game);
    }
}
