/*
 * Puts one value of the wrong JSON type into a copy of the progress savegame, starts the game on
 * it and checks that this value is repaired, logged by its path and written back in the right
 * form, while the rest stays. Boot plants the value and At reads the same place from the JSON the
 * game would write; both find it through Parent, so one path serves the edit, the check and the
 * log line. The last test runs the repair alone, without a game, on a savegame that needs none.
 */
using System.Text.Json.Nodes;
using Brasserio.Engine.Scenes;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SavegameSystem.Loading;

/// <summary>
/// A savegame with one value of a wrong type (a hand-edited file, an older build's slip) loads with that value
/// repaired and every other kept: one bad number never costs the player their game.
/// </summary>
[StartsEarly]
public sealed class WrongTypedValueTests
{
    private const string Diner = "RestaurantCollectionSavegame.RestaurantSavegames[0].";

    // What, where, the value stored there, and what the game reads (and writes back) instead.
    public static TheoryData<string, string, string, string> WrongTypes => new()
    {
        { "an id as a fraction", Diner + "MarketingCampaignSavegame.ActiveMarketingCampaignId", "-1.2", "-1" },
        { "an id as text", Diner + "MarketingCampaignSavegame.ActiveMarketingCampaignId", "\"-1\"", "-1" },
        { "an id too large for its number", Diner + "MarketingCampaignSavegame.ActiveMarketingCampaignId", "99999999999", "-1" },
        { "a count as a fraction", Diner + "AllAreaStaffSavegame.AllAreaStaffSavegames[0].CurrentStaffCount", "1.4", "1" },
        { "a count as a word", "SessionSavegame.SessionCount", "\"many\"", "0" },
        { "an amount as a list", Diner + "CashSavegame.Amount", "[1, 2]", "0" },
        { "an amount as a record", "GemSavegame.Amount", "{\"gems\": 300}", "0" },
        { "an amount as text", "GemSavegame.Amount", "\"300\"", "300" },
        { "a date as a word", "RecurringRewardsSavegame.LastClaimedDate", "\"soon\"", "\"0001-01-01T00:00:00\"" },
        { "a date as a number", "RecurringRewardsSavegame.LastClaimedDate", "12345", "\"0001-01-01T00:00:00\"" },
        { "a date in another form", "RecurringRewardsSavegame.LastClaimedDate", "\"2026-12-24 10:00:00\"", "\"2026-12-24T10:00:00Z\"" },
        { "an enum as a fraction", Diner + "AllRoomsSavegame.AllRooms[0].AreaType", "1.0", "1" },
        { "an enum by its name", Diner + "AllRoomsSavegame.AllRooms[0].AreaType", "\"Dining\"", "1" },
        { "a flag as text", Diner + "AllRoomsSavegame.AllRooms[1].IsUnlocked", "\"true\"", "true" },
        { "a flag as a number", Diner + "AllRoomsSavegame.AllRooms[1].IsUnlocked", "1", "true" },
        { "a text as a number", "CustomizationSavegame.NameCustomizationSavegame.Name", "42", "\"42\"" },
        { "a list as a record", "RecurringRewardsSavegame", "[]", null! },
    };

