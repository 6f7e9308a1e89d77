using Brasserio.Features.Cards;

namespace Brasserio.Features.Managers;

public static class ManagerRarityExtensions
{
    /// <summary>The card rarity whose visuals a manager of this rarity borrows.</summary>
    public static CardRarity ToCardRarity(this ManagerRarity rarity) => rarity switch
    {
        ManagerRarity.Junior => CardRarity.Common,
        ManagerRarity.Senior => CardRarity.Rare,
        ManagerRarity.Executive => CardRarity.Epic,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };
}
