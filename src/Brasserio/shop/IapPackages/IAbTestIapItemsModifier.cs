using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages.Data;

namespace Brasserio.Features.IapPackages;

/// <summary>Lets an A/B test change what a package gives.</summary>
public interface IAbTestIapItemsModifier
{
    void SetRewardItems(IRewardItem[] rewardItems);
}
