/*
 * Generates the manager tables in code and wraps them in importers, so that tests can work with
 * small round numbers. Rows come from crossing the enums with ranges that start at 0, which gives
 * each manager or rarity a full set. Each call builds new tables, so tests share no table state.
 */
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Data;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.Managers.Managers;

/// <summary>
/// Small manager tables: PreparedPeter to MarthaCunning Junior, TonySmart to StylishSteve Senior, the rest Executive.
/// Every rarity: level 0 locked, promotion 1 = levels 1-3, promotion 2 = levels 4-6; level n costs 10 n chain coins,
/// promotion n costs n copies.
/// </summary>
internal static class ManagerSamples
{
    public const int MaxLevel = 6;
    public const int MaxPromotion = 2;

    /// <summary>
    /// The arms are tried in order: 7 fails the first and is Senior by the second, while 12 fails
    /// both and is Executive.
    /// </summary>
    public static ManagerRarity RarityOf(ManagerId id) => (int)id switch
    {
        < 6 => ManagerRarity.Junior,
        < 12 => ManagerRarity.Senior,
        _ => ManagerRarity.Executive,
    };

    public static ManagersImporter Managers() => new(ManagersTable(), PassiveEffectsTable());

    public static ManagersEntity ManagersTable() => new()
    {
        Params = Enum.GetValues<ManagerId>().Select(id => new ManagersEntity.Param
            { ManagerId = (int)id, ManagerRarity = (int)RarityOf(id), ActiveEffect = (int)ManagerActiveEffect.IncomeRoom }).ToList(),
    };

    /// <summary>
    /// The row order matters, as the passive effect tests expect IncomeRoom before SalaryCostRoom.
    /// </summary>
    public static ManagerPassiveEffectsEntity PassiveEffectsTable() => new()
    {
        Params = Enum.GetValues<ManagerId>().SelectMany(id => new[]
        {
            new ManagerPassiveEffectsEntity.Param { ManagerId = (int)id, Promotion = 1, PassiveEffect = (int)ManagerPassiveEffect.IncomeRoom },
            new ManagerPassiveEffectsEntity.Param { ManagerId = (int)id, Promotion = 2, PassiveEffect = (int)ManagerPassiveEffect.SalaryCostRoom },
        }).ToList(),
    };

    /// <summary>
    /// Level 0 needs its own case, because integer division would give (0 - 1) / 3 + 1 = 1 and put
    /// the locked level into promotion 1. Level 3 gives 2 / 3 + 1 = 1 and level 4 gives 3 / 3 + 1 =
    /// 2.
    /// </summary>
    public static ManagerLevelsImporter Levels() => new(new ManagerLevelsEntity
    {
        Params = Enum.GetValues<ManagerRarity>().SelectMany(rarity => Enumerable.Range(0, MaxLevel + 1).Select(level => new ManagerLevelsEntity.Param
            { ManagerRarity = (int)rarity, Level = level, PromotionLevel = level == 0 ? 0 : (level - 1) / 3 + 1, ChainCoinCost = 10.0 * level })).ToList(),
    });

    public static ManagerPromotionsImporter Promotions() => new(new ManagerPromotionLevelsEntity
    {
        Params = Enum.GetValues<ManagerRarity>().SelectMany(rarity => Enumerable.Range(0, MaxPromotion + 1).Select(promotion =>
            new ManagerPromotionLevelsEntity.Param { ManagerRarity = (int)rarity, Level = promotion, Cost = promotion })).ToList(),
    });

    /// <summary>
    /// The rarities are written as the bare numbers 0, 1 and 2, so the arguments must stay in step
    /// with the numbering of ManagerRarity.
    /// </summary>
    public static ManagerRollImporter Roll(double junior, double senior, double executive) => new(new ManagerRollDropWeightsEntity
    {
        Params = [new() { ManagerRarity = 0, Weight = junior }, new() { ManagerRarity = 1, Weight = senior }, new() { ManagerRarity = 2, Weight = executive }],
    });
}
