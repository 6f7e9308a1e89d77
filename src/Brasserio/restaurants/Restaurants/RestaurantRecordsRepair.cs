using System.Text.Json.Nodes;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tiers.Persistence;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Restaurants.Persistence;

/// <summary>
/// Mends the regular restaurants' records instead of letting them break the start: of records with one id the
/// first is kept, records of an id that is no regular restaurant are dropped, a missing sub-record or a missing
/// restaurant gets its new-player values, a tier the game does not have is brought to the nearest one it has, a
/// restaurant with fewer tables of a kind than its data has slots gets the missing ones as a new player has them, and
/// the list is put in id order. Each mend is logged; the document keeps the mended records and the next save writes them.
/// </summary>
public sealed class RestaurantRecordsRepair : ISavegameRepair
{
    private const string CollectionName = nameof(SavegameData.RestaurantCollectionSavegame);
    private const string ListName = nameof(RestaurantCollectionSavegame.RestaurantSavegames);
    private const string IdName = nameof(RestaurantSavegame.RestaurantId);
    private const string TierRecordName = nameof(RestaurantSavegame.TierSavegame);
    private const string TierName = nameof(RestaurantTierSavegame.Tier);
    private const string TablesRecordName = nameof(RestaurantSavegame.TableCollectionSavegame);
    private const string TablesName = nameof(TableCollectionSavegame.Tables);
    private const string TableTypeName = nameof(TableSavegame.TableType);
    private static readonly int LowestTier = (int)Enum.GetValues<RestaurantTier>().Min();
    private static readonly int HighestTier = (int)Enum.GetValues<RestaurantTier>().Max();

    private readonly IRestaurantSavegameFactory _factory;
    private readonly ISavegameJsonParser _parser;
    private readonly ILogger _logger;

    public RestaurantRecordsRepair(IRestaurantSavegameFactory factory, ISavegameJsonParser parser, ILogger logger)
    {
        _factory = factory;
        _parser = parser;
        _logger = logger;
    }

    public void Repair(JsonMigrationObject savegameData)
    {
        if (savegameData.Node is not JsonObject data) return;
        // Without the collection no restaurant could be started at all; mended like a missing list.
        if (data[CollectionName] is not JsonObject collection)
        {
            collection = new JsonObject();
            data[CollectionName] = collection;
        }
        if (collection[ListName] is not JsonArray list)
        {
            list = new JsonArray();
            collection[ListName] = list;
            _logger.Error($"[Savegame] The restaurant records were missing; every regular restaurant starts anew.");
        }

        var kept = new SortedDictionary<int, JsonObject>();
        var changed = false;
        foreach (var node in list)
        {
            if (node is not JsonObject record || !TryGetId(record, out var id) || !((RestaurantId)id).IsRegular() || !Enum.IsDefined((RestaurantId)id))
            {
                _logger.Error($"[Savegame] Dropped a restaurant record that names no regular restaurant: {Excerpt(node)}");
                changed = true;
                continue;
            }
            if (!kept.TryAdd(id, record))
            {
                _logger.Error($"[Savegame] Dropped a second record of restaurant {(RestaurantId)id}; the first is kept.");
                changed = true;
                continue;
            }
            changed |= FillMissing(record, (RestaurantId)id);
            changed |= MendTier(record, (RestaurantId)id);
            changed |= AddMissingTables(record, (RestaurantId)id);
        }
        foreach (var id in RestaurantIdExtensions.RegularIterator)
        {
            if (kept.ContainsKey((int)id)) continue;
            kept.Add((int)id, NewRecord(id));
            _logger.Error($"[Savegame] Restaurant {id} had no record; it starts as for a new player.");
            changed = true;
        }
        if (!changed && kept.Values.SequenceEqual(list.OfType<JsonObject>())) return;

        var mended = new JsonArray();
        foreach (var record in kept.Values)
        {
            record.Parent?.AsArray().Remove(record);
            mended.Add((JsonNode)record);
        }
        collection[ListName] = mended;
    }

    private bool FillMissing(JsonObject record, RestaurantId id)
    {
        JsonObject? fresh = null;
        var filled = false;
        foreach (var (name, _) in NewRecordLayout)
        {
            if (record[name] is not null) continue;
            fresh ??= NewRecord(id);
            record[name] = fresh[name]?.DeepClone();
            _logger.Error($"[Savegame] Restaurant {id} lacked its {name}; it gets a new player's.");
            filled = true;
        }
        return filled;
    }

    // A tier with no configuration would stop the start for good: the restaurant is put at the nearest tier there is.
    private bool MendTier(JsonObject record, RestaurantId id)
    {
        if (record[TierRecordName] is not JsonObject tier || tier[TierName] is not JsonValue value || !value.TryGetValue(out int stored)) return false;
        var mended = Math.Clamp(stored, LowestTier, HighestTier);
        if (mended == stored) return false;
        tier[TierName] = mended;
        _logger.Error($"[Savegame] Restaurant {id} was at tier {stored}, which it does not have; it is now at {(RestaurantTier)mended}.");
        return true;
    }

    // A savegame written before a restaurant gained table slots (the Diner's terrace) would never show those tables:
    // the missing ones of each kind are added, locked as a new player's are, after the last stored table of their kind.
    // An older savegame being behind the data is expected, so it is a warning.
    private bool AddMissingTables(JsonObject record, RestaurantId id)
    {
        if (record[TablesRecordName] is not JsonObject collection || collection[TablesName] is not JsonArray tables) return false;
        var fresh = NewRecord(id)[TablesRecordName]![TablesName]!.AsArray();
        var added = false;
        foreach (var kind in fresh.Select(TypeOf).Distinct().ToArray())
        {
            var stored = tables.Count(t => TypeOf(t) == kind);
            var missing = fresh.Where(t => TypeOf(t) == kind).Skip(stored).ToArray();
            if (missing.Length == 0) continue;
            var at = stored == 0 ? tables.Count : tables.Select((t, i) => (t, i)).Last(p => TypeOf(p.t) == kind).i + 1;
            foreach (var table in missing) tables.Insert(at++, table!.DeepClone());
            _logger.Warning($"[Savegame] Restaurant {id} held {stored} {(TableType)kind} tables of the {stored + missing.Length} its data has; the others were added as a new player has them.");
            added = true;
        }
        return added;
    }

    private static int TypeOf(JsonNode? table) =>
        table is JsonObject t && t[TableTypeName] is JsonValue value && value.TryGetValue(out int kind) ? kind : -1;

    // The keys of a full record, in the order a record is written.
    private JsonObject NewRecordLayout => _layout ??= NewRecord(RestaurantIdExtensions.Default);
    private JsonObject? _layout;

    private JsonObject NewRecord(RestaurantId id) => JsonNode.Parse(_parser.ToJson(_factory.CreateRestaurantSavegame(id)))!.AsObject();

    private static bool TryGetId(JsonObject record, out int id)
    {
        id = 0;
        return record[IdName] is JsonValue value && value.TryGetValue(out id);
    }

    private static string Excerpt(JsonNode? node)
    {
        var text = node?.ToJsonString() ?? "null";
        return text.Length <= 80 ? text : text[..80] + "...";
    }
}
