/*
 * Answers what a manager level costs, which promotion it belongs to and where each promotion's
 * levels begin and end. The constructor groups the rows by rarity and derives the highest level
 * and the promotion ranges from them. Cost and promotion are then read by using the level as a row
 * index, so each rarity's rows must run from level 0 without gaps.
 */
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using static Brasserio.Features.Managers.Data.ManagerDataLookup;

namespace Brasserio.Features.Managers.Data;

/// <summary>The chain-coin cost of each manager level and which promotion each level belongs to.</summary>
public sealed class ManagerLevelsImporter : AbstractImporter, IManagerLevelsData
{
    private const string Table = nameof(ManagerLevelsEntity);
    private readonly Dictionary<ManagerRarity, ManagerLevelsEntity.Param[]> _levels;
    private readonly Dictionary<ManagerRarity, int> _maxLevels;
    private readonly Dictionary<(ManagerRarity, int), ReadOnlyRange<int>> _ranges = new();

    public ManagerLevelsImporter(ManagerLevelsEntity levels)
    {
        _levels = Group(levels.Params, row => (ManagerRarity)row.ManagerRarity);
        _maxLevels = _levels.ToDictionary(pair => pair.Key, pair => pair.Value.Max(row => row.Level));
        foreach (var (rarity, rows) in _levels)
        {
            // If the rows for levels 1 to 10 carry promotion 1, its range is 1 to 10, both ends
            // included.
            foreach (var promotion in rows.GroupBy(row => row.PromotionLevel))
                _ranges[(rarity, promotion.Key)] = new ReadOnlyRange<int>(promotion.Min(row => row.Level), promotion.Max(row => row.Level));
        }
    }

    /// <summary>
    /// With a maximum of 50, level 49 gives 50 and 50 stays 50; a level below -1 gives 0.
    /// </summary>
    public int GetNextLevel(ManagerRarity rarity, int level) => Math.Min(GetMaxLevel(rarity), Math.Max(0, level + 1));
    public int GetMaxLevel(ManagerRarity rarity) => Get(_maxLevels, rarity, Table);
    public double GetCost(ManagerRarity rarity, int level) => At(Get(_levels, rarity, Table), level, Table, rarity).ChainCoinCost;
    public bool IsPromotionMaxLevel(ManagerRarity rarity, int promotion, int level) => level >= GetPromotionLevelRange(rarity, promotion).To;
    /// <summary>
    /// Promotion 0 and below are read as 1, so each rarity needs rows with promotion 1; a promotion
    /// past the last one throws.
    /// </summary>
    public ReadOnlyRange<int> GetPromotionLevelRange(ManagerRarity rarity, int promotion) => Get(_ranges, (rarity, Math.Max(1, promotion)), Table);
    public int GetPromotion(ManagerRarity rarity, int level) => At(Get(_levels, rarity, Table), level, Table, rarity).PromotionLevel;
}
