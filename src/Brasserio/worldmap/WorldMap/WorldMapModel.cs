/*
 * Holds whether the map is shown, may be closed and has loaded, as reactive flags, and moves the
 * game camera to places on the map. Open and Close change the camera's context together with the
 * visibility. FocusOn glides to a place's anchor and FocusOnInstantly jumps there, both at once,
 * while OpenAt opens the map and jumps only when it counts as loaded. That comes one frame after
 * the first Open, or when SetIsLoaded says so.
 */
using System.Numerics;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.WorldMap;

/// <summary>
/// The world map's state: shown, closable, loaded. Showing it turns the game camera to the map; the first focus waits
/// for the frame after the first showing, when the map's content stands.
/// </summary>
public sealed class WorldMapModel : AbstractDisposableFeature, IWorldMapModifier
{
    private readonly ICameraContextModifier _context;
    private readonly IGameCameraModifier _camera;
    private readonly IMapLocationResolver _anchors;
    private readonly FrameProvider _frames;
    private readonly ReactiveProperty<bool> _isVisible = new(false);
    private readonly ReactiveProperty<bool> _isClosable = new(false);
    private readonly ReactiveProperty<bool> _isLoaded = new(false);
    private readonly SerialDisposable _focus = new();
    private readonly SerialDisposable _loaded = new();

    public WorldMapModel(ICameraContextModifier context, IGameCameraModifier camera, IMapLocationResolver anchors, FrameProvider frames)
    {
        _context = context;
        _camera = camera;
        _anchors = anchors;
        _frames = frames;
        // Both serial slots end with the feature too, which cancels a load frame or a focus still
        // pending.
        Disposable.Combine(_isVisible, _isClosable, _isLoaded, _focus, _loaded).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsVisible => _isVisible;
    public ReadOnlyReactiveProperty<bool> IsClosable => _isClosable;
    public ReadOnlyReactiveProperty<bool> IsLoaded => _isLoaded;

    public void Open()
    {
        _isVisible.Value = true;
        _context.SetContext(CameraContext.Map);
        // A loaded map needs no second wait. Opening again before the frame has passed replaces
        // the pending subscription, so the wait starts over.
        if (_isLoaded.Value) return;
        _loaded.Disposable = Observable.ReturnUnit().DelayFrame(1, _frames).Subscribe(this, static (_, map) => map._isLoaded.Value = true);
    }

    public void Close()
    {
        // The flag starts as false, so closing does nothing until SetIsClosable(true) has been
        // called.
        if (!_isClosable.Value) return;
        _isVisible.Value = false;
        _context.SetContext(CameraContext.Game);
    }

    public void SetIsClosable(bool isClosable) => _isClosable.Value = isClosable;

    public void SetIsLoaded(bool isLoaded) => _isLoaded.Value = isLoaded;

    /// <summary>
    /// The lambda looks the anchor up at the time of the jump, so one registered while the map is
    /// still loading is found.
    /// </summary>
    public void OpenAt(MapLocation location) => OpenThenFocus(() => _anchors.GetAnchor(location));

    public void OpenAt(RestaurantId restaurant) => OpenThenFocus(() => _anchors.GetAnchor(MapLocation.Restaurant, restaurant));

    public void FocusOn(MapLocation location) => Glide(_anchors.GetAnchor(location));

    public void FocusOn(RestaurantId restaurant) => Glide(_anchors.GetAnchor(MapLocation.Restaurant, restaurant));

    public void FocusOnInstantly(MapLocation location) => Jump(_anchors.GetAnchor(location));

    public void FocusOnInstantly(RestaurantId restaurant) => Jump(_anchors.GetAnchor(MapLocation.Restaurant, restaurant));

    // A newer request takes the older one's place, so only the last target is focused.
    private void OpenThenFocus(Func<Vector3> anchor)
    {
        Open();
        // The property sends its current value on subscribing, so on a loaded map the jump happens
        // within this call. Otherwise it waits for the first true, and Take(1) keeps later changes
        // of the flag from moving the camera again.
        _focus.Disposable = _isLoaded.Where(loaded => loaded).Take(1).Subscribe((map: this, anchor), static (_, s) => s.map.Jump(s.anchor()));
    }

    private void Glide(Vector3 anchor) => _camera.FocusOn(anchor, useOffset: false, CameraZoomLevel.Focus);

    private void Jump(Vector3 anchor) => _camera.FocusOnInstantlyNonRestorable(anchor, useOffset: false, CameraZoomLevel.Focus);
}
