/*
 * Checks the repair of damaged restaurant records in a savegame's JSON. Each test takes a new
 * player's savegame as JSON, most of them damage it in one way, and RestaurantRecordsRepair then
 * mends the JSON in place. Repaired parses the result back into SavegameData, so a test also fails
 * if the mended JSON no longer fits the types. What the repair reports is read from the fixture's
 * logger: lost or invalid records as errors, added tables as a warning.
 */
using System.Text.Json.Nodes;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Logging;
using Brasserio.Tests.App.SavegameSystem;
using static Brasserio.Features.Restaurants.RestaurantId;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Restaurants.Restaurants;

[StartsEarly]
public sealed class RestaurantRecordsRepairTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();
    private readonly RestaurantRecordsRepair _repair;

    /// <summary>
    /// The repair gets the fixture's own factory, so values it fills in can be compared with what
    /// that factory creates in a test.
    /// </summary>
    public RestaurantRecordsRepairTests() => _repair = new RestaurantRecordsRepair(_fixture.Factory, _fixture.Parser, _fixture.Logger);

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Goes through the parser, so the tests edit the same JSON shape the parser writes, and each
    /// call gives a fresh document to damage.
    /// </summary>
    private JsonObject NewData() => JsonNode.Parse(_fixture.Parser.ToJson(_fixture.Factory.CreateNew().Data))!.AsObject();

    private static JsonArray Records(JsonObject data) => data["RestaurantCollectionSavegame"]!["RestaurantSavegames"]!.AsArray();

    private SavegameData Repaired(JsonObject data)
    {
        _repair.Repair(new JsonMigrationObject(data));
        return _fixture.Parser.FromJson<SavegameData>(data.ToJsonString());
    }

    [Fact]
    public void A_sound_document_is_left_as_it_is()
    {
        var data = NewData();
        var before = data.ToJsonString();

        _repair.Repair(new JsonMigrationObject(data));

        // Compares the whole text, so even reordered properties would count as a change.
        Assert.Equal(before, data.ToJsonString());
        Assert.Empty(Errors);
    }

    [Fact]
    public void Of_two_records_of_one_restaurant_the_first_is_kept()
    {
        var data = NewData();
        // A JSON node can have only one parent, so adding the record itself a second time would
        // throw; the clone is free to be added.
        var second = Records(data)[0]!.DeepClone().AsObject();
        second["CashSavegame"]!["Amount"] = 999_999;
        Records(data).Add(second);

        var restaurants = Repaired(data).RestaurantCollectionSavegame.RestaurantSavegames;

        Assert.Equal(RestaurantIdExtensions.RegularIterator, restaurants.Select(r => r.RestaurantId));
        // 50 is the cash of the untouched first record; 999,999 here would mean the second one had
        // won.
        Assert.Equal(50, restaurants[0].CashSavegame.Amount);
        Assert.Contains(Errors, e => e.Contains("second record of restaurant Diner"));
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(2000)]
    [InlineData(77)]
    public void A_record_of_an_id_that_is_no_regular_restaurant_is_dropped(int id)
    {
        var data = NewData();
        var stray = Records(data)[1]!.DeepClone().AsObject();
        stray["RestaurantId"] = id;
        // Put in front, so the stray shifts every sound record by one and the repair cannot rely
        // on position to tell them apart.
        Records(data).Insert(0, stray);

        var restaurants = Repaired(data).RestaurantCollectionSavegame.RestaurantSavegames;

        // Compares sequences, so the ids must also be in the iterator's order.
        Assert.Equal(RestaurantIdExtensions.RegularIterator, restaurants.Select(r => r.RestaurantId));
        Assert.Single(Errors, e => e.Contains("names no regular restaurant"));
    }

    [Fact]
    public void A_missing_sub_record_gets_a_new_players_values_and_the_rest_of_the_record_stays()
    {
        var data = NewData();
        var diner = Records(data)[0]!.AsObject();
        diner["CashSavegame"]!["Amount"] = 1234;
        // One sub-record is gone and the next is present but null. Both count as lacking, which
        // gives the two errors expected below.
        diner.Remove("AllAreaStaffSavegame");
        diner["StarsSavegame"] = null;

        var repaired = Repaired(data).RestaurantCollectionSavegame.RestaurantSavegames[0];

        Assert.Equal(1234, repaired.CashSavegame.Amount);
        Assert.Equal(_fixture.Factory.CreateRestaurantSavegame(Diner).AllAreaStaffSavegame.AllAreaStaffSavegames.Select(s => (s.StaffType, s.CurrentStaffCount)),
            repaired.AllAreaStaffSavegame.AllAreaStaffSavegames.Select(s => (s.StaffType, s.CurrentStaffCount)));
        Assert.NotNull(repaired.StarsSavegame);
        Assert.Equal(2, Errors.Count(e => e.Contains("Restaurant Diner lacked")));
    }

    [Fact]
    public void A_missing_restaurant_starts_as_for_a_new_player_in_its_place()
    {
        var data = NewData();
        // Index 2 is Alpine's place in the regular order. The restored record must return there
        // and not at the end, which the sequence comparison below checks.
        Records(data).RemoveAt(2);

        var restaurants = Repaired(data).RestaurantCollectionSavegame.RestaurantSavegames;

        Assert.Equal(RestaurantIdExtensions.RegularIterator, restaurants.Select(r => r.RestaurantId));
        Assert.Equal(_fixture.Factory.CreateRestaurantSavegame(Alpine).CashSavegame.Amount, restaurants[2].CashSavegame.Amount);
        Assert.Contains(Errors, e => e.Contains("Restaurant Alpine had no record"));
    }

    [Fact]
    public void A_savegame_without_its_restaurant_collection_starts_every_regular_restaurant_anew()
    {
        var data = NewData();
        // Removes the parent object too, so the repair has to rebuild the list and the current
        // restaurant, which becomes the Diner.
        data.Remove("RestaurantCollectionSavegame");

        var repaired = Repaired(data);

        Assert.Equal(RestaurantIdExtensions.RegularIterator, repaired.RestaurantCollectionSavegame.RestaurantSavegames.Select(r => r.RestaurantId));
        Assert.Equal(Diner, repaired.RestaurantCollectionSavegame.CurrentRestaurantId);
        Assert.Contains(Errors, e => e.Contains("restaurant records were missing"));
    }

    /// <summary>
    /// Out-of-range tiers are clamped: 9 and 5 both come down to Tier4, and -1 goes up to Tier0.
    /// </summary>
    [Theory]
    [InlineData(9, RestaurantTier.Tier4)]
    [InlineData(5, RestaurantTier.Tier4)]
    [InlineData(-1, RestaurantTier.Tier0)]
    public void A_tier_the_game_does_not_have_is_brought_to_the_nearest_one(int stored, RestaurantTier expected)
    {
        var data = NewData();
        Records(data)[1]!["TierSavegame"]!["Tier"] = stored;
        // Marks the record: if the repair replaced the whole record to mend its tier, this amount
        // would be lost.
        Records(data)[1]!["CashSavegame"]!["Amount"] = 4321;

        var chinese = Repaired(data).RestaurantCollectionSavegame.RestaurantSavegames[1];

        Assert.Equal(expected, chinese.TierSavegame.Tier);
        Assert.Equal(4321, chinese.CashSavegame.Amount);
        Assert.Single(Errors, e => e.Contains($"was at tier {stored}"));
    }

    [Fact]
    public void The_highest_tier_is_kept()
    {
        var data = NewData();
        // The upper end of the range is itself valid, so it must pass without an error.
        Records(data)[0]!["TierSavegame"]!["Tier"] = (int)RestaurantTier.Tier4;

        Assert.Equal(RestaurantTier.Tier4, Repaired(data).RestaurantCollectionSavegame.RestaurantSavegames[0].TierSavegame.Tier);
        Assert.Empty(Errors);
    }

    // A savegame written before the Diner had a terrace: its outside tables are added locked after the big ones, and
    // an outside table it does hold keeps its state and levels.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void Tables_a_restaurant_lacks_of_its_data_s_slots_are_added_after_the_last_of_their_kind(int kept)
    {
        var data = NewData();
        var tables = Records(data)[0]!["TableCollectionSavegame"]!["Tables"]!.AsArray();
        // Copied to an array first, because the loop below removes tables from the list this query
        // reads.
        var outside = tables.Where(t => (int)t!["TableType"]! == (int)TableType.Outside).ToArray();
        foreach (var table in outside.Skip(kept)) tables.Remove(table);
        if (kept > 0)
        {
            // Marks the first kept outside table, so a repair that replaced it with a new one
            // would show as locked and at level 1.
            outside[0]!["IsUnlocked"] = true;
            outside[0]!["AllUpgradeableComponentSavegames"]![0]!["Level"] = 7;
        }
        // The kinds stored out of their usual order: added tables follow the last of their own kind, or with none the list's end.
        var big = tables.Last(t => (int)t!["TableType"]! == (int)TableType.Big)!;
        // With an outside table kept, the added ones belong right after it, so the big table stays
        // last. With none kept they go to the list's end, so the last table is an outside one.
        tables.Remove(big);
        tables.Add(big);

        var repaired = Repaired(data).RestaurantCollectionSavegame.RestaurantSavegames[0].TableCollectionSavegame.Tables;

        Assert.Equal(outside.Length, repaired.Count(t => t.TableType == TableType.Outside));
        var firstOutside = repaired.FindIndex(t => t.TableType == TableType.Outside);
        // From the first outside table on, as many as the Diner had must follow without a break,
        // so no added table landed elsewhere.
        Assert.All(repaired.Skip(firstOutside).Take(outside.Length), t => Assert.Equal(TableType.Outside, t.TableType));
        Assert.Equal(kept > 0 ? TableType.Big : TableType.Outside, repaired[^1].TableType);
        Assert.Equal(kept > 0, repaired[firstOutside].IsUnlocked);
        Assert.Equal(kept > 0 ? 7 : 1, repaired[firstOutside].AllUpgradeableComponentSavegames[0].Level);
        // Kept tables are skipped because they keep their own state. With none kept the first is
        // skipped as well, as the IsUnlocked check above already covers it.
        Assert.All(repaired.Where(t => t.TableType == TableType.Outside).Skip(Math.Max(kept, 1)), t => Assert.False(t.IsUnlocked));
        var warnings = _fixture.Logger.Entries.Where(e => e.Level == LogLevel.Warning && e.Message.Contains("Outside tables")).ToArray();
        // One warning covers the whole kind: keeping 0 or 1 gives a single line however many
        // tables are added, and keeping them all gives none.
        Assert.Equal(kept == outside.Length ? 0 : 1, warnings.Length);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Runs over the log anew at each use, so it shows the entries up to that moment. Warnings are
    /// below the threshold, which lets a test add tables and still expect no errors.
    /// </summary>
    private IEnumerable<string> Errors => _fixture.Logger.Entries.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message);
}
