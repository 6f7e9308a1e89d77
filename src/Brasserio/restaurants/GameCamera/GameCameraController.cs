/*
 * Subscribes in Initialize to the camera modifier's focus and zoom requests and to the late update
 * that drives its frame step. Each request becomes a tween sequence that raises IsMoving at its
 * start and lowers it on completion. A focus writes through the movement modifier, while a plain
 * zoom writes to the view itself. Each kind keeps its running sequence in its own
 * SerialDisposable, so a new request kills the previous one of its kind.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.GameCamera;

/// <summary>Runs the camera's frame step once a late frame and plays its focus and zoom requests as tweens.</summary>
public sealed class GameCameraController : AbstractDisposableFeature, IInitializable
{
    private readonly IGameCameraModifier _gameCameraModifier;
    private readonly IGameCameraMovementModifier _gameCameraMovementModifier;
    private readonly IGameCameraBoundsProvider _boundsProvider;
    private readonly GameCameraView _camera;
    private readonly TweenEngine _tweens;
    private readonly IDispatcher _dispatcher;
    private readonly SerialDisposable _focusTweenDisposer = new();
    private readonly SerialDisposable _zoomTweenDisposer = new();

    public GameCameraController(IGameCameraModifier gameCameraModifier, IGameCameraMovementModifier gameCameraMovementModifier,
        IGameCameraBoundsProvider boundsProvider, GameCameraView camera, TweenEngine tweens, IDispatcher dispatcher)
    {
        _gameCameraModifier = gameCameraModifier;
        _gameCameraMovementModifier = gameCameraMovementModifier;
        _boundsProvider = boundsProvider;
        _camera = camera;
        _tweens = tweens;
        _dispatcher = dispatcher;
        // Tied to the Disposer here, so disposing the controller also kills the tweens still
        // running.
        _focusTweenDisposer.AddTo(Disposer);
        _zoomTweenDisposer.AddTo(Disposer);
    }

    public void Initialize()
    {
        _gameCameraModifier.OnFocusOn.Subscribe(TweenFocus).AddTo(Disposer);
        _gameCameraModifier.OnZoomTo.Subscribe(TweenZoom).AddTo(Disposer);
        _dispatcher.EveryLateUpdate.Subscribe(_ => _gameCameraModifier.Update()).AddTo(Disposer);
    }

    private void TweenFocus(CameraFocusOptions options)
    {
        var move = _tweens.To(() => _gameCameraMovementModifier.Position, _gameCameraMovementModifier.SetPositionSafe, options.Target, options.FocusDurationInSeconds);
        // The zoom lasts the shared move duration, not the focus's own: with a focus of 1 s and a
        // move duration of 0.6 s, the zoom ends 0.4 s before the move.
        var zoom = _tweens.To(() => _gameCameraMovementModifier.Zoom, _gameCameraMovementModifier.SetOrthographicSizeSafe, options.Zoom, _boundsProvider.MoveDurationInSeconds);
        // Move and zoom run together, then the delay keeps IsMoving true a little longer: a 0.6 s
        // focus with the default 0.2 s delay holds it for about 0.8 s.
        var sequence = _tweens.Sequence()
            .AppendCallback(() => _gameCameraModifier.SetIsMoving(true))
            .Append(move)
            .Join(zoom)
            .AppendInterval(_boundsProvider.MoveEndDelayInSeconds);
        sequence.OnComplete(() => _gameCameraModifier.SetIsMoving(false));
        // A newer focus kills this one without completing it.
        _focusTweenDisposer.Disposable = Disposable.Create(() => sequence.Kill());
    }

    private void TweenZoom(float zoom)
    {
        var size = _tweens.To(() => _camera.OrthographicSize, value => _camera.OrthographicSize = value, zoom, _boundsProvider.MoveDurationInSeconds);
        var sequence = _tweens.Sequence()
            .AppendCallback(() => _gameCameraModifier.SetIsMoving(true))
            .Append(size);
        // No end delay here, unlike a focus: IsMoving falls as soon as the size arrives.
        sequence.OnComplete(() => _gameCameraModifier.SetIsMoving(false));
        _zoomTweenDisposer.Disposable = Disposable.Create(() => sequence.Kill());
    }
}
