/*
 * Answers what a boost gives and costs at a level from the row stored for that level. The getters
 * throw for a level without a row, while GetNextLevel answers with the level it was given when no
 * further row exists.
 */
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.ComponentBoosts.Data;

/// <summary>One boost's level rows, keyed by level.</summary>
public sealed class ComponentBoostLevelData : IComponentBoostLevelData
{
    private readonly ComponentBoostId _id;
    private readonly Dictionary<int, ComponentBoostLevelsEntity.Param> _rows = new();

    public ComponentBoostLevelData(ComponentBoostId id, IEnumerable<ComponentBoostLevelsEntity.Param> rows)
    {
        _id = id;
        foreach (var row in rows)
        {
            if (!_rows.TryAdd(row.Level, row))
                throw new InvalidDataException($"{nameof(ComponentBoostLevelsEntity)}: the boost {id} has more than one row for level {row.Level}.");
        }
        // Max throws on an empty sequence, so the caller must pass at least one row.
        MaxLevel = _rows.Keys.Max();
    }

    public int MaxLevel { get; }
    /// <summary>
    /// With rows for 0 to 5, level 4 gives 5 and level 5 gives 5 again, so an unchanged result
    /// means there is nothing further.
    /// </summary>
    public int GetNextLevel(int level) => _rows.ContainsKey(level + 1) ? level + 1 : level;
    public double GetFactorAt(int level) => Row(level).EffectFactor;
    public double GetCustomerPointCostAt(int level) => Row(level).CustomerPointCost;
    public double GetGemCostAt(int level) => Row(level).GemCost;
    public double GetUpgradeSecondsAt(int level) => Row(level).UpgradeSeconds;

    private ComponentBoostLevelsEntity.Param Row(int level) => _rows.TryGetValue(level, out var row)
        ? row
        : throw new KeyNotFoundException($"{nameof(ComponentBoostLevelsEntity)} has no row for {_id} at level {level}.");
}
