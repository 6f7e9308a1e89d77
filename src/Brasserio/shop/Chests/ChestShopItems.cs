using Brasserio.Features.Chests;
using Brasserio.Features.IgpPackages;

namespace Brasserio.Features.ChestShop;

/// <summary>What the chest shop sells and how each of its chests opens.</summary>
public static class ChestShopItems
{
    /// <summary>The chests of the shop's chest section, in its order.</summary>
    public static readonly IgpId[] Packages = [IgpId.CollectibleCardChest0, IgpId.CollectibleCardChest1, IgpId.CollectibleCardChest2, IgpId.EventChest];

    /// <summary>The chest a package sells: the sub type of its first reward.</summary>
    public static ChestType ChestTypeOf(IIgpPackageProvider package) => (ChestType)package.RewardItems[0].SubType;

    public static string GetAnimationSkin(ChestType chestType) => chestType switch
    {
        ChestType.Small => ChestAnimationConstants.SmallChestSkin,
        ChestType.Advanced => ChestAnimationConstants.AdvancedChestSkin,
        ChestType.Mega => ChestAnimationConstants.MegaChestSkin,
        ChestType.Event => ChestAnimationConstants.EventChestSkin,
        _ => throw new ArgumentOutOfRangeException(nameof(chestType), chestType, null),
    };

    public static string GetAnimationName(ChestType chestType) => chestType switch
    {
        ChestType.Small or ChestType.Advanced => ChestAnimationConstants.OpenChest,
        ChestType.Mega or ChestType.Event => ChestAnimationConstants.OpenBigChest,
        _ => throw new ArgumentOutOfRangeException(nameof(chestType), chestType, null),
    };
}
