/*
 * Runs the complete migration chain through MigrationService and compares the outcome with a
 * stored version 84 document, then reads that document into the live Savegame type. Together the
 * two steps show that what the chain produces is also what the game can load. Both sides of a text
 * comparison pass through MigrationAssert.Normal first.
 */
using System.Text.Json.Nodes;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Serialization;

namespace Brasserio.Tests.Migrations;

/// <summary>The whole chain against a golden version-84 document, and that document against the live records.</summary>
public sealed class MigrationGoldenTests
{
    /// <summary>
    /// Resolved against the test's output directory, so the golden files must be copied there by
    /// the build.
    /// </summary>
    private static readonly string GoldenPath = Path.Combine(AppContext.BaseDirectory, "migrations", "Golden", "Version84.json");
    private static readonly string Version1Path = Path.Combine(AppContext.BaseDirectory, "migrations", "Golden", "Version1.json");

    private static string MigratedFrom(int version)
    {
        var service = new MigrationService(MigrationFixture.Shipped(), new CurrentSavegameVersionProvider());
        var migrated = service.Migrate(MigrationFixture.Savegame(version)).ToResult();
        // The message argument is evaluated even when the assertion holds, so the conditional
        // keeps Error from being read on success.
        Assert.True(migrated.IsSuccess, migrated.IsSuccess ? "" : migrated.Error!.Description);
        return migrated.Value.JsonString;
    }

    /// <summary>
    /// The version 2 fixture is the version 1 fixture after its first migration. Starting from
    /// either must therefore end in the same document, which also shows that the runner starts at
    /// the stored version.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_version_1_and_2_fixtures_migrate_to_the_golden_document(int version) =>
        Assert.Equal(MigrationAssert.Normal(File.ReadAllText(GoldenPath)), MigrationAssert.Normal(MigratedFrom(version)));

    // The benchmark loads this copy of the version-1 fixture; it must stay the fixture the chain is pinned with.
    [Fact]
    public void The_stored_version_1_document_is_the_version_1_fixture() =>
        Assert.Equal(MigrationAssert.Normal(MigrationFixture.Savegame(1).Root.ToString()), MigrationAssert.Normal(File.ReadAllText(Version1Path)));

    [Fact]
    public void The_golden_document_loads_into_the_live_records_through_the_strict_reader()
    {
        // Uses the game's own serializer settings and converters, so a property or value the live
        // records cannot take shows up here.
        var parser = new SavegameJsonParser(new JsonSerializerSettingsProvider(new JsonConvertersProvider()));

        var savegame = parser.FromJson<Savegame>(File.ReadAllText(GoldenPath));

        Assert.Equal(84, savegame.Version);
        // Restaurant ids are compared in stored order, so a missing, extra or reordered restaurant
        // fails.
        Assert.Equal([0, 1, 2, 3, 4, 5], savegame.Data.RestaurantCollectionSavegame.RestaurantSavegames.Select(r => (int)r.RestaurantId));
    }
}
