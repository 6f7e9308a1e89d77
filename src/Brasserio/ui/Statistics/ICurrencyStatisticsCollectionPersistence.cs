using Brasserio.Features.Currencies;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

public interface ICurrencyStatisticsCollectionPersistence : IRecordPersistence<CurrencyStatisticsCollectionSavegame>
{
    IReadOnlyCollection<ICurrencyStatisticsPersistence> All { get; }

    /// <summary>A currency without a record (Cash has none) fails as a missing key.</summary>
    ICurrencyStatisticsPersistence this[CurrencyType type] { get; }
}
