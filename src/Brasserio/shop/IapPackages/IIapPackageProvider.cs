using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.IapPackages;

public interface IIapPackageProvider
{
    IapId IapId { get; }
    IRewardItem[] RewardItems { get; }

    /// <summary>True while the package is not owned and is on offer; replays on subscription.</summary>
    ReadOnlyReactiveProperty<bool> CanPurchase { get; }
}
