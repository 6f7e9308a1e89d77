using System.Text.Json.Nodes;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationChainTests
{
    private static JsonNode MigratedFrom(int version)
    {
        var service = new MigrationService(MigrationFixture.Shipped(), new CurrentSavegameVersionProvider());
        var migrated = service.Migrate(MigrationFixture.Savegame(version)).ToResult();
        Assert.True(migrated.IsSuccess, migrated.IsSuccess ? "" : migrated.Error!.Description);
        return JsonNode.Parse(migrated.Value.JsonString)!;
    }

    [Fact]
    public void A_version_1_savegame_goes_through_the_whole_chain_to_the_current_version()
    {
        var root = MigratedFrom(1);

        Assert.Equal(84, root["Version"]!.GetValue<int>());
        Assert.Equal("fixture", root["Id"]!.GetValue<string>());
    }
}
