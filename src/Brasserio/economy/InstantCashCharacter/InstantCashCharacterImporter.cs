/*
 * Checks the whole table in the constructor and indexes it by restaurant type, so bad rows fail at
 * load. The data properties then go through Row, which looks up the current restaurant at each
 * read.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.InstantCashCharacter.Data;

/// <summary>Reads the instant cash table, one row per kind of restaurant, and answers for the current one.</summary>
public sealed class InstantCashCharacterImporter : AbstractImporter, IInstantCashCharacterData
{
    private const string TableFile = nameof(InstantCashCharacterEntity) + ".json";

    private readonly Dictionary<RestaurantType, InstantCashCharacterEntity.Param> _rows = new(EnumEquality<RestaurantType>.Instance);

    public InstantCashCharacterImporter(InstantCashCharacterEntity table)
    {
        for (var row = 0; row < table.Params.Count; row++)
        {
            var entity = table.Params[row];
            // The cast also accepts numbers the enum doesn't define, so the check after it is what
            // rejects an unknown type.
            var type = (RestaurantType)entity.RestaurantType;
            if (!Enum.IsDefined(type))
                throw new InvalidDataException($"{TableFile}: row {row} has the unknown RestaurantType {entity.RestaurantType}");
            // Zero passes: InstantCashActorModel takes an interval of zero to mean minute 0 only.
            if (entity.SpawnIntervalMinutes < 0 || entity.AvailableForMinutes < 0)
                throw new InvalidDataException($"{TableFile}: row {row} has a negative number of minutes");
            if (!_rows.TryAdd(type, entity))
                throw new InvalidDataException($"{TableFile}: row {row} repeats the RestaurantType {type}; each type has one row");
        }
    }

    public double MinDailyIncomeFactor => Row.MinDailyIncomeFactor;
    public double MaxDailyIncomeFactor => Row.MaxDailyIncomeFactor;
    public int SpawnIntervalMinutes => Row.SpawnIntervalMinutes;
    public int AvailableForMinutes => Row.AvailableForMinutes;

    private InstantCashCharacterEntity.Param Row
    {
        // Nothing is cached, so the values follow a change of restaurant. A type without a row
        // passes the constructor and throws only here, when one of its values is first read.
        get
        {
            var type = CurrentRestaurantId.ToType();
            return _rows.TryGetValue(type, out var row)
                ? row
                : throw new KeyNotFoundException($"{TableFile}: no row for the RestaurantType {type}");
        }
    }
}
