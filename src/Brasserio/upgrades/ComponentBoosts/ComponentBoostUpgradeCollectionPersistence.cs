using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ComponentBoosts.Persistence;

/// <summary>
/// The player's boost deliveries, one record per boost. A document with a boost's record missing or stored twice
/// is mended here (a missing one is added idle, of two the running or waiting one is kept), so every boost finds
/// exactly one delivery instead of failing the start.
/// </summary>
public sealed class ComponentBoostUpgradeCollectionPersistence
    : RecordPersistence<ComponentBoostUpgradeCollectionSavegame, ComponentBoostUpgradeCollectionPersistence>, IComponentBoostUpgradeCollectionPersistence
{
    public ComponentBoostUpgradeCollectionPersistence(ComponentBoostUpgradeCollectionSavegame savegame, ILogger logger) : base(savegame)
    {
        savegame.ComponentBoostUpgradeSavegames ??= new List<ComponentBoostUpgradeSavegame>();
        Repair(savegame.ComponentBoostUpgradeSavegames, logger);
        Persistence = savegame.ComponentBoostUpgradeSavegames.Select(r => (IComponentBoostUpgradePersistence)new ComponentBoostUpgradePersistence(r)).ToList();
    }

    public IReadOnlyList<IComponentBoostUpgradePersistence> Persistence { get; }

    private static void Repair(List<ComponentBoostUpgradeSavegame> records, ILogger logger)
    {
        records.RemoveAll(record => record is null);
        var kept = new Dictionary<ComponentBoostId, ComponentBoostUpgradeSavegame>(EnumEquality<ComponentBoostId>.Instance);
        foreach (var record in records.ToList())
        {
            if (kept.TryAdd(record.ComponentBoostId, record)) continue;
            var first = kept[record.ComponentBoostId];
            records.Remove(record);
            var dropped = record;
            // The delivery the player paid for outweighs an idle record; it takes the first one's place.
            if (IsIdle(first) && !IsIdle(record))
            {
                records[records.IndexOf(first)] = record;
                kept[record.ComponentBoostId] = record;
                dropped = first;
            }
            logger.Warning("The delivery of boost {0} was stored twice; the record ending {1:o} was dropped.", dropped.ComponentBoostId, dropped.DurationSavegame?.EndsAt);
        }
        foreach (var id in Enum.GetValues<ComponentBoostId>().Where(id => !kept.ContainsKey(id)))
        {
            records.Add(new ComponentBoostUpgradeSavegame { ComponentBoostId = id });
            logger.Warning("The savegame held no delivery of boost {0}; it was added idle.", id);
        }
    }

    private static bool IsIdle(ComponentBoostUpgradeSavegame record) =>
        record.DurationSavegame is null || (record.DurationSavegame.StartsAt == DateTime.MinValue && record.DurationSavegame.EndsAt == DateTime.MinValue);
}
