/*
 * Indexes the boost rows by type at construction and answers factor queries from that index.
 * Unknown and repeated types are rejected while loading, so a later lookup fails just for a type
 * the table leaves out. The maximum depends on whether the restaurant is an event one.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.PermanentIncomeBoost.Data;

/// <summary>Reads the income boost table, one row per boost type.</summary>
public sealed class PermanentIncomeBoostImporter : AbstractImporter, IPermanentIncomeBoostData
{
    private const string TableFile = nameof(PermanentIncomeBoostsEntity) + ".json";

    private readonly Dictionary<PermanentIncomeBoostType, PermanentIncomeBoostsEntity.Param> _rows = new(EnumEquality<PermanentIncomeBoostType>.Instance);

    public PermanentIncomeBoostImporter(PermanentIncomeBoostsEntity table)
    {
        for (var row = 0; row < table.Params.Count; row++)
        {
            var entity = table.Params[row];
            var type = (PermanentIncomeBoostType)entity.IncomeBoostType;
            // The cast accepts any number, so this check is what keeps an undefined type such as 2
            // from becoming a key.
            if (!Enum.IsDefined(type))
                throw new InvalidDataException($"{TableFile}: row {row} has the unknown IncomeBoostType {entity.IncomeBoostType}");
            if (!_rows.TryAdd(type, entity))
                throw new InvalidDataException($"{TableFile}: row {row} repeats the IncomeBoostType {type}; each type has one row");
        }
    }

    public double GetMaxFactor()
    {
        if (DataSafeRestaurantId.IsEvent()) return GetFactor(PermanentIncomeBoostType.Event);
        // Surpluses are added, not multiplied: factors of 1.5 and 2 give 1 + 0.5 + 1 = 2.5. With
        // no rows besides the event one the result is 1.
        return 1 + _rows.Where(r => r.Key != PermanentIncomeBoostType.Event).Sum(r => r.Value.Factor - 1);
    }

    public double GetFactor(PermanentIncomeBoostType type) =>
        _rows.TryGetValue(type, out var row)
            ? row.Factor
            : throw new KeyNotFoundException($"{TableFile}: no row for the IncomeBoostType {type}");
}
