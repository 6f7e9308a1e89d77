/*
 * Indexes the extension table by type while constructing, stopping at the first bad row, then
 * answers lookups of one extension's seconds or of their total.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.IdleTime.Data;

/// <summary>Reads the idle time extension table, one row per extension.</summary>
public sealed class IdleTimeExtensionsImporter : AbstractImporter, IIdleTimeExtensionsData
{
    private const string TableFile = nameof(IdleTimeExtensionsEntity) + ".json";

    private readonly Dictionary<IdleTimeExtensionType, IdleTimeExtensionsEntity.Param> _params = new(EnumEquality<IdleTimeExtensionType>.Instance);

    public IdleTimeExtensionsImporter(IdleTimeExtensionsEntity table)
    {
        for (var row = 0; row < table.Params.Count; row++)
        {
            var entity = table.Params[row];
            var type = (IdleTimeExtensionType)entity.Id;
            // Casting a number to an enum succeeds even for undefined values, so an Id of 7 would
            // slip in without this check.
            if (!Enum.IsDefined(type))
                throw new InvalidDataException($"{TableFile}: row {row} has the unknown Id {entity.Id}");
            if (!_params.TryAdd(type, entity))
                throw new InvalidDataException($"{TableFile}: row {row} repeats the Id {type}; each extension has one row");
        }
    }

    public double GetMaxIdleTimeSeconds()
    {
        if (DataSafeRestaurantId.IsEvent()) return GetIdleTimeSeconds(IdleTimeExtensionType.Event);
        // The event row is left out: rows of 3600 and 7200 add up to 10800 whatever the event row
        // holds.
        return _params.Where(p => p.Key != IdleTimeExtensionType.Event).Sum(p => p.Value.Seconds);
    }

    /// <summary>
    /// A type without a row is not noticed while loading; it throws here, when asked for.
    /// </summary>
    public double GetIdleTimeSeconds(IdleTimeExtensionType type) =>
        _params.TryGetValue(type, out var row)
            ? row.Seconds
            : throw new KeyNotFoundException($"{TableFile}: no row for the Id {type}");
}
