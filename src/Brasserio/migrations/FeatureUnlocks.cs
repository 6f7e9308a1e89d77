using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Feature unlock records are keyed by feature and sub-type together.</summary>
public static class FeatureUnlocks
{
    /// <summary>Appends the record unless one of the same feature and sub-type is held, so no unlock is listed twice.</summary>
    public static void PushBackUnlessHeld(JsonMigrationObject unlocks, JsonMigrationObject record)
    {
        var feature = record.Get<int>("Feature");
        var subType = SubType(record);
        if (!unlocks.Any(u => u.Get<int>("Feature") == feature && SubType(u) == subType)) unlocks.PushBack(record);
    }

    // Records written before sub-types existed have none; the game reads them as sub-type 0.
    private static int SubType(JsonMigrationObject unlock) => unlock.Exists("SubType") ? unlock.Get<int>("SubType") : 0;
}
