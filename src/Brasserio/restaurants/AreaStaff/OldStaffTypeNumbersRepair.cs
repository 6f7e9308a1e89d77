using System.Text.Json.Nodes;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.AreaStaff.Persistence;

/// <summary>
/// The first builds numbered staff types from 0 (Waiter) instead of 1. Every staff list they wrote holds a Waiter, and 0
/// is no staff type now, so a list with a 0 in it is one of theirs and moves up by one as a whole.
/// </summary>
public sealed class OldStaffTypeNumbersRepair : ISavegameRepair
{
    private const string ListName = nameof(AllAreaStaffSavegame.AllAreaStaffSavegames);
    private const string TypeName = nameof(AreaStaffSavegame.StaffType);

    // Restaurant records sit in several collections (regular, event, chain); the staff list is found wherever it is.
    public void Repair(JsonMigrationObject savegameData)
    {
        foreach (var list in SavegameRecords.Named(savegameData.Node, ListName).OfType<JsonArray>()) Renumber(list);
    }

    private static void Renumber(JsonArray list)
    {
        var records = list.OfType<JsonObject>().Where(r => r[TypeName] is JsonValue).ToList();
        if (!records.Any(r => TypeOf(r) == 0)) return;
        foreach (var record in records)
            if (TypeOf(record) is { } type) record[TypeName] = type + 1;
    }

    private static int? TypeOf(JsonObject record) =>
        record[TypeName] is JsonValue value && value.TryGetValue<int>(out var type) ? type : null;
}
