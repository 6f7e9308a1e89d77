/*
 * Checks that MigrationV29 writes the build's development flag into each stored A/B test and copes
 * with an empty list.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV29Tests
{
    /// <summary>
    /// Test a has no flag and test b has true. Run with false, b must change to false, which shows
    /// that a stored flag is overwritten and not just filled in when missing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_stored_ab_test_is_marked_with_the_migrating_builds_backend(bool development) =>
        MigrationAssert.Migrates(new MigrationV29(new BackendBuildInfo(development)),
            """{"AbTestDataCollectionSavegame":{"AbTestDataSavegames":[{"Name":"a"},{"Name":"b","DevelopEnvironment":true}]}}""",
            Tests(development ? "true" : "false"));

    private static string Tests(string flag) =>
        "{\"AbTestDataCollectionSavegame\":{\"AbTestDataSavegames\":[{\"Name\":\"a\",\"DevelopEnvironment\":" + flag +
        "},{\"Name\":\"b\",\"DevelopEnvironment\":" + flag + "}]}}";

    [Fact]
    public void No_stored_ab_test_leaves_the_collection_empty() =>
        MigrationAssert.Migrates(new MigrationV29(new BackendBuildInfo(true)),
            """{"AbTestDataCollectionSavegame":{"AbTestDataSavegames":[]}}""",
            """{"AbTestDataCollectionSavegame":{"AbTestDataSavegames":[]}}""");
}
