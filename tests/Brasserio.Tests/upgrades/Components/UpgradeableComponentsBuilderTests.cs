/*
 * Checks how a room's saved component records are matched against the game data when its
 * components are built. Builder wires the real builder to the fixture's factories and logger;
 * CreateRoomComponents then returns the components by id and also corrects the record list it was
 * given. The tests therefore check both the returned components and the records, and read the
 * logger to see how the correction was reported.
 */
using Brasserio.Packages.Logging;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Persistence;
using Brasserio.Features.Rooms;
using static Brasserio.Tests.Upgrades.Components.ComponentFixture;

namespace Brasserio.Tests.Upgrades.Components;

public sealed class UpgradeableComponentsBuilderTests
{
    /// <summary>
    /// The six prices cover levels 0 to 5. A level of 9 comes down to 5 and -2 goes up to 0, not to
    /// the free start level 1; 3 fits and logs nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 5, "was at level 9, outside 0 to 5")]
    [InlineData(1, -2, 0, "was at level -2, outside 0 to 5")]
    [InlineData(1, 3, 3, null)]
    public void A_saved_level_outside_the_data_is_clamped_and_logged(int id, int saved, int level, string? logged)
    {
        using var f = new ComponentFixture();
        var records = new List<UpgradeableComponentSavegame> { new() { ComponentId = id, Level = saved } };

        var components = Builder(f).CreateRoomComponents(AreaType.Kitchen, records, new FakeData().Add(1, 0, 0, 1, 2, 3, 4));

        Assert.Equal(level, components[1].Level.CurrentValue);
        // The record is corrected along with the component, so the bad level does not stay in the
        // savegame data.
        Assert.Equal(level, records[0].Level);
        Assert.Empty(f.Economy.Logger.Errors);
        if (logged == null) Assert.Empty(f.Economy.Logger.Warnings);
        else Assert.Contains(f.Economy.Logger.Warnings, e => e.Contains(logged));
    }

    [Fact]
    public void A_component_the_data_lacks_is_dropped_with_its_record()
    {
        using var f = new ComponentFixture();
        // Id 7 is not in the data, and id 1 comes twice; the first record of a pair wins, so level
        // 1 stays and level 3 is dropped.
        var records = new List<UpgradeableComponentSavegame> { new() { ComponentId = 7, Level = 2 }, new() { ComponentId = 1, Level = 1 }, new() { ComponentId = 1, Level = 3 } };

        var components = Builder(f).CreateRoomComponents(AreaType.Kitchen, records, new FakeData().Add(1, 0, 0, 1));

        Assert.Equal([1], components.Keys);
        Assert.Equal([(1, 1)], records.Select(r => (r.ComponentId, r.Level)));
        Assert.Empty(f.Economy.Logger.Errors);
        // Both repairs are warnings, not errors, because building goes on with the records that
        // remain.
        Assert.Contains(f.Economy.Logger.Warnings, e => e.Contains("has no component 7"));
        Assert.Contains(f.Economy.Logger.Warnings, e => e.Contains("component 1 twice"));
    }

    // A savegame from before the room had all its components keeps its levels and gets the new ones as a new game has them.
    [Fact]
    public void A_component_the_savegame_lacks_is_added_at_its_start_level()
    {
        using var f = new ComponentFixture();
        var records = new List<UpgradeableComponentSavegame> { new() { ComponentId = 1, Level = 2 } };

        // Component 2's first level is free, so it joins at level 1; component 3's costs 1, so it
        // joins at level 0. Component 1 keeps its saved level 2.
        var components = Builder(f).CreateRoomComponents(AreaType.Kitchen, records, new FakeData().Add(1, 0, 1, 2).Add(2, 0, 0, 1).Add(3, 0, 1));

        Assert.Equal([(1, 2), (2, 1), (3, 0)], records.Select(r => (r.ComponentId, r.Level)));
        Assert.Equal([1, 2, 3], components.Keys.Order());
        Assert.Contains(f.Economy.Logger.Entries, e => e.Level == LogLevel.Information && e.Message.Contains("no record of component 2"));
        Assert.Empty(f.Economy.Logger.Errors);
    }

    [Fact]
    public void Only_the_components_of_the_current_tier_are_built_in_record_order()
    {
        using var f = new ComponentFixture();
        var data = new FakeData().Add(2, 0, 1).Add(1, 0, 1);
        var records = new List<UpgradeableComponentSavegame> { new() { ComponentId = 2 }, new() { ComponentId = 1 } };

        var components = Builder(f).CreateRoomComponents(AreaType.Kitchen, records, data);

        // The keys come back as 2, 1, so the ids are not sorted on the way.
        Assert.Equal([2, 1], components.Keys);
    }

    /// <summary>
    /// The logger is the fixture's own, which is how the tests can read what the builder reports.
    /// </summary>
    private static UpgradeableComponentsBuilder Builder(ComponentFixture f) => new(f.Rooms, f.Tables, f.Economy.Logger);
}
