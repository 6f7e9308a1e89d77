/*
 * Wraps one currency's saved statistics in reactive properties that write each new value back into
 * the record. The constructor seeds them from the record; from then on callers set only the
 * properties, and the record follows.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Statistics.Persistence;

public sealed class CurrencyStatisticsPersistence : AbstractDisposableFeature, ICurrencyStatisticsPersistence
{
    public CurrencyStatisticsPersistence(CurrencyStatisticsSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        CumulativeAmountGained = WriteThrough(savegame.CumulativeAmountGained, v => savegame.CumulativeAmountGained = v);
        CumulativeAmountSpent = WriteThrough(savegame.CumulativeAmountSpent, v => savegame.CumulativeAmountSpent = v);
        MaxHeldAmount = WriteThrough(savegame.MaxHeldAmount, v => savegame.MaxHeldAmount = v);
    }

    public CurrencyStatisticsSavegame Savegame { get; }
    public CurrencyType CurrencyType => Savegame.CurrencyType;
    public ReactiveProperty<double> CumulativeAmountGained { get; }
    public ReactiveProperty<double> CumulativeAmountSpent { get; }
    public ReactiveProperty<double> MaxHeldAmount { get; }

    /// <summary>
    /// Subscribing replays the current value, so the first write only puts back what was just read.
    /// Setting 250 on a property that holds 200 then updates the record before the setter returns.
    /// The link runs one way: a change made directly on the record does not reach the property, and
    /// the next write replaces it.
    /// </summary>
    private ReactiveProperty<double> WriteThrough(double value, Action<double> write)
    {
        var property = new ReactiveProperty<double>(value).AddTo(Disposer);
        property.Subscribe(write).AddTo(Disposer);
        return property;
    }

    /// <summary>Builds a CurrencyStatisticsPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<CurrencyStatisticsSavegame, CurrencyStatisticsPersistence>(scope);
}
