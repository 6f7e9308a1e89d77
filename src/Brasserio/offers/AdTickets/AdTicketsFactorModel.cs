using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.AdTickets;

/// <summary>The ticket factor; 1 with every game scope until the ad-ticket test sets it.</summary>
public sealed class AdTicketsFactorModel : AbstractDisposableFeature, IAdTicketsFactorModifier
{
    private readonly ReactiveProperty<double> _currentFactor = new(1);

    public AdTicketsFactorModel() => _currentFactor.AddTo(Disposer);

    public ReadOnlyReactiveProperty<double> CurrentFactor => _currentFactor;

    public void SetFactor(double factor) => _currentFactor.Value = factor;
}
