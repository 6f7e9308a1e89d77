using R3;

namespace Brasserio.Features.Offers;

/// <summary>The shop section of sweet deals as a whole.</summary>
public interface ISweetDealOffersAggregationProvider
{
    ReadOnlyReactiveProperty<double> EndsInSeconds { get; }

    /// <summary>Some package of the section can be bought.</summary>
    ReadOnlyReactiveProperty<bool> CanPurchaseAny { get; }
}
