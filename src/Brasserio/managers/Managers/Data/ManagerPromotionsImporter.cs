/*
 * Looks up the copies needed for a promotion by rarity. The rows are grouped in the constructor,
 * and the promotion number is the index into its rarity's rows, which must therefore start at
 * promotion 0 and have no gaps.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using static Brasserio.Features.Managers.Data.ManagerDataLookup;

namespace Brasserio.Features.Managers.Data;

/// <summary>The copies each manager promotion consumes.</summary>
public sealed class ManagerPromotionsImporter : AbstractImporter, IManagerPromotionsData
{
    private const string Table = nameof(ManagerPromotionLevelsEntity);
    private readonly Dictionary<ManagerRarity, ManagerPromotionLevelsEntity.Param[]> _promotions;
    private readonly Dictionary<ManagerRarity, int> _maxPromotions;

    public ManagerPromotionsImporter(ManagerPromotionLevelsEntity promotions)
    {
        _promotions = Group(promotions.Params, row => (ManagerRarity)row.ManagerRarity);
        _maxPromotions = _promotions.ToDictionary(pair => pair.Key, pair => pair.Value.Max(row => row.Level));
    }

    /// <summary>
    /// Here level is the current promotion: with a maximum of 5, 4 gives 5 and 5 stays 5, so an
    /// unchanged result means the top is reached.
    /// </summary>
    public int GetNextPromotion(ManagerRarity rarity, int level) => Math.Min(GetMaxPromotion(rarity), Math.Max(0, level + 1));
    public int GetMaxPromotion(ManagerRarity rarity) => Get(_maxPromotions, rarity, Table);
    public double GetCost(ManagerRarity rarity, int promotionLevel) => At(Get(_promotions, rarity, Table), promotionLevel, Table, rarity).Cost;
}
