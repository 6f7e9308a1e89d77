/*
 * Wraps the saved currency records in persistences and indexes them by currency, so that values
 * set on a persistence end up in its record.
 */
using Brasserio.Features.Currencies;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>One persistence per currency record; a currency listed twice keeps its first record.</summary>
public sealed class CurrencyStatisticsCollectionPersistence : ICurrencyStatisticsCollectionPersistence
{
    private readonly Dictionary<CurrencyType, ICurrencyStatisticsPersistence> _persistences = new(EnumEquality<CurrencyType>.Instance);

    public CurrencyStatisticsCollectionPersistence(CurrencyStatisticsCollectionSavegame savegame,
        IFactory<CurrencyStatisticsSavegame, CurrencyStatisticsPersistence> factory)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        foreach (var record in savegame.CurrencyStatisticsSavegames)
        {
            // If two records name the same currency, the second stays in the savegame list but
            // gets no persistence, so nothing is written to it from here. Without the check, Add
            // would throw on the duplicate key.
            if (!_persistences.ContainsKey(record.CurrencyType)) _persistences.Add(record.CurrencyType, factory.Create(record));
        }
    }

    public CurrencyStatisticsCollectionSavegame Savegame { get; }
    public IReadOnlyCollection<ICurrencyStatisticsPersistence> All => _persistences.Values;
    /// <summary>
    /// Throws KeyNotFoundException for a currency without a record; none is created on demand.
    /// </summary>
    public ICurrencyStatisticsPersistence this[CurrencyType type] => _persistences[type];
}
