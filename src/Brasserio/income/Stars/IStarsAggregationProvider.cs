/*
 * Exposes summed stars: TotalTier0 updates at once, the other totals a frame later, announced by
 * OnAggregationUpdated.
 */
using R3;

namespace Brasserio.Features.Stars;

/// <summary>Stars summed over the regular restaurants.</summary>
public interface IStarsAggregationProvider
{
    Observable<Unit> OnAggregationUpdated { get; }
    ReadOnlyReactiveProperty<int> TotalTier0 { get; }
    ReadOnlyReactiveProperty<int> Total { get; }
    IReadOnlyDictionary<StarsTier, int> ByTier { get; }
}
