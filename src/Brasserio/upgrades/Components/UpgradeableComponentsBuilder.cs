using Brasserio.Features.Components.Data;
using Brasserio.Features.Components.Persistence;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Components;

/// <summary>
/// Builds a room's or table's components from its saved records: one per record the current tier supports, in
/// record order. Records the data cannot answer for are mended first, so an old or edited savegame still starts:
/// an unknown component is dropped with its record, a level outside the data's rows is clamped, a component of the
/// current tier without a record gets one at its start level (the parking cannot run without its barrier), and each is logged:
/// a mended record as a warning, an added one (every savegame from before the component existed) as information. The
/// game starts either way, so none of them is an error or a crash report.
/// </summary>
public sealed class UpgradeableComponentsBuilder(UpgradeableComponentModel.Factory rooms, UpgradeableComponentTableModel.Factory tables, ILogger logger)
{
    public IReadOnlyDictionary<int, IUpgradeableComponentModifier> CreateRoomComponents(AreaType area, List<UpgradeableComponentSavegame> records,
        IUpgradeableComponentsData data) =>
        Create(area.ToString(), records, data, persistence => rooms.Create(area, persistence, data));

    public IReadOnlyDictionary<int, IUpgradeableComponentModifier> CreateTableComponents(TableType tableType, List<UpgradeableComponentSavegame> records,
        IUpgradeableComponentsData data) =>
        Create($"{tableType} table", records, data, persistence => tables.Create(tableType, persistence, data));

    /// <summary>Mends the records in place; answers how many it changed or dropped.</summary>
    public int Repair(string owner, List<UpgradeableComponentSavegame> records, IUpgradeableComponentsData data)
    {
        var known = data.ComponentIds.ToHashSet();
        var supported = data.SupportedComponentIds.ToHashSet();
        var seen = new HashSet<int>();
        var mended = 0;
        for (var i = records.Count - 1; i >= 0; i--)
        {
            var record = records[i];
            if (!known.Contains(record.ComponentId))
            {
                logger.Warning($"Savegame repair: the {owner} has no component {record.ComponentId} (level {record.Level}); its record is dropped.");
                records.RemoveAt(i);
                mended++;
            }
        }
        foreach (var record in records.ToArray())
        {
            if (!seen.Add(record.ComponentId))
            {
                logger.Warning($"Savegame repair: the {owner} holds component {record.ComponentId} twice; the later record is dropped.");
                records.Remove(record);
                mended++;
                continue;
            }
            var max = supported.Contains(record.ComponentId) ? data.GetMaxLevel(record.ComponentId) : int.MaxValue;
            var level = Math.Max(0, Math.Min(max, record.Level));
            if (level == record.Level) continue;
            logger.Warning($"Savegame repair: component {record.ComponentId} of the {owner} was at level {record.Level}, outside 0 to {max}; it is now at {level}.");
            record.Level = level;
            mended++;
        }
        foreach (var id in data.SupportedComponentIds)
        {
            if (seen.Contains(id)) continue;
            var start = data.GetStartLevel(id);
            records.Add(new UpgradeableComponentSavegame { ComponentId = id, Level = start });
            logger.Info($"Savegame repair: the {owner} had no record of component {id}; it starts at level {start}.");
            mended++;
        }
        return mended;
    }

    private Dictionary<int, IUpgradeableComponentModifier> Create(string owner, List<UpgradeableComponentSavegame> records,
        IUpgradeableComponentsData data, Func<IUpgradeableComponentPersistence, UpgradeableComponentModel> create)
    {
        Repair(owner, records, data);
        var supported = data.SupportedComponentIds.ToHashSet();
        var components = new Dictionary<int, IUpgradeableComponentModifier>();
        foreach (var record in records)
        {
            if (supported.Contains(record.ComponentId))
                components.Add(record.ComponentId, create(new UpgradeableComponentPersistence(record)));
        }
        return components;
    }
}
