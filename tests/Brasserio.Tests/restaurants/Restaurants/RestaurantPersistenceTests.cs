/*
 * Checks that the persistence objects are live views over the savegame records.
 * RestaurantCollectionPersistence wraps one collection record and hands out a persistence per
 * restaurant id; setting a reactive value there must write through to the record. The tests
 * therefore change values on the persistence side and read them back from _record, with no save in
 * between.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Restaurants.Restaurants;

public sealed class RestaurantPersistenceTests
{
    /// <summary>
    /// Diner is record 0 and Chinese record 1, the positions the tests read back by. The test class
    /// is created anew for each test, so changes do not carry over.
    /// </summary>
    private readonly RestaurantCollectionSavegame _record = new()
    {
        CurrentRestaurantId = RestaurantId.Diner,
        RestaurantSavegames = [new() { RestaurantId = RestaurantId.Diner, IsUnlocked = true, VisitedCount = 1 }, new() { RestaurantId = RestaurantId.Chinese }],
    };

    [Fact]
    public void Every_change_is_in_the_record_at_once_before_any_save()
    {
        var collection = new RestaurantCollectionPersistence(_record, TestRestaurantPersistence.Factory);
        var chinese = collection[RestaurantId.Chinese];

        collection.CurrentRestaurantId.Value = RestaurantId.Chinese;
        chinese.IsUnlocked.Value = true;
        chinese.VisitedCount.Value = 3;
        chinese.AdditionalStartCashPersistence.ReceivedAmount.Value = 0.5;

        var saved = _record.RestaurantSavegames[1];
        Assert.Equal((RestaurantId.Chinese, true, 3, 0.5),
            (_record.CurrentRestaurantId, saved.IsUnlocked, saved.VisitedCount, saved.AdditionalStartCashSavegame.ReceivedAmount));
    }

    [Fact]
    public void The_sub_persistences_wrap_the_restaurants_own_records()
    {
        var diner = new RestaurantCollectionPersistence(_record, TestRestaurantPersistence.Factory)[RestaurantId.Diner];

        diner.CashPersistence.Amount.Value = 75;

        Assert.Equal(75, _record.RestaurantSavegames[0].CashSavegame.Amount);
        // The same instance, not an equal copy: a copy would take changes that never reach the
        // savegame.
        Assert.Same(_record.RestaurantSavegames[0].TableCollectionSavegame, diner.TableCollectionPersistence.Savegame);
    }

    /// <summary>
    /// The collection record holds only Diner and Chinese, so asking for Alpine must throw instead
    /// of inventing a record.
    /// </summary>
    [Fact]
    public void A_restaurant_without_a_record_is_a_programming_error() =>
        Assert.Throws<KeyNotFoundException>(() => new RestaurantCollectionPersistence(_record, TestRestaurantPersistence.Factory)[RestaurantId.Alpine]);
}
