/*
 * Checks that MigrationV74 removes LumeoSavegame where present, leaves other keys alone and does
 * not fail without it.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV74Tests
{
    [Theory]
    [InlineData("""{"LumeoSavegame":{"Samples":[1]},"Other":1}""")]
    [InlineData("""{"Other":1}""")]
    public void The_sampling_record_is_removed_and_a_savegame_without_it_passes_unchanged(string data) =>
        MigrationAssert.Migrates(new MigrationV74(), data, """{"Other":1}""");
}
