using System.Numerics;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.GameCamera;

/// <summary>
/// The camera apart from reading the player's input: moves and zooms inside the box and limits in force, focus
/// requests (remembered to go back to, unless told not to), following something that moves. The input models
/// derive from it and fill <see cref="UpdateInternal"/>, which runs only while input is on, no panel is open and
/// nothing moves the camera. A focus asked for while a panel closes is newer than the view the panel's close
/// restores, so the restore gives way to it.
/// </summary>
public abstract class AbstractGameCameraModel : AbstractDisposableFeature, IGameCameraModifier, IGameCameraMovementModifier
{
    protected readonly IGameCamera GameCamera;
    private readonly IGameCameraBoundsProvider _boundsProvider;
    private readonly ReactiveProperty<bool> _isUserInputEnabled = new(true);
    private readonly ReactiveProperty<bool> _isUserInputBlocked = new(false);
    private readonly ReactiveProperty<bool> _isMoving = new(false);
    private readonly Subject<CameraFocusOptions> _onFocusOn = new();
    private readonly Subject<float> _onZoomTo = new();
    private readonly Subject<Unit> _onFinishedMoving = new();
    private readonly Subject<Unit> _onFocusAsked = new();
    private readonly ScrollBounds _scrollBounds = new();
    private readonly SerialDisposable _positionProviderDisposer = new();
    private readonly Stack<CameraFocusOptions> _cameraFocusHistory = new();
    private bool _isFocusRestoreEnabled = true;
    private bool _isFollowing;
    // Null until a panel begins to close, then whether anything was asked of the camera since; the restore of that close reads it.
    private bool? _askedSincePanelClosing;
    private float _windowWidth;
    private float _windowHeight;

