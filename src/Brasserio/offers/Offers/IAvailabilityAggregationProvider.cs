using Brasserio.Features.Durations;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>Whether some package of a shop group can be bought now.</summary>
public interface IAvailabilityAggregationProvider
{
    ReadOnlyReactiveProperty<bool> CanPurchaseAny { get; }
}
