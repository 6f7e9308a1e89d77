using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>
/// Follows the current season's pass ownership, and adds the pass's points once per season: when it is bought while the
/// season runs, when the season starts after it was bought, or at the first build after a purchase made elsewhere.
/// </summary>
public sealed class EventSeasonPassRequirementModel : AbstractDisposableFeature, IEventSeasonPassRequirementModel, IInitializable
{
    public const int PremiumPassPoints = 1000;
    public const IapId SeasonPassIapId = IapId.Event_Season_Pass;

    private readonly IEventSeasonCollectionPersistence _seasons;
    private readonly IEventSeasonCollectionModel _collection;
    private readonly IEventSeasonPointsMediatorModel _points;
    private readonly ReactiveProperty<bool> _isFulfilled;
    private readonly SerialDisposable _ownership;

    public EventSeasonPassRequirementModel(IEventSeasonCollectionPersistence seasons, IEventSeasonCollectionModel collection, IEventSeasonPointsMediatorModel points)
    {
        _seasons = seasons;
        _collection = collection;
        _points = points;
        _isFulfilled = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _ownership = new SerialDisposable().AddTo(Disposer);
        seasons.Current.Skip(1).Subscribe(this, static (season, model) => model.OnEvent(season)).AddTo(Disposer);
        OnEvent(seasons.Current.CurrentValue);
    }

    public ReadOnlyReactiveProperty<bool> IsFulfilled => _isFulfilled;

    // Paid only once every model of the scope is built: the points reach the milestones through the active one.
    public void Initialize() =>
        _isFulfilled.AsUnitObservable().Merge(_collection.MetaModel.State.AsUnitObservable())
            .Subscribe(this, static (_, model) => model.PayPassPointsIfDue()).AddTo(Disposer);

    private void OnEvent(IEventSeasonPersistence season)
    {
        _ownership.Disposable = null;
        var packages = season.IapPackageCollectionPersistence;
        if (!packages.Contains(SeasonPassIapId))
        {
            _isFulfilled.Value = false;
            return;
        }
        _ownership.Disposable = packages[SeasonPassIapId].IsOwned.Subscribe(_isFulfilled, static (owned, fulfilled) => fulfilled.Value = owned);
    }

    private void PayPassPointsIfDue()
    {
        var meta = _seasons.Current.CurrentValue.MetaPersistence;
        if (!_isFulfilled.Value || !_collection.MetaModel.IsRunning || meta.HasReceivedPassPoints) return;
        meta.SetHasReceivedPassPoints();
        _points.AddPointsSafe(PremiumPassPoints, EconomyTransactionSource.EventSeasonPremiumPassBought);
    }
}
