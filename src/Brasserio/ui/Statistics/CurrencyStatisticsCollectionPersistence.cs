namespace Brasserio.Features.Statistics.Persistence;

/// <summary>Wraps one CurrencyStatisticsCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class CurrencyStatisticsCollectionPersistence(CurrencyStatisticsCollectionSavegame savegame) : ICurrencyStatisticsCollectionPersistence
{
    public CurrencyStatisticsCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
