using Brasserio.Features.GameItems;

namespace Brasserio.Features.IapPackages;

public interface IIapPackageProvider
{
    IapId IapId { get; }
    IRewardItem[] RewardItems { get; }
}
