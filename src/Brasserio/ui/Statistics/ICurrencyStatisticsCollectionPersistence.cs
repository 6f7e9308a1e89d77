using Brasserio.Features.Currencies;

namespace Brasserio.Features.Statistics.Persistence;

public interface ICurrencyStatisticsCollectionPersistence
{
    CurrencyStatisticsCollectionSavegame Savegame { get; }
    IReadOnlyCollection<ICurrencyStatisticsPersistence> All { get; }

    /// <summary>A currency without a record (Cash has none) fails as a missing key.</summary>
    ICurrencyStatisticsPersistence this[CurrencyType type] { get; }
}
