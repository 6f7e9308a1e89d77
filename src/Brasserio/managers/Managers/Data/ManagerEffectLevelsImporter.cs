/*
 * Serves the level tables of passive and active abilities through two interfaces. The constructor
 * groups the rows by ability, for active ones by rarity and ability together, and notes the
 * highest level of each group. Lookups first find the group and then use the level as an index
 * into it, so an unknown ability and a level out of range fail with different exceptions.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using static Brasserio.Features.Managers.Data.ManagerDataLookup;

namespace Brasserio.Features.Managers.Data;

/// <summary>The strength of each passive and active ability per ability level, and how long an active one lasts and cools down.</summary>
public sealed class ManagerEffectLevelsImporter : AbstractImporter, IManagerPassiveEffectLevelsData, IManagerActiveEffectLevelsData
{
    private const string PassiveTable = nameof(ManagerPassiveEffectLevelsEntity);
    private const string ActiveTable = nameof(ManagerActiveEffectLevelsEntity);
    /// <summary>
    /// Row arrays in table order, where index 0 must hold level 0. Nothing checks this against the
    /// Level column, so a gap or a swapped row would return another level's values without an
    /// error.
    /// </summary>
    private readonly Dictionary<ManagerPassiveEffect, ManagerPassiveEffectLevelsEntity.Param[]> _passive;
    private readonly Dictionary<ManagerPassiveEffect, int> _passiveMax;
    private readonly Dictionary<(ManagerRarity, ManagerActiveEffect), ManagerActiveEffectLevelsEntity.Param[]> _active;
    private readonly Dictionary<(ManagerRarity, ManagerActiveEffect), int> _activeMax;

    public ManagerEffectLevelsImporter(ManagerPassiveEffectLevelsEntity passiveLevels, ManagerActiveEffectLevelsEntity activeLevels)
    {
        _passive = Group(passiveLevels.Params, row => (ManagerPassiveEffect)row.PassiveEffect);
        // The maximum comes from the Level column, not from the row count: levels 0 to 9 give a
        // maximum of 9 from 10 rows, and index 9 is then the last one accepted.
        _passiveMax = _passive.ToDictionary(pair => pair.Key, pair => pair.Value.Max(row => row.Level));
        // The table is ordered by ability and level, so each (rarity, ability) group keeps ascending levels.
        _active = Group(activeLevels.Params, row => ((ManagerRarity)row.Rarity, (ManagerActiveEffect)row.ActiveEffect));
        _activeMax = _active.ToDictionary(pair => pair.Key, pair => pair.Value.Max(row => row.Level));
    }

    public int GetMaxLevel(ManagerPassiveEffect effect) => Get(_passiveMax, effect, PassiveTable);
    public double GetFactor(ManagerPassiveEffect effect, int level) => At(Get(_passive, effect, PassiveTable), level, PassiveTable, effect).Value;

    public int GetMaxLevel(ManagerRarity rarity, ManagerActiveEffect effect) => Get(_activeMax, (rarity, effect), ActiveTable);
    public double GetFactor(ManagerRarity rarity, ManagerActiveEffect effect, int level) => Active(rarity, effect, level).Value;
    public double GetDurationSeconds(ManagerRarity rarity, ManagerActiveEffect effect, int level) => Active(rarity, effect, level).DurationSeconds;
    public double GetCooldownSeconds(ManagerRarity rarity, ManagerActiveEffect effect, int level) => Active(rarity, effect, level).CooldownSeconds;

    /// <summary>
    /// The shared path of the three active lookups, so factor, duration and cooldown for the same
    /// arguments come from the same row.
    /// </summary>
    private ManagerActiveEffectLevelsEntity.Param Active(ManagerRarity rarity, ManagerActiveEffect effect, int level) =>
        At(Get(_active, (rarity, effect), ActiveTable), level, ActiveTable, (rarity, effect));
}
