/*
 * Gives access to the cash of each restaurant by id, whether or not it is on screen. The
 * constructor makes one model per saved record other than the current one and enters the live cash
 * under the current id. When the event or chain records are replaced, Repoint hands the new record
 * to the existing model, so references to that model stay valid.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Background;

/// <summary>Every restaurant's cash: a model over each other restaurant's record, and the current scope's own cash.</summary>
public sealed class BackgroundCashCollectionModel : AbstractDisposableFeature, IBackgroundCashCollectionProvider
{
    private readonly IRestaurantPersistenceRepository _persistence;
    private readonly Dictionary<RestaurantId, ICashModifier> _models = new(EnumEquality<RestaurantId>.Instance);

    public BackgroundCashCollectionModel(IRestaurantPersistenceRepository persistence, IFactory<ICashPersistence, CashModel> factory, ICashModifier currentCash)
    {
        _persistence = persistence;
        foreach (var record in persistence.All.Where(r => r.RestaurantId != persistence.CurrentId))
            _models.Add(record.RestaurantId, factory.Create(record.CashPersistence));
        _models[persistence.CurrentId] = currentCash;
        persistence.OnEventPersistenceUpdated.Subscribe(this, static (_, model) => model.Repoint(model._persistence.Event)).AddTo(Disposer);
        persistence.OnChainPersistenceUpdated.Subscribe(this, static (_, model) => model._persistence.AllChain.ForEach(model.Repoint)).AddTo(Disposer);
    }

    /// <summary>
    /// Throws KeyNotFoundException for a restaurant that had no record at construction.
    /// </summary>
    public ICashProvider this[RestaurantId id] => _models[id];
    public IReadOnlyDictionary<RestaurantId, ICashModifier> CashModifiers => _models;
    public ICashModifier Current => _models[_persistence.CurrentId];

    /// <summary>
    /// The current restaurant is skipped because its entry is the live cash passed to the
    /// constructor, not a model made here. A record with an unknown id is ignored; no model is
    /// added for it.
    /// </summary>
    private void Repoint(IRestaurantPersistence record)
    {
        if (record.RestaurantId != _persistence.CurrentId && _models.TryGetValue(record.RestaurantId, out var model))
            model.SetPersistence(record.CashPersistence);
    }
}
