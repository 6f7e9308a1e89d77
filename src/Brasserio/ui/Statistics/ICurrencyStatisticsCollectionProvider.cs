using Brasserio.Features.Currencies;

namespace Brasserio.Features.Statistics;

public interface ICurrencyStatisticsCollectionProvider
{
    IReadOnlyCollection<ICurrencyStatisticsProvider> All { get; }

    /// <summary>A currency without a record (Cash has none) fails as a missing key.</summary>
    ICurrencyStatisticsProvider this[CurrencyType type] { get; }
}
