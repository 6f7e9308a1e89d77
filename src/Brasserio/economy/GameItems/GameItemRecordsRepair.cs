using System.Text.Json.Nodes;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.GameItems;

/// <summary>
/// An item is known by its type and subtype; a record whose id is not the one the item table gives them gets that id,
/// since every lookup of the item's table row goes by the id. A record of a type and subtype the table does not have
/// stays in the savegame as it is, out of play (<see cref="GameItemCollectionModel"/> skips it), so it returns
/// if the table gains that item.
/// </summary>
public sealed class GameItemRecordsRepair(IGameItemData items, ILogger logger) : ISavegameRepair
{
    private const string CollectionName = nameof(SavegameData.GameItemCollectionSavegame);
    private const string ListName = nameof(GameItemCollectionSavegame.GameItemSavegames);
    private const string IdName = nameof(GameItemSavegame.Id);
    private const string TypeName = nameof(GameItemSavegame.GameItemType);
    private const string SubTypeName = nameof(GameItemSavegame.SubType);

    public void Repair(JsonMigrationObject savegameData)
    {
        if (savegameData.Node?[CollectionName]?[ListName] is not JsonArray list) return;
        var ids = items.GetSavedGameItems().ToDictionary(i => (i.GameItemType, i.SubType), i => i.Id);
        foreach (var record in list.OfType<JsonObject>())
        {
            if (Int(record, TypeName) is not { } type || Int(record, SubTypeName) is not { } subType) continue;
            var stored = Int(record, IdName);
            if (!ids.TryGetValue(((GameItemType)type, subType), out var id))
            {
                logger.Error($"[Savegame] The item table has no item of type {type} and subtype {subType}; its record (id {stored}) is kept but not played.");
                continue;
            }
            if (stored == id) continue;
            record[IdName] = id;
            logger.Error($"[Savegame] The item of type {(GameItemType)type} and subtype {subType} was stored as id {stored}; it is item {id}.");
        }
    }

    private static int? Int(JsonObject record, string name) =>
        record[name] is JsonValue value && value.TryGetValue(out int number) ? number : null;
}
