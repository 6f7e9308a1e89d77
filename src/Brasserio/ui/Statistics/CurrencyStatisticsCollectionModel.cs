/*
 * Builds a statistics model for each persisted currency in its constructor, so the models follow
 * their balances from that moment and not from the first lookup.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Statistics;

public sealed class CurrencyStatisticsCollectionModel : AbstractDisposableFeature, ICurrencyStatisticsCollectionProvider
{
    private readonly Dictionary<CurrencyType, ICurrencyStatisticsProvider> _models;

    public CurrencyStatisticsCollectionModel(ICurrencyStatisticsCollectionPersistence persistence,
        IFactory<ICurrencyStatisticsPersistence, CurrencyStatisticsModel> factory) =>
        _models = persistence.All.ToDictionary(p => p.CurrencyType, p => (ICurrencyStatisticsProvider)factory.Create(p));

    public IReadOnlyCollection<ICurrencyStatisticsProvider> All => _models.Values;
    /// <summary>
    /// Only currencies with a saved record have a model; another type throws KeyNotFoundException.
    /// </summary>
    public ICurrencyStatisticsProvider this[CurrencyType type] => _models[type];
}
