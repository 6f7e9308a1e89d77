/*
 * Checks how importers turn static data rows into the rules for instant cash, the night skip and
 * instant guests. Some tests read the shipped pack and so guard the data itself, while others pass
 * small hand-made entities to reach the failures. The instant cash importer picks its row by
 * restaurant, so OnRestaurantSwitch is called before its values are read.
 */
using Brasserio.Tests.App.StaticData;
using Brasserio.Features.InstantCashCharacter.Data;
using Brasserio.Features.InstantCustomers.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Features.TimeSkip.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.Economy.InstantBonuses;

public sealed class InstantBonusImporterTests
{
    private static readonly StaticDataPack Pack = ShippedPack.Value;

    /// <summary>
    /// The intervals are those of the shipped table, so a change to that data has to be repeated
    /// here.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Diner, 180)]
    [InlineData(RestaurantId.Event, 120)]
    [InlineData(RestaurantId.RC_World_1, 180)]
    public void The_instant_cash_rules_follow_the_kind_of_the_current_restaurant(RestaurantId restaurant, int interval)
    {
        var importer = new InstantCashCharacterImporter(Pack.Get<InstantCashCharacterEntity>());

        importer.OnRestaurantSwitch(restaurant, default(RestaurantTier));

        Assert.Equal(interval, importer.SpawnIntervalMinutes);
        Assert.True(importer.MinDailyIncomeFactor <= importer.MaxDailyIncomeFactor);
    }

    [Fact]
    public void A_kind_of_restaurant_without_a_row_fails_every_read()
    {
        // The single row is for type 0, which does not cover Event. The switch itself passes, and
        // the failure comes when a value is read.
        var importer = new InstantCashCharacterImporter(new InstantCashCharacterEntity { Params = [new() { RestaurantType = 0 }] });

        importer.OnRestaurantSwitch(RestaurantId.Event, default(RestaurantTier));

        Assert.Throws<KeyNotFoundException>(() => importer.SpawnIntervalMinutes);
    }

    [Fact]
    public void The_shipped_tables_give_the_night_window_and_the_guest_rules()
    {
        var skip = new TimeSkipImporter(Pack.Get<TimeSkipEntity>());
        var guests = new InstantCustomersImporter(Pack.Get<InstantCustomersScheduleEntity>(), Pack.Get<InstantCustomersRulesEntity>());

        // InRange includes both ends, so a reminder at the very start or end of the window passes.
        Assert.InRange(skip.RemindAtMinute, skip.AvailableFromMinute, skip.AvailableToMinute);
        Assert.NotEmpty(guests.SpawnAtMinutes);
        Assert.True(guests.MinActorCount <= guests.MaxActorCount);
    }

    [Fact]
    public void Empty_rule_tables_fail_with_the_table_named()
    {
        // The constructor itself rejects the empty table. For the guests both tables are empty,
        // and the message has to name the rules table.
        Assert.Contains(nameof(TimeSkipEntity), Assert.Throws<InvalidDataException>(() => new TimeSkipImporter(new TimeSkipEntity())).Message);
        Assert.Contains(nameof(InstantCustomersRulesEntity), Assert.Throws<InvalidDataException>(() =>
            new InstantCustomersImporter(new InstantCustomersScheduleEntity(), new InstantCustomersRulesEntity())).Message);
    }
}
