/*
 * Checks that the difficulty importer reads its factors from the table row of the restaurant
 * switched to. Switched builds an importer over a table and makes the switch that has to come
 * before a factor is read; the tests run it on the shipped table and on small handmade ones.
 */
using Brasserio.Features.Difficulty.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Income.Difficulty;

public sealed class DifficultyImporterTests
{
    private static DifficultyImporter Switched(DifficultyFactorsEntity table, RestaurantId id)
    {
        var importer = new DifficultyImporter(table);
        importer.OnRestaurantSwitch(id, RestaurantTier.Tier0);
        return importer;
    }

    /// <summary>
    /// The cases come from the id iterator, so an id added there without a usable row in the
    /// shipped table fails the theory.
    /// </summary>
    public static TheoryData<RestaurantId> EveryRestaurant() => new(RestaurantIdExtensions.Iterator);

    [Theory]
    [MemberData(nameof(EveryRestaurant))]
    public void The_shipped_table_answers_for_every_restaurant_chain_stages_included(RestaurantId id)
    {
        var importer = Switched(ShippedPack.Value.Get<DifficultyFactorsEntity>(), id);

        Assert.True(importer.StaffSalaryFactor > 0);
        Assert.True(importer.GetComponentEffectFactor(AreaType.Kitchen) > 0);
    }

    [Fact]
    public void A_chain_stage_reads_its_own_row_not_its_first_stages()
    {
        // The two stages get different factors, so falling back to the first stage's row would
        // give 1 instead of 3.
        var importer = Switched(new DifficultyFactorsEntity
        {
            Params =
            [
                new() { RestaurantId = (int)RestaurantId.RC_Continent_0, StaffSalaryFactor = 1 },
                new() { RestaurantId = (int)RestaurantId.RC_Continent_1, StaffSalaryFactor = 3 },
            ],
        }, RestaurantId.RC_Continent_1);

        Assert.Equal(3, importer.StaffSalaryFactor);
    }

    [Fact]
    public void A_restaurant_without_a_row_fails_naming_the_table_and_the_id()
    {
        var importer = Switched(new DifficultyFactorsEntity { Params = [new() { RestaurantId = (int)RestaurantId.RC_City_0 }] }, RestaurantId.RC_City_1);

        // The switch above passes without a row; the lookup fails only when a factor is read. The
        // 2001 in the message is the id's numeric value.
        var error = Assert.Throws<KeyNotFoundException>(() => importer.StaffSalaryFactor);
        Assert.Equal("DifficultyFactorsEntity has no row for restaurant RC_City_1 (2001).", error.Message);
    }
}