    protected AbstractGameCameraModel(IGameCamera camera, IGameCameraBoundsProvider boundsProvider, IPanelManagementService panels)
    {
        GameCamera = camera;
        _boundsProvider = boundsProvider;
        (_windowWidth, _windowHeight) = (camera.PixelWidth, camera.PixelHeight);
        _isUserInputEnabled.AddTo(Disposer);
        _isUserInputBlocked.AddTo(Disposer);
        _isMoving.AddTo(Disposer);
        _onFocusOn.AddTo(Disposer);
        _onZoomTo.AddTo(Disposer);
        _onFinishedMoving.AddTo(Disposer);
        _onFocusAsked.AddTo(Disposer);
        _positionProviderDisposer.AddTo(Disposer);
        panels.IsAnyPanelOpen.Subscribe(open => _isUserInputBlocked.Value = open).AddTo(Disposer);
        panels.OnPanelClosing.Subscribe(this, static (_, model) => model._askedSincePanelClosing = false).AddTo(Disposer);
        _isMoving.Pairwise().Where(p => p.Previous && !p.Current).Subscribe(_ => _onFinishedMoving.OnNext(Unit.Default)).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsUserInputEnabled => _isUserInputEnabled;
    public ReadOnlyReactiveProperty<bool> IsUserInputBlocked => _isUserInputBlocked;
    public ReadOnlyReactiveProperty<bool> IsMoving => _isMoving;
    public Observable<CameraFocusOptions> OnFocusOn => _onFocusOn;
    public Observable<Unit> OnFinishedMoving => _onFinishedMoving;
    public Observable<Unit> OnFocusAsked => _onFocusAsked;
    public Observable<float> OnZoomTo => _onZoomTo;

    public Vector3 Position => GameCamera.Position;
    public float Zoom => GameCamera.OrthographicSize;

    protected float CameraHeight => 2f * GameCamera.OrthographicSize;
    protected float CameraWidth => CameraHeight * GameCamera.Aspect;

    public void Update()
    {
        // A resized window starts again from the view that fits it; the size is compared, never stored anew unless it changed.
        if (GameCamera.PixelWidth != _windowWidth || GameCamera.PixelHeight != _windowHeight)
        {
            (_windowWidth, _windowHeight) = (GameCamera.PixelWidth, GameCamera.PixelHeight);
            SetOrthographicSizeSafe(ZoomLevelToFactor(CameraZoomLevel.Default));
            ClampCameraPosition();
        }
        BeginFrame();
        if (_isUserInputEnabled.Value && !_isUserInputBlocked.Value && !_isMoving.Value) UpdateInternal();
    }

    /// <summary>Every frame, gated or not: the input models take the frame's input here, so none piles up behind a panel.</summary>
    protected virtual void BeginFrame()
    {
    }

    /// <summary>The input model's frame step.</summary>
    protected virtual void UpdateInternal()
    {
    }

    public void SetIsUserInputEnabled(bool value) => _isUserInputEnabled.Value = value;

    public void SetIsMoving(bool value) => _isMoving.Value = value;

    public void FocusOn(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel) =>
        FocusOn(target, useOffset, _boundsProvider.MoveDurationInSeconds, zoomLevel);

    public void FocusOn(Vector3 target, bool useOffset, float focusMovementDuration, CameraZoomLevel zoomLevel)
    {
        var options = FocusOptions(target, useOffset, focusMovementDuration, zoomLevel);
        StoreCurrentFocus();
        Asked();
        _onFocusOn.OnNext(options);
    }

    public void FocusOnNonRestorable(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel)
    {
        var options = FocusOptions(target, useOffset, _boundsProvider.MoveDurationInSeconds, zoomLevel);
        Asked();
        _onFocusOn.OnNext(options);
    }

    public void ZoomTo(CameraZoomLevel zoomLevel)
    {
        Asked();
        _onZoomTo.OnNext(ZoomLevelToFactor(zoomLevel));
    }

    public void FocusOnInstantly(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel) => FocusInstantly(target, useOffset, zoomLevel, restorable: true);

    public void FocusOnInstantlyNonRestorable(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel) =>
        FocusInstantly(target, useOffset, zoomLevel, restorable: false);

    public void ZoomToInstantly(CameraZoomLevel zoomLevel)
    {
        Asked();
        SetOrthographicSizeSafe(ZoomLevelToFactor(zoomLevel));
    }

    public void TryRestoreLastFocus()
    {
        var yields = _askedSincePanelClosing == true;
        _askedSincePanelClosing = null;
        if (!_cameraFocusHistory.TryPop(out var options) || yields) return;
        StopFollowing();
        _onFocusOn.OnNext(options);
    }

    public void SetPositionProvider(IPositionProvider? positionProvider)
    {
        var wasFollowing = _isFollowing;
        StopFollowing();
        if (positionProvider == null)
        {
            // Only a stop of following settles the camera: a move under way still owns the flag.
            if (wasFollowing) _isMoving.Value = false;
            return;
        }
        Asked();
        _isFollowing = true;
        _isMoving.Value = true;
        // While the player may move the camera, following leaves the view where it is.
        _positionProviderDisposer.Disposable = positionProvider.CurrentPosition
            .Where(_ => !_isUserInputEnabled.Value && _isMoving.Value)
            .Subscribe(SetPositionSafe);
    }

    public void SetIsFocusRestoreEnabled(bool value)
    {
        _isFocusRestoreEnabled = value;
        if (!value) _cameraFocusHistory.Clear();
    }

    public void SetPositionSafe(Vector3 position)
    {
        RecalculateBounds();
        var x = position.X < _scrollBounds.MinX ? _scrollBounds.MinX : position.X > _scrollBounds.MaxX ? _scrollBounds.MaxX : position.X;
        var y = position.Y < _scrollBounds.MinY ? _scrollBounds.MinY : position.Y > _scrollBounds.MaxY ? _scrollBounds.MaxY : position.Y;
        GameCamera.Position = new Vector3(x, y, GameCamera.Position.Z);
    }

    public void SetOrthographicSizeSafe(float orthographicSize) =>
        GameCamera.OrthographicSize = Math.Clamp(orthographicSize, _boundsProvider.MinZoom, MaxZoomInForce);

    /// <summary>The zoom at which the whole restaurant shows in the window as it is shaped now.</summary>
    public float FitZoom
    {
        get
        {
            var fit = _boundsProvider.FitRect;
            return MathF.Max(fit.Height / 2f, fit.Width / (2f * GameCamera.Aspect));
        }
    }

    // The furthest the player may zoom out: the limit of the data, or further where the window needs it to show the restaurant.
    private float MaxZoomInForce => MathF.Max(MathF.Max(_boundsProvider.MinZoom, _boundsProvider.MaxZoom), FitZoom);

    protected void ClampCameraPosition() => SetPositionSafe(GameCamera.Position);

    /// <summary>The world vector from the view's centre to the point where focused things are shown, at the current zoom.</summary>
    protected Vector3 CalculateOffset()
    {
        var rect = GameCamera.PixelRect;
        // Screen rows grow downwards; the offset is given from the bottom.
        var focus = GameCamera.ScreenToWorld(new Vector2(rect.Center.X, rect.Bottom - _boundsProvider.FocusRelativeOffset * rect.Height));
        return focus - GameCamera.ScreenToWorld(rect.Center);
    }

    private CameraFocusOptions FocusOptions(Vector3 target, bool useOffset, float duration, CameraZoomLevel zoomLevel)
    {
        // The move's tween takes the moving flag over from following: clearing it here would tell a settle that never happened.
        StopFollowing();
        var zoom = ZoomLevelToFactor(zoomLevel);
        var position = useOffset ? target - CalculateOffset() * (zoom / GameCamera.OrthographicSize) : target;
        return new CameraFocusOptions(position, zoom, duration);
    }

    private void FocusInstantly(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel, bool restorable)
    {
        SetPositionProvider(null);
        var position = useOffset ? target - CalculateOffset() : target;
        if (restorable) StoreCurrentFocus();
        Asked();
        SetOrthographicSizeSafe(ZoomLevelToFactor(zoomLevel));
        SetPositionSafe(position);
    }

    private void StopFollowing()
    {
        _isFollowing = false;
        _positionProviderDisposer.Disposable = null;
    }

    // A request of the camera's own callers, newer than any restore waiting for a panel to go.
    private void Asked()
    {
        if (_askedSincePanelClosing.HasValue) _askedSincePanelClosing = true;
        _onFocusAsked.OnNext(Unit.Default);
    }

    private void StoreCurrentFocus()
    {
        if (_isFocusRestoreEnabled)
            _cameraFocusHistory.Push(new CameraFocusOptions(GameCamera.Position, GameCamera.OrthographicSize, _boundsProvider.MoveDurationInSeconds));
    }

    private float ZoomLevelToFactor(CameraZoomLevel zoomLevel) => zoomLevel switch
    {
        CameraZoomLevel.Default => MathF.Max(_boundsProvider.DefaultZoom, FitZoom),
        CameraZoomLevel.Min => _boundsProvider.MinZoom,
        CameraZoomLevel.Max => MaxZoomInForce,
        CameraZoomLevel.Focus => _boundsProvider.FocusZoom,
        _ => throw new ArgumentOutOfRangeException(nameof(zoomLevel), zoomLevel, null),
    };

    private void RecalculateBounds()
    {
        var w = CameraWidth / 2f;
        var h = CameraHeight / 2f;
        var bounds = _boundsProvider.Bounds;
        var unitsPerPixel = GameCamera.PixelHeight > 0 ? CameraHeight / GameCamera.PixelHeight : 0f;
        _scrollBounds.MinX = bounds.X + w;
        _scrollBounds.MaxX = bounds.Right - w;
        _scrollBounds.MinY = bounds.Y + h - _boundsProvider.CoveredBottomPixels * unitsPerPixel;
        _scrollBounds.MaxY = bounds.Top - h + _boundsProvider.CoveredTopPixels * unitsPerPixel;
        // A view wider or taller than the box holds the restaurant in its middle on that axis.
        var centre = _boundsProvider.FitRect is { Width: > 0 } fit ? fit.Centre : bounds.Centre;
        if (_scrollBounds.MinX > _scrollBounds.MaxX) _scrollBounds.MinX = _scrollBounds.MaxX = centre.X;
        if (_scrollBounds.MinY > _scrollBounds.MaxY) _scrollBounds.MinY = _scrollBounds.MaxY = centre.Y;
    }
}
