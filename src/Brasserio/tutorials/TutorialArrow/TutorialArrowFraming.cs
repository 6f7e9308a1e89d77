using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Hud;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using R3;

namespace Brasserio.Features.TutorialArrow;

/// <summary>
/// Brings the view to an arrow standing on a point of the world that the screen leaves out or the HUD covers (its hole
/// or the arrow itself): once
/// the camera is still after the arrow is placed, it focuses the point as the tutorials' focus steps do. A lesson
/// pointing at a table or a room without moving the camera there left its arrow under the window's edge. Once per
/// placing, so a player free to move the view may move it away again.
/// </summary>
public sealed class TutorialArrowFraming : AbstractDisposableFeature, IInitializable
{
    // A camera move asked for with the placing starts a frame later.
    private const int SettleFrames = 2;

    private readonly ITutorialArrowProvider _arrow;
    private readonly TutorialArrowView _view;
    private readonly IGameCameraModifier _camera;
    private readonly IDispatcher _dispatcher;
    private readonly UiRoot _root;
    private readonly HudCover? _cover;
    private readonly SerialDisposable _watch = new();
    private int _frames;

    public TutorialArrowFraming(ITutorialArrowProvider arrow, TutorialArrowView view, IGameCameraModifier camera, IDispatcher dispatcher, GameUi ui,
        HudCover? cover = null)
    {
        _arrow = arrow;
        _view = view;
        _camera = camera;
        _dispatcher = dispatcher;
        _root = ui.Root;
        _cover = cover;
        _watch.AddTo(Disposer);
    }

    public void Initialize() => _arrow.OnPositionArrow.Subscribe(this, static (_, framing) => framing.Watch()).AddTo(Disposer);

    private void Watch()
    {
        _watch.Disposable = null;
        if (!_arrow.IsVisible.CurrentValue || _arrow.Space != ArrowSpace.Sprite) return;
        _frames = 0;
        _watch.Disposable = _dispatcher.EveryLateUpdate.Subscribe(this, static (_, framing) => framing.Check());
    }

    private void Check()
    {
        if (++_frames < SettleFrames || _camera.IsMoving.CurrentValue) return;
        _watch.Disposable = null;
        _root.Layout();
        var arrow = _view.SpriteArrowView;
        if (!Shows(arrow.InputMask.ScreenRect) || !Shows(arrow.Graphic.ScreenRect)) _camera.FocusForTutorial(_arrow.Position);
    }

    // Whole on the screen and clear of the HUD's title bar, buttons and bars.
    private bool Shows(RectF rect)
    {
        var screen = _cover?.Screen ?? _root.ScreenRect;
        if (rect.Intersect(screen) != rect) return false;
        if (_cover is null) return true;
        foreach (var taken in _cover.Taken)
            if (taken.Intersect(rect) is { Width: > 0, Height: > 0 }) return false;
        return true;
    }
}
