using System.Text.Json.Nodes;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Walks the stored A/B tests and gives each whose feature needs repair the number its name maps to.</summary>
public static class AbTestFeatureRepair
{
    /// <summary><paramref name="featureOf"/> answers the feature number of a test name, or null to leave the test as it is.</summary>
    public static void Repair(JsonMigrationObject data, Func<string?, bool> needsRepair, Func<string, int?> featureOf)
    {
        foreach (var test in data["AbTestDataCollectionSavegame"]["AbTestDataSavegames"])
        {
            var feature = Text(test, "Feature");
            var name = Text(test, "Name");
            if (!needsRepair(feature)) continue;
            if (name is null) throw new MigrationException(test, "An A/B test whose feature needs repair has no name");
            if (featureOf(name) is { } number) test.Set("Feature", number);
        }
    }

    // A stored number reads as its decimal text and the JSON null as no text, so both kinds of stored feature compare.
    private static string? Text(JsonMigrationObject record, string name) => record[name].Node switch
    {
        null => null,
        JsonValue value when value.TryGetValue<string>(out var text) => text,
        var node => node.ToJsonString(),
    };
}