    /// <summary>
    /// The stored and expected values are JSON texts, so a row can tell the number 300 from the
    /// text "300" and can plant a list or a record as easily as a number.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrongTypes))]
    public void The_savegame_loads_with_the_value_repaired_and_the_rest_kept(string what, string path, string stored, string? read)
    {
        using var folder = new TempFolder();
        using var boot = Boot(folder, path, JsonNode.Parse(stored));

        Assert.True(boot.Game.Scenes.IsLoaded(SceneIndex.Game), what);
        // An unreadable savegame is set aside under this name and replaced by a fresh one, which
        // would also reach the game scene.
        Assert.Empty(Directory.GetFiles(folder.Folder.Path, "savegame_unreadable_*"));
        var written = JsonNode.Parse(boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ISavegameJsonParser>().ToJson(Stored(boot)))!;
        // The comparison is on exact JSON text, so a 1.0 written back where 1 is expected fails.
        // The row with a null expectation replaces a whole record by a list; it checks only the
        // start, the log and the rest.
        if (read is not null) Assert.Equal(read, At(written, path)!.ToJsonString());
        // The rest is as it was: the Diner's manager records, its upgrades and the other restaurants.
        Assert.Equal(17, written["ManagerCollectionSavegame"]!["ManagerSavegames"]!.AsArray().Count);
        // The Diner's cash row is left out because its own amount becomes 0. The gem rows end in
        // "GemSavegame.Amount" and still check the cash.
        if (!path.EndsWith("CashSavegame.Amount")) Assert.Equal(250000d, Stored(boot).RestaurantCollectionSavegame.RestaurantSavegames[0].CashSavegame.Amount);
        // The log has to name the place in the same notation the rows use, as in "[Savegame]
        // GemSavegame.Amount".
        Assert.Contains(boot.EngineLog.Snapshot(), line => line.Contains("[Savegame] " + path));
    }

    [Fact]
    public void A_sound_savegame_is_left_as_it_is_and_nothing_is_logged()
    {
        var data = JsonNode.Parse(File.ReadAllText(CheatSavegame()))!["Data"]!.AsObject();
        // Taken as text before the repair gets the object, because the comparison afterwards reads
        // that same object.
        var before = data.ToJsonString();
        var logger = new RecordingLogger();

        new WrongTypedValuesRepair(new JsonSerializerSettingsProvider(new JsonConvertersProvider()), logger).Repair(new JsonMigrationObject(data));

        Assert.Equal(before, data.ToJsonString());
        Assert.Empty(logger.Entries);
    }

    private static string CheatSavegame() => Path.Combine(AppContext.BaseDirectory, "data", "cheats", "DinerWithProgress.json");

    private static BootedGame Boot(TempFolder folder, string path, JsonNode? value)
    {
        var savegame = JsonNode.Parse(File.ReadAllText(CheatSavegame()))!;
        var (parent, name, index) = Parent(savegame["Data"]!, path);
        // The value is assigned through its container, a list by index or a record by name. It
        // comes freshly parsed and so has no parent yet, which JsonNode demands of a node being
        // inserted.
        if (index is { } at) parent[name]![at] = value;
        else parent[name] = value;
        File.WriteAllText(Path.Combine(folder.Folder.Path, "savegame.json"), savegame.ToJsonString());
        var boot = new BootedGame(folder: folder.Folder);
        boot.RunUntilInGame();
        boot.Pump.Step(10);
        return boot;
    }

    // What the next save writes.
    private static SavegameData Stored(BootedGame boot) => boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>().Data;

    /// <summary>
    /// Null when the record has no such member or holds a JSON null there.
    /// </summary>
    private static JsonNode? At(JsonNode data, string path)
    {
        var (parent, name, index) = Parent(data, path);
        return index is { } at ? parent[name]![at] : parent[name];
    }

    // "A.B[0].C" walks records by name and lists by index, up to the last step.
    private static (JsonNode Parent, string Name, int? Index) Parent(JsonNode data, string path)
    {
        // Stops one step early, because a value can be replaced only through what holds it.
        // "GemSavegame.Amount" gives the GemSavegame record, "Amount" and no index; a last step
        // "X[2]" would give the record holding X, "X" and 2.
        var parts = path.Split('.');
        var node = data;
        for (var i = 0; i < parts.Length - 1; i++)
        {
            var (part, index) = Split(parts[i]);
            node = node[part]!;
            if (index is { } at) node = node[at]!;
        }
        var (name, last) = Split(parts[^1]);
        return (node, name, last);
    }

    private static (string Name, int? Index) Split(string part)
    {
        var open = part.IndexOf('[');
        // Cuts "AllRooms[0]" into "AllRooms" and 0; the range leaves out both brackets.
        return open < 0 ? (part, null) : (part[..open], int.Parse(part[(open + 1)..^1]));
    }
}
