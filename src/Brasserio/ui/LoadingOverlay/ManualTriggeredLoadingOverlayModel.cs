/*
 * Holds the flag that a LoadingOverlayController turns into an overlay on screen, false until a
 * caller asks.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.LoadingOverlay;

/// <summary>Shown and hidden by its callers only; it has no time-out.</summary>
public sealed class ManualTriggeredLoadingOverlayModel : AbstractDisposableFeature, IManualTriggeredLoadingOverlayModifier
{
    private readonly ReactiveProperty<bool> _showOverlay;

    public ManualTriggeredLoadingOverlayModel() => _showOverlay = new ReactiveProperty<bool>(false).AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> ShowOverlay => _showOverlay;

    /// <summary>
    /// Calls are not counted: after two calls with true, a single false hides the overlay.
    /// </summary>
    public void Show(bool show) => _showOverlay.Value = show;
}
