using System.Text.Json.Nodes;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>List and id helpers the migrations share; they only read and write the document they are given.</summary>
public static class JsonMigrationObjectExtensions
{
    /// <summary>Live views of the node's children in document order; for an array, its elements.</summary>
    public static List<JsonMigrationObject> AsList(this JsonMigrationObject node) => node.ToList();

    /// <summary>True when one of the records already carries the id under that name.</summary>
    public static bool HoldsId(this IEnumerable<JsonMigrationObject> records, string idName, int id) =>
        records.Any(record => record.Node is JsonObject && record.Exists(idName)
                              && record[idName].Node is JsonValue value && value.TryGetValue<int>(out var held) && held == id);

    /// <summary>
    /// Appends the record unless the array already holds its id: a savegame whose version lags its content must not
    /// gain a second record with one id, which later keyed lookups fail on.
    /// </summary>
    public static void PushBackUnlessHeld(this JsonMigrationObject array, string idName, JsonMigrationObject record)
    {
        if (!array.HoldsId(idName, record.Get<int>(idName))) array.PushBack(record);
    }

    /// <inheritdoc cref="PushBackUnlessHeld"/>
    public static void AddUnlessHeld(this List<JsonMigrationObject> records, string idName, JsonMigrationObject record)
    {
        if (!records.HoldsId(idName, record.Get<int>(idName))) records.Add(record);
    }

    /// <summary>The first element, in document order, whose int property has the value; none is a failure.</summary>
    public static JsonMigrationObject FirstWith(this JsonMigrationObject array, string name, int value) =>
        array.FirstOrDefault(element => element.Get<int>(name) == value)
        ?? throw new MigrationException(array, $"No element has \"{name}\" {value}");

    /// <summary>The highest id among the unlocked restaurants of the collection, 0 when none is unlocked.</summary>
    public static int HighestUnlockedRestaurantId(this JsonMigrationObject data) =>
        data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList()
            .Where(restaurant => restaurant.Get<bool>("IsUnlocked"))
            .Select(restaurant => restaurant.Get<int>("RestaurantId"))
            .DefaultIfEmpty(0)
            .Max();
}
