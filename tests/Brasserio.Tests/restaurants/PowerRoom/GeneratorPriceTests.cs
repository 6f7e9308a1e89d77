/*
 * Checks the power room price data of each restaurant folder that has such a file, one theory case
 * per folder. The rows are read straight from the JSON and compared in pairs within a level.
 */
using System.Text.Json;
using Brasserio.Services.Localization;
using Brasserio.Services.StaticData;

namespace Brasserio.Tests.Restaurants.PowerRoom;

/// <summary>The shipped power rooms: a generator that gives more power is never the cheaper buy at the same level.</summary>
public class GeneratorPriceTests
{
    /// <summary>
    /// Folders without the file are left out here, since the test would fail on opening it.
    /// </summary>
    public static TheoryData<string> Restaurants => new(Directory.GetDirectories(Path.Combine(StaticDataLoader.DefaultRoot, "restaurants"))
        .Where(folder => File.Exists(Path.Combine(folder, "PowerAreaComponentLevelsEntity.json"))).Select(Path.GetFileName)!);

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void A_generator_that_gives_more_power_never_costs_less_than_one_that_gives_less(string restaurant)
    {
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(StaticDataLoader.DefaultRoot, "restaurants", restaurant, "PowerAreaComponentLevelsEntity.json")));
        var rows = file.RootElement.EnumerateArray()
            .Select(r => (Component: r.GetProperty("ComponentId").GetInt32(), Level: r.GetProperty("Level").GetInt32(),
                Cost: r.GetProperty("Cost").GetDouble(), Power: r.GetProperty("EffectValue").GetDouble()))
            .Where(r => r.Level > 0).ToList();
        var names = ComponentNameTable.PowerComponentName.Keys;

        // Both comparisons are strict, so equal power or equal cost passes. Power 20 for 400
        // beside power 10 for 500 at one level is reported. Component ids start at 1, hence the -
        // 1, and five lines keep the failure message short.
        var wrong = rows.SelectMany(more => rows.Where(less => less.Level == more.Level && less.Power < more.Power && less.Cost > more.Cost)
                .Select(less => $"level {more.Level}: {names[more.Component - 1]} gives {more.Power} for {more.Cost}, {names[less.Component - 1]} {less.Power} for {less.Cost}"))
            .Take(5).ToList();

        // Without rows the pair check would pass having compared nothing.
        Assert.NotEmpty(rows);
        Assert.Empty(wrong);
    }
}
