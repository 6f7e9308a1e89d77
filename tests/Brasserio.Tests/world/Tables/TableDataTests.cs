/*
 * Checks the importer that answers questions about table slots, seats and unlock prices from two
 * sets of data rows. Tables builds a small Diner data set and switches the importer to the Diner
 * at Tier1, which the calls without a restaurant or tier then use. Kinds missing from the rows
 * count as zero slots, but asking for their price or seats throws.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Data;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.World.Tables;

public sealed class TableDataTests
{
    // Small: slot 1 free, slot 2 from the first tier, slot 3 from Tier2. Big: one slot. No terrace.
    private static TableImporter Tables(double unlockCostFactor = 1)
    {
        var tables = new TableImporter(
            [new(RestaurantId.Diner, new TablesEntity { Params = [new() { TableType = 0, ActorSlots = 2 }, new() { TableType = 1, ActorSlots = 4 }] })],
            [new(RestaurantId.Diner, new TableUnlockCostsEntity
            {
                Params =
                [
                    new() { TableType = 0, Slot = 1, Tier = 0, UnlockCost = 0 },
                    new() { TableType = 0, Slot = 2, Tier = 0, UnlockCost = 48 },
                    new() { TableType = 0, Slot = 3, Tier = 2, UnlockCost = 1000 },
                    new() { TableType = 1, Slot = 1, Tier = 0, UnlockCost = 250 },
                ],
            })],
            new StubDifficulty(UnlockCostFactor: unlockCostFactor));
        // Must run before the shorter calls are used, as they answer for the current restaurant
        // and tier.
        tables.OnRestaurantSwitch(RestaurantId.Diner, RestaurantTier.Tier1);
        return tables;
    }

    [Theory]
    [InlineData(RestaurantTier.Tier0, 2)]
    [InlineData(RestaurantTier.Tier1, 2)]
    [InlineData(RestaurantTier.Tier2, 3)]
    [InlineData(RestaurantTier.Tier4, 3)]
    public void A_slot_counts_from_its_tier_on_while_the_global_count_takes_every_slot(RestaurantTier tier, int slots)
    {
        var tables = Tables();

        // The third small slot belongs to tier 2, so Tier0 and Tier1 see two slots while Tier2 and
        // Tier4 see three.
        Assert.Equal(slots, tables.GetMaxSlots(TableType.Small, tier));
        Assert.Equal(3, tables.GetMaxSlots(RestaurantId.Diner, TableType.Small));
        // Without a tier the current one applies, here Tier1, whatever tier the case passes in.
        Assert.Equal(2, tables.GetMaxSlots(TableType.Small));
        Assert.Equal((0, 0), (tables.GetMaxSlots(TableType.Outside), tables.GetMaxSlots(RestaurantId.Diner, TableType.Outside)));
    }

    [Fact]
    public void A_free_slot_starts_unlocked_whatever_the_difficulty_and_prices_are_scaled_when_read()
    {
        var tables = Tables(unlockCostFactor: 1.5);

        // Slot 1 costs 0 and so starts unlocked; a factor cannot change that, since 0 times 1.5 is
        // still 0.
        Assert.Equal((true, false), (tables.StartsUnlocked(RestaurantId.Diner, TableType.Small, 1), tables.StartsUnlocked(RestaurantId.Diner, TableType.Small, 2)));
        // The stored 48 and 250 become 72 and 375 at a factor of 1.5.
        Assert.Equal((0d, 72d, 375d), (tables.GetUnlockCost(TableType.Small, 1), tables.GetUnlockCost(TableType.Small, 2), tables.GetUnlockCost(TableType.Big, 1)));
        Assert.Equal((2, 4), (tables.GetActorSlotAmount(TableType.Small), tables.GetActorSlotAmount(TableType.Big)));
    }

    [Fact]
    public void A_slot_or_a_kind_the_data_lacks_is_a_key_error_naming_the_table()
    {
        var tables = Tables();

        // The message has to name the data table, so that a gap in the data can be traced.
        Assert.Contains(nameof(TableUnlockCostsEntity), Assert.Throws<KeyNotFoundException>(() => tables.GetUnlockCost(TableType.Small, 4)).Message);
        Assert.Throws<KeyNotFoundException>(() => tables.StartsUnlocked(RestaurantId.Diner, TableType.Big, 2));
        Assert.Contains(nameof(TablesEntity), Assert.Throws<KeyNotFoundException>(() => tables.GetActorSlotAmount(TableType.Outside)).Message);
    }
}
