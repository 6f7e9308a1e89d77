/*
 * Puts a live view over one restaurant's saved record. The constructor seeds two reactive
 * properties from the record and subscribes them to write every new value back, then has a factory
 * build a wrapper over each sub-record it exposes. Nothing here saves to disk; changes only reach
 * the shared record. RestaurantPersistenceRepository creates these wrappers and hands them to the
 * rest of the game.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Idle.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Features.Sessions.Persistence;
using Brasserio.Features.Stars.Persistence;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Features.Tiers.Persistence;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Restaurants.Persistence;

/// <summary>Wraps one RestaurantSavegame; its values and sub-persistences write into the same record.</summary>
public sealed class RestaurantPersistence : IRestaurantPersistence
{
    /// <summary>
    /// Sub-records without a factory here, such as GameTimeSavegame and AllRoomsSavegame, get no
    /// wrapper and are reachable only through Savegame.
    /// </summary>
    public RestaurantPersistence(RestaurantSavegame savegame,
        IFactory<RestaurantTierSavegame, RestaurantTierPersistence> tiers,
        IFactory<RestaurantTierUpgradeSavegame, RestaurantTierUpgradePersistence> tierUpgrades,
        IFactory<RestaurantSessionSavegame, RestaurantSessionPersistence> sessions,
        IFactory<CurrencySavegame, CashPersistence> cash,
        IFactory<StarsSavegame, StarsPersistence> stars,
        IFactory<IdleSavegame, IdleSavegamePersistence> idle,
        IFactory<RestaurantStatisticsSavegame, RestaurantStatisticsPersistence> statistics,
        IFactory<AdditionalStartCashSavegame, AdditionalStartCashPersistence> additionalStartCash,
        IFactory<TableCollectionSavegame, TableCollectionPersistence> tables)
    {
        // Checked first because every later line reads from the record.
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        IsUnlocked = new ReactiveProperty<bool>(savegame.IsUnlocked);
        // Subscribing first delivers the current value, which writes back what was just read; from
        // then on each change lands in the record. The property must be seeded from the record
        // before this, or its default of false would overwrite the saved value.
        IsUnlocked.Subscribe(savegame, static (value, record) => record.IsUnlocked = value);
        VisitedCount = new ReactiveProperty<int>(savegame.VisitedCount);
        VisitedCount.Subscribe(savegame, static (value, record) => record.VisitedCount = value);
        // Each factory receives the record's own sub-record instance, not a new one, so that
        // writes through the wrapper end up in what this restaurant saves.
        TierPersistence = tiers.Create(savegame.TierSavegame);
        TierUpgradePersistence = tierUpgrades.Create(savegame.RestaurantTierUpgradeSavegame);
        SessionPersistence = sessions.Create(savegame.SessionSavegame);
        CashPersistence = cash.Create(savegame.CashSavegame);
        StarsPersistence = stars.Create(savegame.StarsSavegame);
        IdleSavegamePersistence = idle.Create(savegame.IdleSavegame);
        StatisticsPersistence = statistics.Create(savegame.StatisticsSavegame);
        AdditionalStartCashPersistence = additionalStartCash.Create(savegame.AdditionalStartCashSavegame);
        TableCollectionPersistence = tables.Create(savegame.TableCollectionSavegame);
    }

    /// <summary>
    /// The identity of this object matters: the repository compares it by reference to tell whether
    /// its event entry already wraps the running event's record.
    /// </summary>
    public RestaurantSavegame Savegame { get; }

    // Read from the record each time: the record, not this wrapper, says which restaurant it is.
    public RestaurantId RestaurantId => Savegame.RestaurantId;

    /// <summary>
    /// Writable by holders of the persistence: setting Value is how RestaurantModel unlocks a
    /// restaurant, and the subscription above carries it into the record.
    /// </summary>
    public ReactiveProperty<bool> IsUnlocked { get; }
    public ReactiveProperty<int> VisitedCount { get; }
    public IRestaurantTierPersistence TierPersistence { get; }
    public IRestaurantTierUpgradePersistence TierUpgradePersistence { get; }
    public ICashPersistence CashPersistence { get; }
    public IIdleSavegamePersistence IdleSavegamePersistence { get; }
    public IStarsPersistence StarsPersistence { get; }
    public IRestaurantSessionPersistence SessionPersistence { get; }
    public IRestaurantStatisticsPersistence StatisticsPersistence { get; }
    public IAdditionalStartCashPersistence AdditionalStartCashPersistence { get; }
    public ITableCollectionPersistence TableCollectionPersistence { get; }

    /// <summary>Builds a RestaurantPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<RestaurantSavegame, RestaurantPersistence>(scope);
}
