using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Builds a new record with its properties in the order given, the way every migration builder writes one.</summary>
public static class MigrationRecord
{
    public static JsonMigrationObject Of(params (string Name, object Value)[] properties)
    {
        var record = new JsonMigrationObject();
        foreach (var (name, value) in properties) record.Add(name, value);
        return record;
    }
}
