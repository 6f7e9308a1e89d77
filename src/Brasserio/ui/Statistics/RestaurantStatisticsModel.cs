/*
 * Mirrors the two cash totals of one record and adds to them. Additions are written to the
 * record's properties, and the subscriptions made in SetPersistence carry the result back into the
 * properties readers hold. SetPersistence therefore has to run before any addition, which the
 * constructor ensures.
 */
using System.Text;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Statistics;

/// <summary>
/// Reads the totals of whichever record it is pointed at; readers keep its properties across a re-pointing and
/// see the new record's values at once.
/// </summary>
public sealed class RestaurantStatisticsModel : AbstractDisposableFeature, IRestaurantStatisticsProvider, IRestaurantStatisticsModifier
{
    private readonly ReactiveProperty<double> _gained = new(0);
    private readonly ReactiveProperty<double> _spent = new(0);
    private readonly SerialDisposable _persistenceSubscriptions = new();
    private IRestaurantStatisticsPersistence _persistence = null!;

    public RestaurantStatisticsModel(IRestaurantStatisticsPersistence persistence)
    {
        _gained.AddTo(Disposer);
        _spent.AddTo(Disposer);
        _persistenceSubscriptions.AddTo(Disposer);
        SetPersistence(persistence);
    }

    public ReadOnlyReactiveProperty<double> CumulativeCashGainedAmount => _gained;
    public ReadOnlyReactiveProperty<double> CumulativeCashSpentAmount => _spent;

    /// <summary>
    /// N2 gives two decimals and group separators of the current culture: 1234.5 reads 1,234.50 in
    /// US English.
    /// </summary>
    public string GetFormattedStats() => new StringBuilder()
        .AppendLine(string.Format("{0}: {1:N2}", nameof(CumulativeCashGainedAmount), _gained.Value))
        .AppendLine(string.Format("{0}: {1:N2}", nameof(CumulativeCashSpentAmount), _spent.Value))
        .ToString();

    public void SetPersistence(IRestaurantStatisticsPersistence persistence)
    {
        _persistence = persistence;
        var subscriptions = new CompositeDisposable();
        // Disposes the old record's subscriptions before the new ones attach, so a late change to
        // the old record cannot overwrite the new totals.
        _persistenceSubscriptions.Disposable = subscriptions;
        // Subscribing delivers the record's present value at once, which replaces the old record's
        // total.
        persistence.CumulativeCashGainedAmount.Subscribe(v => _gained.Value = v).AddTo(subscriptions);
        persistence.CumulativeCashSpentAmount.Subscribe(v => _spent.Value = v).AddTo(subscriptions);
    }

    /// <summary>
    /// From a total of 100, adding 25 gives 125, and adding -5 then leaves it at 125.
    /// </summary>
    public void AddCashGained(double amount) => _persistence.CumulativeCashGainedAmount.Value += Math.Max(amount, 0);

    public void AddCashSpent(double amount) => _persistence.CumulativeCashSpentAmount.Value += Math.Max(amount, 0);

    public sealed class Factory(IDisposer disposer) : IFactory<IRestaurantStatisticsPersistence, RestaurantStatisticsModel>
    {
        public RestaurantStatisticsModel Create(IRestaurantStatisticsPersistence persistence)
        {
            var model = new RestaurantStatisticsModel(persistence);
            // The model is created with new, so the disposer is passed to it by hand here.
            model.Inject(disposer);
            return model;
        }
    }
}
