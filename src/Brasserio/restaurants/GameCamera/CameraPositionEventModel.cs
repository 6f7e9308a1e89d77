/*
 * Remembers the camera's position and zoom when the context turns to the map and writes them back
 * when it turns to the game. Separately it keeps one postponed focus: FocusOnAfterPanelClose
 * stores it, and the next report that no panel is open plays it through the camera modifier. A
 * focus asked for in between drops it. Initialize must run first, since it makes the subscriptions
 * behind both.
 */
using System.Numerics;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.GameCamera;

/// <summary>
/// Puts the restaurant's view back after the world map (the map's view is its own), and focuses where asked
/// once every panel has closed, unless the camera was asked for another view meanwhile: that one is newer.
/// </summary>
public sealed class CameraPositionEventModel : AbstractDisposableFeature, IInitializable, IAfterPanelCloseFocusModifier
{
    private readonly IGameCameraModifier _gameCameraModifier;
    private readonly IGameCameraMovementModifier _gameCameraMovementModifier;
    private readonly ICameraContextProvider _cameraContextProvider;
    private readonly IPanelManagementService _panelManagementService;
    private Vector3 _targetAfterPanelClose;
    private bool _useOffsetAfterPanelClose;
    private CameraZoomLevel _cameraZoomLevelAfterPanelClose;
    private bool _shouldFocusOnTargetAfterPanelClose;
    private CameraContext _lastContext;
    /// <summary>
    /// Null until the map is first entered, so a session that starts on the map has nothing to put
    /// back. It is kept after a restore and replaced on the next entry to the map.
    /// </summary>
    private CameraState? _lastContextState;

    public CameraPositionEventModel(IGameCameraModifier gameCameraModifier, IGameCameraMovementModifier gameCameraMovementModifier,
        ICameraContextProvider cameraContextProvider, IPanelManagementService panelManagementService)
    {
        _gameCameraModifier = gameCameraModifier;
        _gameCameraMovementModifier = gameCameraMovementModifier;
        _cameraContextProvider = cameraContextProvider;
        _panelManagementService = panelManagementService;
    }

    public void Initialize()
    {
        _lastContext = _cameraContextProvider.Context.CurrentValue;
        // Subscribing replays the current context, which was just stored in _lastContext; Skip(1)
        // drops that replay and leaves the later values.
        _cameraContextProvider.Context.Skip(1).Subscribe(OnContext).AddTo(Disposer);
        _gameCameraModifier.OnFocusAsked.Subscribe(this, static (_, model) => model._shouldFocusOnTargetAfterPanelClose = false).AddTo(Disposer);
        _panelManagementService.IsAnyPanelOpen.Where(open => !open).Subscribe(_ =>
        {
            if (!_shouldFocusOnTargetAfterPanelClose) return;
            // Cleared before the focus so one request plays once, however often panels open and
            // close later.
            _shouldFocusOnTargetAfterPanelClose = false;
            _gameCameraModifier.FocusOnNonRestorable(_targetAfterPanelClose, _useOffsetAfterPanelClose, _cameraZoomLevelAfterPanelClose);
        }).AddTo(Disposer);
    }

    /// <summary>
    /// Stores the request without moving the camera: it waits for the next report of false from
    /// IsAnyPanelOpen.
    /// </summary>
    public void FocusOnAfterPanelClose(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel)
    {
        _targetAfterPanelClose = target;
        _useOffsetAfterPanelClose = useOffset;
        _cameraZoomLevelAfterPanelClose = zoomLevel;
        _shouldFocusOnTargetAfterPanelClose = true;
    }

    private void OnContext(CameraContext context)
    {
        if (context == _lastContext) return;
        if (context == CameraContext.Map)
            _lastContextState = new CameraState(_gameCameraMovementModifier.Position, _gameCameraMovementModifier.Zoom);
        else if (context == CameraContext.Game && _lastContextState != null)
        {
            // The zoom first: clamping the position at the map's wider view would shift the restored one.
            _gameCameraMovementModifier.SetOrthographicSizeSafe(_lastContextState.Zoom);
            _gameCameraMovementModifier.SetPositionSafe(_lastContextState.Position);
        }
        _lastContext = context;
    }
}
