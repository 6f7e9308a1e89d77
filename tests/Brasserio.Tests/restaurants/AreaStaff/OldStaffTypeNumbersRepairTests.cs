/*
 * Checks the repair that raises the stored staff type numbers by one when a list still uses the
 * old numbering, where Waiter was 0. The theory runs the repair alone on small JSON texts. The
 * other tests write a fresh savegame, send it through the migrations and repairs bound by
 * MigrationInstaller, and compare what is loaded with what was saved.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaStaff.Persistence;
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Migrations;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Restaurants.AreaStaff;

public sealed partial class OldStaffTypeNumbersRepairTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();
    /// <summary>
    /// A repair left out of the installer's bindings would make the test with the old savegame
    /// fail.
    /// </summary>
    private readonly Scope _shipped = Scope.CreateRoot(DisposerType.GameRoot, new InlineInstaller(bind =>
    {
        bind.Instance(MigrationFixture.Time);
        bind.Instance(MigrationFixture.Build);
        bind.Install(new MigrationInstaller());
    }));
    private readonly MigrationService _migrations;

    // The shipped migrations and repairs, as the savegame services bind them.
    public OldStaffTypeNumbersRepairTests() =>
        _migrations = new(_shipped.Resolve<IEnumerable<IMigration>>(), new CurrentSavegameVersionProvider(),
            _shipped.Resolve<IEnumerable<ISavegameRepair>>());

    public void Dispose()
    {
        _shipped.Dispose();
        _fixture.Dispose();
    }

    /// <summary>
    /// The 0 is the only sign of an old list, wherever it stands: "3,0" becomes "4,1", while "1,9"
    /// stays. After a repair no 0 is left, so a second run changes nothing.
    /// </summary>
    [Theory]
    [InlineData("0,1,2,3", "1,2,3,4")]
    [InlineData("0,1,2,3,4,8", "1,2,3,4,5,9")]
    [InlineData("3,0", "4,1")]
    [InlineData("1,2,3,4", "1,2,3,4")]
    [InlineData("1,9", "1,9")]
    [InlineData("", "")]
    public void A_staff_list_is_renumbered_only_when_it_holds_the_old_waiter(string stored, string expected)
    {
        var data = new JsonMigrationObject("{\"Restaurant\":{\"AllAreaStaffSavegame\":{\"AllAreaStaffSavegames\":[" +
            string.Join(",", stored.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(t => $"{{\"StaffType\":{t},\"CurrentStaffCount\":2}}")) +
            "]}}}");

        new OldStaffTypeNumbersRepair().Repair(data);

        var list = data.Node!["Restaurant"]!["AllAreaStaffSavegame"]!["AllAreaStaffSavegames"]!.AsArray();
        Assert.Equal(expected, string.Join(",", list.Select(r => r!["StaffType"]!.GetValue<int>())));
        // The same count of 2 in each record shows that only the type number is touched.
        Assert.All(list, r => Assert.Equal(2, r!["CurrentStaffCount"]!.GetValue<int>()));
    }

    [Fact]
    public void A_savegame_written_with_the_old_numbers_loads_with_the_staff_it_was_saved_with()
    {
        var fresh = _fixture.Factory.CreateNew();
        var current = _fixture.Parser.ToJson(fresh);
        // Makes an old savegame out of a current one by taking 1 from each number, so Waiter
        // becomes 0.
        var old = StaffTypeMember().Replace(current, m => $"\"StaffType\":{int.Parse(m.Groups[1].Value) - 1}");
        // Without a match in the text the two would be equal and the test would prove nothing.
        Assert.NotEqual(current, old);

        var loaded = Load(old);

        Assert.Equal(StaffOf(fresh), StaffOf(loaded));
        Assert.Contains(StaffType.Waiter, StaffOf(loaded).SelectMany(r => r));
    }

    [Fact]
    public void A_savegame_written_with_the_current_numbers_loads_unchanged()
    {
        var fresh = _fixture.Factory.CreateNew();

        var loaded = Load(_fixture.Parser.ToJson(fresh));

        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(_fixture.Parser.ToJson(fresh)), JsonNode.Parse(_fixture.Parser.ToJson(loaded))));
    }

    private Savegame Load(string json)
    {
        // Migration works on the JSON before the Savegame is built, so the factory reads numbers
        // that are already repaired.
        var stored = new MigrationObject(new JsonMigrationObject(json), 84);
        var migrated = _migrations.Migrate(stored).ToResult().Value;
        return _fixture.Factory.Create(migrated).ToResult().Value;
    }

    /// <summary>
    /// One array per restaurant, in stored order, so a type that moved shows up too.
    /// </summary>
    private static List<StaffType[]> StaffOf(Savegame savegame) =>
        savegame.Data.RestaurantCollectionSavegame.RestaurantSavegames
            .Select(r => r.AllAreaStaffSavegame.AllAreaStaffSavegames.Select(s => s.StaffType).ToArray()).ToList();

    /// <summary>
    /// Fits JSON written without a space after the colon.
    /// </summary>
    [GeneratedRegex("\"StaffType\":(\\d+)")]
    private static partial Regex StaffTypeMember();
}
