using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Managers.Data;

public interface IManagerLevelsData
{
    /// <summary>level + 1, never beyond the rarity's last level.</summary>
    int GetNextLevel(ManagerRarity rarity, int level);
    int GetMaxLevel(ManagerRarity rarity);

    /// <summary>The chain coins that reaching this level costs.</summary>
    double GetCost(ManagerRarity rarity, int level);
    bool IsPromotionMaxLevel(ManagerRarity rarity, int promotion, int level);

    /// <summary>The levels of a promotion; promotion 0 (not yet obtained) has the range of promotion 1.</summary>
    ReadOnlyRange<int> GetPromotionLevelRange(ManagerRarity rarity, int promotion);
    int GetPromotion(ManagerRarity rarity, int level);
}
