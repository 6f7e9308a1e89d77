using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Services.Time;

namespace Brasserio.Features.Migrations;

/// <summary>Version 23: the meta record with creation and update times, the client of that time and the play time.</summary>
public sealed class MigrationV23(ITimeService time) : IMigration
{
    // The client that introduced this record, whichever client migrates the savegame.
    private const string ClientVersion = "0.20.2";
    private const string ClientBuild = "2106";

    public int Number => 23;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        AddFieldsToMetaSavegame(savegameData);
        return savegameData;
    }

    private void AddFieldsToMetaSavegame(JsonMigrationObject data)
    {
        var meta = data["MetaSavegame"];
        var createdAt = new DateTime(meta.Get<long>("SavegameCreatedAtUtc"), DateTimeKind.Unspecified);
        var updatedAt = time.UtcNow;
        meta.Remove("SavegameCreatedAtUtc");
        meta.SetOrAdd("CreatedAtUtc", createdAt);
        meta.SetOrAdd("UpdatedAtUtc", updatedAt);
        meta.SetOrAdd("ClientVersionCreatedAt", ClientVersion);
        meta.SetOrAdd("ClientBuildCreatedAt", ClientBuild);
        meta.SetOrAdd("ClientVersion", ClientVersion);
        meta.SetOrAdd("ClientBuild", ClientBuild);
        meta.SetOrAdd("PlayTimeTicks", (updatedAt - createdAt).Ticks);
    }
}
