using System.Text.Json;
using System.Text.Json.Nodes;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

/// <summary>Runs one migration on a "Data" literal and compares what it returns with the expected literal.</summary>
public static class MigrationAssert
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>Property order counts: the game writes records in a fixed order and the comparison keeps it.</summary>
    public static void Migrates(IMigration migration, string data, string expected) =>
        Equal(expected, migration.Migrate(new JsonMigrationObject(data)));

    public static void Equal(string expected, JsonMigrationObject actual) =>
        Assert.Equal(Normal(expected), Normal(actual.ToString()));

    /// <summary>The same layout for both sides, so the first difference xunit reports is a real one.</summary>
    public static string Normal(string json) => JsonNode.Parse(json)!.ToJsonString(Indented);
}
