using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

public interface ICurrencyStatisticsCollectionPersistence : IRecordPersistence<CurrencyStatisticsCollectionSavegame>;
