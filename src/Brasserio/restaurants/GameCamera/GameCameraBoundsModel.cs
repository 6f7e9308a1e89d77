/*
 * Keeps the view limits for the current camera context and forwards the shared speeds and timings
 * from the settings. Each context change copies that context's four zooms and then looks up its
 * box. Registering a box runs the same lookup, so a box may arrive before or after its context
 * becomes current. Readers take the values from plain properties, which give no notice of a
 * change.
 */
using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.GameCamera;

/// <summary>The box and zoom limits in force: those of the current camera context, followed as it changes.</summary>
public sealed class GameCameraBoundsModel : AbstractDisposableFeature, IGameCameraBoundsModifier, IGameCameraInputProvider, ICameraBoundsRegistrar
{
    private readonly IGameCameraData _data;
    private readonly IGameCameraInputData _inputData;
    private readonly ICameraContextProvider _cameraContextProvider;
    private readonly Dictionary<CameraContext, (WorldRect Box, float Top, float Bottom)> _contextBounds = new(EnumEquality<CameraContext>.Instance);

    public GameCameraBoundsModel(IGameCameraData data, IGameCameraInputData inputData, ICameraContextProvider cameraContextProvider)
    {
        _data = data;
        _inputData = inputData;
        _cameraContextProvider = cameraContextProvider;
        // Subscribing runs this at once for the current context, so the zooms are set before the
        // constructor returns. The fields above must be assigned first, because UpdateBounds reads
        // the provider from its field.
        cameraContextProvider.Context.Subscribe(context =>
        {
            MinZoom = data.GetMinZoom(context);
            MaxZoom = data.GetMaxZoom(context);
            DefaultZoom = data.GetDefaultZoom(context);
            FocusZoom = data.GetFocusZoom(context);
            UpdateBounds();
        }).AddTo(Disposer);
    }

    /// <summary>
    /// Stays at the default value until a lookup first finds a box for the current context.
    /// </summary>
    public WorldRect Bounds { get; private set; }
    public WorldRect FitRect { get; private set; }
    public float CoveredTopPixels { get; private set; }
    public float CoveredBottomPixels { get; private set; }
    public float MinZoom { get; private set; }
    public float MaxZoom { get; private set; }
    public float DefaultZoom { get; private set; }
    public float FocusZoom { get; private set; }
    public float MoveDurationInSeconds => _data.MoveDurationInSeconds;
    public float MoveEndDelayInSeconds => _data.MoveEndDelayInSeconds;
    public float FocusRelativeOffset => _data.FocusRelativeOffset;
    public float MouseDragSpeed => _inputData.MouseDragSpeed;
    public float MouseZoomSpeed => _inputData.MouseZoomSpeed;

    public void RegisterBounds(CameraContext context, WorldRect bounds, float coveredTopPixels = 0f, float coveredBottomPixels = 0f)
    {
        // TryAdd keeps the first box and reports a second one for the same context, which becomes
        // an exception instead of a silent replacement.
        if (!_contextBounds.TryAdd(context, (bounds, coveredTopPixels, coveredBottomPixels)))
            throw new InvalidOperationException($"Tried to register duplicate camera bounds for [{context}]");
        UpdateBounds();
    }

    /// <summary>
    /// One rectangle serves every context, and a later call replaces it.
    /// </summary>
    public void RegisterFitRect(WorldRect restaurant) => FitRect = restaurant;

    // A context without a box of its own keeps the one in force.
    private void UpdateBounds()
    {
        if (_contextBounds.TryGetValue(_cameraContextProvider.Context.CurrentValue, out var bounds))
            (Bounds, CoveredTopPixels, CoveredBottomPixels) = bounds;
    }
}
