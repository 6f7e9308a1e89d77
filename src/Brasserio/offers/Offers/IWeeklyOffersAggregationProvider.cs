using R3;

namespace Brasserio.Features.Offers;

/// <summary>The weekly offers' section as a whole.</summary>
public interface IWeeklyOffersAggregationProvider
{
    /// <summary>The weekly timer runs.</summary>
    ReadOnlyReactiveProperty<bool> IsActive { get; }

    ReadOnlyReactiveProperty<double> EndsInSeconds { get; }
}
