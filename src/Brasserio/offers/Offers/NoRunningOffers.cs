using R3;

namespace Brasserio.Features.Offers;

/// <summary>
/// Stands for the stepped offers until they are built: no stepped offer is on a step.
/// </summary>
public sealed class NoRunningOffers : IRecurringOfferCollectionProvider, ITieredOfferCollectionProvider, ISteppedOfferProvider
{
    private readonly ReactiveProperty<bool> _no = new(false);
    private readonly ReactiveProperty<double> _never = new(0d);

    public ISteppedOfferProvider this[RecurringOfferType type] => this;
    public ISteppedOfferProvider this[TieredOfferType type] => this;

    public ReadOnlyReactiveProperty<IOfferStepModifier?> CurrentStepModifier { get; } = new ReactiveProperty<IOfferStepModifier?>(null);
    public ReadOnlyReactiveProperty<double> EndsInSeconds => _never;
    public ReadOnlyReactiveProperty<bool> CanPurchaseAny => _no;
    public ReadOnlyReactiveProperty<bool> IsActive => _no;
}
