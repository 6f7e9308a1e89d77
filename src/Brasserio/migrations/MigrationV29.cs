using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Packages.BuildInformation;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 29: every stored A/B test is marked with whether the migrating build talks to the development backend;
/// the tests of that time came from the backend of the build that stored them.
/// </summary>
public sealed class MigrationV29(IBuildInfoProvider buildInfo) : IMigration
{
    public int Number => 29;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddDevelopEnvironmentToAbTestDataSavegames(savegameData);
        return savegameData;
    }

    private void MigrateAddDevelopEnvironmentToAbTestDataSavegames(JsonMigrationObject data)
    {
        foreach (var test in data["AbTestDataCollectionSavegame"]["AbTestDataSavegames"])
            test.SetOrAdd("DevelopEnvironment", buildInfo.IsDevelopmentBackend);
    }
}
