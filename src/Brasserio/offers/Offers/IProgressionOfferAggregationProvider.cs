using R3;

namespace Brasserio.Features.Offers;

/// <summary>The shop section of progression offers as a whole.</summary>
public interface IProgressionOfferAggregationProvider
{
    ReadOnlyReactiveProperty<double> EndsInSeconds { get; }

    /// <summary>Some package of the section can be bought.</summary>
    ReadOnlyReactiveProperty<bool> CanPurchaseAny { get; }
}
