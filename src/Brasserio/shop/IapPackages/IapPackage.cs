/*
 * Plain data for one package; it raises no signal when its rewards are replaced, so
 * IapPackageModel makes the change and then tells its own listeners.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages.Data;

namespace Brasserio.Features.IapPackages;

/// <summary>One catalogue row made into a package; its rewards are the only thing that may change later.</summary>
public sealed class IapPackage(IapId id, ProductType productType, IRewardItem[] rewardItems, bool isEventIap, bool isEventSeasonIap, bool isSilent,
    IapProductData iapProductData) : IIapPackage, IAbTestIapItemsModifier
{
    public IapId Id { get; } = id;
    public ProductType ProductType { get; } = productType;
    public IRewardItem[] RewardItems { get; private set; } = rewardItems;
    public bool IsEventIap { get; } = isEventIap;
    public bool IsEventSeasonIap { get; } = isEventSeasonIap;
    public bool IsSilent { get; } = isSilent;
    public IapProductData IapProductData { get; } = iapProductData;

    /// <summary>
    /// Swaps the whole array, so code that kept the earlier array still sees the old rewards.
    /// </summary>
    public void SetRewardItems(IRewardItem[] rewardItems) => RewardItems = rewardItems;
}
