using Brasserio.Features.GameItems;

namespace Brasserio.Features.IapPackages;

/// <summary>A package the player can buy, for real money or in-game currency.</summary>
public interface IPurchasablePackage<out TId>
{
    TId Id { get; }
    ProductType ProductType { get; }
    IRewardItem[] RewardItems { get; }
}
