namespace Brasserio.Features.Managers.Data;

public interface IManagerPromotionsData
{
    /// <summary>promotion + 1, never beyond the rarity's last promotion.</summary>
    int GetNextPromotion(ManagerRarity rarity, int level);
    int GetMaxPromotion(ManagerRarity rarity);

    /// <summary>The copies that reaching this promotion consumes.</summary>
    double GetCost(ManagerRarity rarity, int promotionLevel);
}
