/*
 * Builds a restaurant's persistence from a bare savegame record, without an injection container.
 * Create hands the constructor one factory per sub-persistence, each wrapping the record it is
 * given, and Factory offers Create itself in factory form. Both go through Make, which turns a
 * function into a factory.
 */
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Idle.Persistence;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Sessions.Persistence;
using Brasserio.Features.Stars.Persistence;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Features.Tiers.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Tests.Support;

/// <summary>A restaurant's persistence over a record, with its sub-persistences made directly.</summary>
public static class TestRestaurantPersistence
{
    /// <summary>
    /// The arguments must follow the constructor's parameter order; the type pair on each line
    /// gives the bare new(r) its target type.
    /// </summary>
    public static RestaurantPersistence Create(RestaurantSavegame record) => new(record,
        Make<RestaurantTierSavegame, RestaurantTierPersistence>(r => new(r)),
        Make<RestaurantTierUpgradeSavegame, RestaurantTierUpgradePersistence>(r => new(r)),
        Make<RestaurantSessionSavegame, RestaurantSessionPersistence>(r => new(r)),
        Make<CurrencySavegame, CashPersistence>(r => new(r)),
        Make<StarsSavegame, StarsPersistence>(r => new(r)),
        Make<IdleSavegame, IdleSavegamePersistence>(r => new(r)),
        Make<RestaurantStatisticsSavegame, RestaurantStatisticsPersistence>(r => new(r)),
        Make<AdditionalStartCashSavegame, AdditionalStartCashPersistence>(r => new(r)),
        Make<TableCollectionSavegame, TableCollectionPersistence>(r => new(r)));

    /// <summary>
    /// Made once and shared between tests; Create keeps no state of its own.
    /// </summary>
    public static IFactory<RestaurantSavegame, RestaurantPersistence> Factory { get; } = Make<RestaurantSavegame, RestaurantPersistence>(Create);

    private static IFactory<TRecord, TPersistence> Make<TRecord, TPersistence>(Func<TRecord, TPersistence> create) => FuncFactories.Of<TRecord, TPersistence>(create);
}
