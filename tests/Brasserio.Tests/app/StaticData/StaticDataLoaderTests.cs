/*
 * Checks what the static data loader accepts and how it reports a damaged pack. Corrupt turns the
 * name of a fault into a change of a private PackCopy; LoadFails then runs the loader on that copy
 * and returns the exception whose Message and Problems are compared. The edits address rows by
 * position, so they depend on the order and contents of the shipped tables, and a change to that
 * data can call for new indexes or messages here. The first test reads the shared ShippedPack
 * instead and leaves it unchanged.
 */
using System.Text.Json.Nodes;
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.StaticData;

[StartsEarly(6)]
public sealed class StaticDataLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so every InlineData row damages a fresh copy and
    /// faults do not add up from one case to the next.
    /// </summary>
    private readonly PackCopy _copy = new();

    public void Dispose() => _copy.Dispose();

    [Fact]
    public void The_shipped_pack_loads_clean_with_a_bundle_for_every_data_safe_restaurant()
    {
        var pack = ShippedPack.Value;

        Assert.Equal(GlobalTables.All.Count, pack.Globals.Count);
        // Restaurants can share a bundle: RC_Continent_1 (2101) reads that of RC_Continent_0
        // (2100), so the ids are mapped and made distinct first. The pack's side is not made
        // distinct, so a bundle loaded twice fails. Sorting both sides leaves load order out of
        // the comparison.
        Assert.Equal(Enum.GetValues<RestaurantId>().Select(id => id.AsDataSafeId()).Distinct().Order(), pack.Bundles.Select(b => b.RestaurantId).Order());
        Assert.Equal(50, pack.Get<InitialValuesEntity>().Params.Single().StartGemsAmount);
    }

    /// <summary>
    /// The first string selects a case in Corrupt and must match it exactly; the second need only
    /// occur somewhere in the message, so some rows give just a part of it. Messages count rows
    /// from 1 while the edits count from 0: a change to rows[1] is reported as row 2.
    /// </summary>
    [Theory]
    [InlineData("text for a number", "global/RestaurantsEntity.json row 1: field \"StartCashAmount\" must be a number, found the text \"50\".")]
    [InlineData("fraction for a whole number", "restaurants/0/TableUnlockCostsEntity.json row 2: field \"Slot\" must be a whole number, found the number 2.5.")]
    [InlineData("repeated id", "global/GameItemsEntity.json row 2: repeats the key of row 1 (Id 0).")]
    [InlineData("rows out of order", "restaurants/0/MissionsEntity.json row 2: out of order; its key (MissionId 0) must not come before the key of row 1.")]
    [InlineData("empty settings table", "global/InitialValuesEntity.json: holds 0 rows; this table takes exactly one.")]
    [InlineData("unknown field", "restaurants/2200/RoomsEntity.json row 1: unknown field \"Costs\"")]
    [InlineData("missing field", "restaurants/2200/RoomsEntity.json row 1: field \"Cost\" is missing.")]
    [InlineData("broken JSON", "restaurants/3/KitchenAreaComponentsEntity.json: not valid JSON")]
    [InlineData("missing table", "global/TimeSkipEntity.json: the table is missing.")]
    [InlineData("missing bundle", "restaurants/2100: the bundle of restaurant RC_Continent_0 is missing.")]
    [InlineData("bundle of a chain stage", "restaurants/2101: restaurant RC_Continent_1 reads the bundle of RC_Continent_0 (2100); it has none of its own.")]
    [InlineData("misspelt table", "global/RestaurantEntity.json: not a table of the game.")]
    [InlineData("missing restaurant row", "global/RestaurantsEntity.json: no row for restaurant AzureOasis (5).")]
    [InlineData("component that must be bought to exist",
        "restaurants/1/LobbyAreaComponentLevelsEntity.json row 1: the first level of component 1 costs 20; a component's first level must cost nothing.")]
    [InlineData("experience beyond the last stars tier",
        "restaurants/0/KitchenAreaComponentLevelsEntity.json row 42: level 41 of component 1 (tier 4) earns 10 experience; the stars end with tier 3, so a later tier's levels must earn none.")]
    [InlineData("card level gap", "global/CardLevelCostsEntity.json row 3: level 3 follows no row of level 2; levels run from 0 without gaps.")]
    [InlineData("paid first card level", "global/CardLevelInstantCostsEntity.json row 1: level 0 costs 1; the first level must cost 0.")]
    [InlineData("card effect twice", "global/CollectibleCardsEntity.json row 2: card 1 has effect 0, which card 0 already has.")]
    [InlineData("card missing", "no row has CardId 29 (Legendary3); every CardId needs one.")]
    [InlineData("boost missing", "no row has ComponentBoostId 504 (KaraokeDecorations); every ComponentBoostId needs one.")]
    [InlineData("boost level gap", "global/ComponentBoostLevelsEntity.json row 4: boost 100: level 3 follows no row of level 2; levels run from 0 without gaps.")]
    [InlineData("max mode of 0", "global/UpgradeModeEntity.json row 4: a mode of 0 levels; write the max mode as a negative value.")]
    [InlineData("negative start gems", "global/InitialValuesEntity.json row 1: StartGemsAmount -50 is not an amount of 0 or more.")]
    [InlineData("negative start cash", "global/RestaurantsEntity.json row 2: restaurant 1: StartCashAmount -5 is not an amount of 0 or more.")]
    [InlineData("start minute past the day", "global/RestaurantsEntity.json row 1: restaurant 0: StartAtMinute 1440 is not a minute of the day (0 to 1439).")]
    [InlineData("negative required stars", "global/RestaurantsEntity.json row 3: restaurant 2: RequiredStars -1 is negative.")]
    [InlineData("effect mapped twice", "restaurants/3/CardEffectsMappingEntity.json row 2: effect 30 is mapped more than once; a restaurant gives each effect to one card.")]
    public void A_corrupt_table_fails_the_load_with_one_message_naming_its_file_and_row(string fault, string expected)
    {
        Corrupt(fault);

        var error = _copy.LoadFails();

        Assert.Contains(expected, error.Message);
        // One fault must give one problem, so errors that merely follow from the first are caught
        // as well. A new case in Corrupt has to damage the pack in a single way to pass.
        Assert.Single(error.Problems);
    }

    [Fact]
    public void Every_problem_of_the_pack_is_reported_at_once()
    {
        // The two faults hit different tables, so a loader that stopped at the first would report
        // one problem instead of two.
        Corrupt("text for a number");
        Corrupt("missing table");

        var error = _copy.LoadFails();

        Assert.Equal(2, error.Problems.Count);
        Assert.StartsWith($"The static data in {_copy.Root} has 2 problems:", error.Message);
    }

    /// <summary>
    /// The faults are made in exactly the reverse of the expected order, so a list that followed
    /// the order of the edits would fail.
    /// </summary>
    [Fact]
    public void The_problems_of_every_part_of_the_pack_come_in_the_order_of_one_file_read_after_another()
    {
        // Read side by side, listed in this order: global tables, bundles, table rules, layouts, world map, tutorial assets.
        File.Delete(PathOf("assets/TutorialDialogConfig.json"));
        File.Delete(PathOf("assets/TutorialArrowConfig.json"));
        File.Delete(PathOf("layouts/map/WorldMap.json"));
        File.Delete(PathOf("layouts/1/Tier2.json"));
        File.Delete(PathOf("layouts/0/Tier3.json"));
        Edit("restaurants/1/MissionRequirementsEntity.json", rows => rows[0]!["MissionId"] = 9999);
        Edit("restaurants/0/MissionRequirementsEntity.json", rows => rows[0]!["MissionId"] = 9998);
        Corrupt("missing restaurant row");
        Corrupt("broken JSON");
        Corrupt("missing table");

        var problems = _copy.LoadFails().Problems;

        string[] expected =
        [
            "global/TimeSkipEntity.json:", "restaurants/3/KitchenAreaComponentsEntity.json:", "global/RestaurantsEntity.json: no row",
            "restaurants/0/MissionRequirementsEntity.json", "restaurants/1/MissionRequirementsEntity.json", "layouts/0/Tier3.json:",
            "layouts/1/Tier2.json:", "layouts/map/WorldMap.json:", "assets/TutorialArrowConfig.json:", "assets/TutorialDialogConfig.json:",
        ];
        // Takes the position of the first problem with each prefix, or -1 if there is none. Other
        // problems may stand in between, since only these positions are compared.
        var firstOf = expected.Select(start => problems.ToList().FindIndex(p => p.StartsWith(start, StringComparison.Ordinal))).ToArray();
        // Must be checked on its own: positions such as -1, 0, 1 are in order, so a missing first
        // problem would pass the next assertion.
        Assert.DoesNotContain(-1, firstOf);
        // Positions 0, 1, 4 pass; 0, 4, 1 fail, because sorting changes them.
        Assert.Equal(firstOf.Order(), firstOf);
    }

    /// <summary>
    /// Applies one named fault to the copy. Calls add up, so a later one works on rows and files as
    /// the earlier ones left them. A name without a case throws, which keeps a misspelt InlineData
    /// row from looking like a loader error.
    /// </summary>
    private void Corrupt(string fault)
    {
        switch (fault)
        {
            // Assigning a C# string makes the node JSON text, so the digits are right and only the
            // kind of value is wrong.
            case "text for a number": Edit("global/RestaurantsEntity.json", rows => rows[0]!["StartCashAmount"] = "50"); break;
            case "fraction for a whole number": Edit("restaurants/0/TableUnlockCostsEntity.json", rows => rows[1]!["Slot"] = 2.5); break;
            case "repeated id": Edit("global/GameItemsEntity.json", rows => rows[1]!["Id"] = 0); break;
            case "rows out of order":
                Edit("restaurants/0/MissionsEntity.json", rows =>
                {
                    // The clone has no parent and can be inserted again. Once the first row is
                    // removed, index 1 lies behind the old second row, so 1, 2, 3 becomes 2, 1, 3.
                    var first = rows[0]!.DeepClone();
                    rows.RemoveAt(0);
                    rows.Insert(1, first);
                });
                break;
            // An empty array is still valid JSON, so the number of rows is what fails here, not
            // the parsing.
            case "empty settings table": File.WriteAllText(PathOf("global/InitialValuesEntity.json"), "[]"); break;
            case "unknown field":
                Edit("restaurants/2200/RoomsEntity.json", rows =>
                {
                    var row = rows[0]!.AsObject();
                    // A JsonNode can have only one parent, so the value is cloned; assigning the
                    // node while it still sits under Cost would throw.
                    row["Costs"] = row["Cost"]!.DeepClone();
                    row.Remove("Cost");
                });
                // The renamed field also leaves Cost missing; keep only the unknown-field fault in view.
                Edit("restaurants/2200/RoomsEntity.json", rows => rows[0]!["Cost"] = 0.0);
                break;
            case "missing field": Edit("restaurants/2200/RoomsEntity.json", rows => rows[0]!.AsObject().Remove("Cost")); break;
            // The text stops after a comma with the object and the array still open, so parsing
            // fails before any row can be checked.
            case "broken JSON": File.WriteAllText(PathOf("restaurants/3/KitchenAreaComponentsEntity.json"), "[{\"ComponentId\": 301,"); break;
            case "missing table": File.Delete(PathOf("global/TimeSkipEntity.json")); break;
            // The new folder lies beside restaurants, not inside it, so the moved files are not
            // taken for a bundle with an odd name, which would add a second problem.
            case "missing bundle": Directory.Move(PathOf("restaurants/2100"), PathOf("restaurants-2100-elsewhere")); break;
            // The copied tables are those of a working bundle, so the only fault is that 2101 has
            // a folder at all.
            case "bundle of a chain stage": CopyDirectory(PathOf("restaurants/2100"), PathOf("restaurants/2101")); break;
            // Copies rather than renames: with the real table gone, its absence would be reported
            // as a second problem.
            case "misspelt table": File.Copy(PathOf("global/RestaurantsEntity.json"), PathOf("global/RestaurantEntity.json")); break;
            case "missing restaurant row": Edit("global/RestaurantsEntity.json", rows => rows.RemoveAt(5)); break;
            case "component that must be bought to exist": Edit("restaurants/1/LobbyAreaComponentLevelsEntity.json", rows => rows[0]!["Cost"] = 20.0); break;
            // Levels start at 0, so index 41 is level 41 of component 1 and is reported as row 42.
            // That level belongs to tier 4, one past the last tier with stars.
            case "experience beyond the last stars tier": Edit("restaurants/0/KitchenAreaComponentLevelsEntity.json", rows => rows[41]!["ExperienceGain"] = 10); break;
            // Takes out level 2. Level 3 moves up to index 2 and is reported as row 3, following
            // level 1.
            case "card level gap": Edit("global/CardLevelCostsEntity.json", rows => rows.RemoveAt(2)); break;
            case "paid first card level": Edit("global/CardLevelInstantCostsEntity.json", rows => rows[0]!["Cost"] = 1); break;
            // Card 0 in the first row already has effect 0, so the second row now repeats it.
            case "card effect twice": Edit("global/CollectibleCardsEntity.json", rows => rows[1]!["EffectType"] = 0); break;
            // Card ids start at 0, so index 29 holds CardId 29, the one the message names.
            case "card missing": Edit("global/CollectibleCardsEntity.json", rows => rows.RemoveAt(29)); break;
            // The last row is the one for boost 504, so removing it leaves no gap between other
            // rows.
            case "boost missing": Edit("global/ComponentBoostsEntity.json", rows => rows.RemoveAt(rows.Count - 1)); break;
            // Boost 0 has only level 0, so rows 2 on are boost 100's: this takes out its level 2.
            case "boost level gap": Edit("global/ComponentBoostLevelsEntity.json", rows => rows.RemoveAt(3)); break;
            case "max mode of 0": Edit("global/UpgradeModeEntity.json", rows => rows[3]!["Levels"] = 0); break;
            case "negative start gems": Edit("global/InitialValuesEntity.json", rows => rows[0]!["StartGemsAmount"] = -50.0); break;
            case "negative start cash": Edit("global/RestaurantsEntity.json", rows => rows[1]!["StartCashAmount"] = -5.0); break;
            // A day has 24 * 60 = 1440 minutes counted from 0, so 1440 is the first value out of
            // range.
            case "start minute past the day": Edit("global/RestaurantsEntity.json", rows => rows[0]!["StartAtMinute"] = 1440); break;
            case "negative required stars": Edit("global/RestaurantsEntity.json", rows => rows[2]!["RequiredStars"] = -1); break;
            case "effect mapped twice": Edit("restaurants/3/CardEffectsMappingEntity.json", rows =>
            {
                rows[1]!["EffectType"] = 30;
                rows[1]!["CardId"] = 22;
            }); break;
            default: throw new ArgumentOutOfRangeException(nameof(fault), fault, null);
        }
    }

    private void Edit(string file, Action<JsonArray> change) => _copy.Edit(file, change);

    private string PathOf(string relative) => _copy.PathOf(relative);

    /// <summary>
    /// Copies just the files directly inside the folder, not its subfolders. File.Copy does not
    /// overwrite, so a file already in the target makes it throw.
    /// </summary>
    private static void CopyDirectory(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
