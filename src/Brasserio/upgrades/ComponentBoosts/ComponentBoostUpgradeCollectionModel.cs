/*
 * Builds a delivery for each stored record whose boost exists, joining the record's duration with
 * that boost. It then watches the running flag of the deliveries to publish a running one and to
 * signal new starts. ComponentBoostSelectionModel and the delivery pop-up model work from the list
 * made here.
 */
using Brasserio.Features.ComponentBoosts.Persistence;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>One delivery per stored record, by boost and in record order. Several may run at once.</summary>
public sealed class ComponentBoostUpgradeCollectionModel : AbstractDisposableFeature, IComponentBoostUpgradeCollectionProvider
{
    private readonly Dictionary<ComponentBoostId, IComponentBoostUpgradeModifier> _byId = new(EnumEquality<ComponentBoostId>.Instance);
    private readonly Subject<Unit> _onAnyUpgradeStarted = new();
    /// <summary>
    /// Null while nothing runs; with several running, the first of them in record order.
    /// </summary>
    private readonly ReactiveProperty<IComponentBoostUpgradeModifier?> _currentlyUpgrading = new(null);

    public ComponentBoostUpgradeCollectionModel(IComponentBoostUpgradeCollectionPersistence persistence, IComponentBoostCollectionProvider boosts,
        IFactory<IDurationPersistence, IComponentBoostGameItemModifier, IComponentBoostUpgradeModifier> upgrades, ILogger logger)
    {
        _onAnyUpgradeStarted.AddTo(Disposer);
        _currentlyUpgrading.AddTo(Disposer);
        var all = new List<IComponentBoostUpgradeModifier>();
        foreach (var record in persistence.Persistence)
        {
            // A record of a boost the game does not know stays stored but gets no delivery.
            if (!boosts.All.Any(b => b.BoostId == record.ComponentBoostId))
            {
                logger.Error("The delivery record of boost {0} has no boost; it is kept but not used.", record.ComponentBoostId);
                continue;
            }
            var upgrade = upgrades.Create(record.DurationPersistence, boosts[record.ComponentBoostId]);
            // Add throws on a second record for the same boost;
            // ComponentBoostUpgradeCollectionPersistence removes such duplicates beforehand.
            _byId.Add(record.ComponentBoostId, upgrade);
            all.Add(upgrade);
        }
        // Assigned before the loop below, whose first handler runs on subscribing and searches
        // All.
        All = all;
        foreach (var upgrade in All)
        {
            // The whole list is searched because one delivery's end says nothing of the others: if
            // the second and fifth run and the second ends, the value moves to the fifth.
            upgrade.IsUpgrading.Subscribe(_ => _currentlyUpgrading.Value = All.FirstOrDefault(u => u.IsUpgrading.CurrentValue)).AddTo(Disposer);
            // Skip(1) drops the value replayed on subscribing, so a delivery already running at
            // load is not reported as a new start.
            upgrade.IsUpgrading.Skip(1).Where(upgrading => upgrading).Subscribe(_ => _onAnyUpgradeStarted.OnNext(Unit.Default)).AddTo(Disposer);
        }
    }

    public IComponentBoostUpgradeModifier this[ComponentBoostId id] => _byId.TryGetValue(id, out var upgrade)
        ? upgrade
        : throw new KeyNotFoundException($"The savegame holds no delivery of boost {id}.");

    public IReadOnlyList<IComponentBoostUpgradeModifier> All { get; }
    public Observable<Unit> OnAnyUpgradeStarted => _onAnyUpgradeStarted;
    public ReadOnlyReactiveProperty<IComponentBoostUpgradeModifier?> CurrentlyUpgrading => _currentlyUpgrading;
}
