/*
 * Turns the balance changes of one currency into running statistics: a rise feeds the gained total
 * and the maximum, a fall feeds the spent total. The results go straight into the persistence's
 * reactive properties, which the model also exposes read-only, so it holds no numbers of its own.
 * Instances come from the nested factory, one for each persistence.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Statistics;

/// <summary>Pairs consecutive balances of its currency from the moment it is made; the first one only starts the pairing.</summary>
public sealed class CurrencyStatisticsModel : AbstractDisposableFeature, ICurrencyStatisticsProvider
{
    private readonly ICurrencyStatisticsPersistence _persistence;

    public CurrencyStatisticsModel(ICurrencyStatisticsPersistence persistence, ICurrencyCollectionProvider currencies)
    {
        _persistence = persistence;
        var balance = currencies.Item(persistence.CurrencyType).Amount;
        // A rise from 100 to 130 adds 30 to the gained total and lifts a maximum of 120 to 130; a
        // maximum of 200 would stay.
        balance.IfIncreased().Subscribe(p =>
        {
            persistence.CumulativeAmountGained.Value += Math.Max(p.Current - p.Previous, 0);
            persistence.MaxHeldAmount.Value = Math.Max(persistence.MaxHeldAmount.Value, p.Current);
        }).AddTo(Disposer);
        // A fall from 130 to 90 adds 40, so spending is stored as a positive amount.
        balance.IfDecreased().Subscribe(p => persistence.CumulativeAmountSpent.Value += Math.Max(p.Previous - p.Current, 0)).AddTo(Disposer);
    }

    public CurrencyType CurrencyType => _persistence.CurrencyType;
    public ReadOnlyReactiveProperty<double> CumulativeAmountGained => _persistence.CumulativeAmountGained;
    public ReadOnlyReactiveProperty<double> CumulativeAmountSpent => _persistence.CumulativeAmountSpent;
    public ReadOnlyReactiveProperty<double> MaxHeldAmount => _persistence.MaxHeldAmount;

    public sealed class Factory(ICurrencyCollectionProvider currencies, IDisposer disposer)
        : IFactory<ICurrencyStatisticsPersistence, CurrencyStatisticsModel>
    {
        public CurrencyStatisticsModel Create(ICurrencyStatisticsPersistence persistence)
        {
            var model = new CurrencyStatisticsModel(persistence, currencies);
            // The model is made with new and not resolved from the scope, so its disposer has to
            // be handed over here.
            model.Inject(disposer);
            return model;
        }
    }
}
