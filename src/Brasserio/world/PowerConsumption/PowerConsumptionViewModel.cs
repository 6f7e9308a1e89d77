/*
 * Holds the flag that PowerConsumptionController combines with the power room's unlock state to
 * decide whether the button shows.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.PowerConsumption;

/// <summary>Not saved: every game scope starts with the button allowed.</summary>
public sealed class PowerConsumptionViewModel : AbstractDisposableFeature, IPowerConsumptionViewModifier
{
    private readonly ReactiveProperty<bool> _showOpenAreaButton;

    public PowerConsumptionViewModel() => _showOpenAreaButton = new ReactiveProperty<bool>(true).AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> ShowOpenAreaButton => _showOpenAreaButton;

    /// <summary>
    /// False hides the button; true only allows it, as the room must also be unlocked.
    /// </summary>
    public void SetShowOpenAreaButton(bool useOverride) => _showOpenAreaButton.Value = useOverride;
}
