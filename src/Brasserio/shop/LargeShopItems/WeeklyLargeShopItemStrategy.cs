using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.LargeShopItems;

/// <summary>A weekly offer: its sorted rewards under the package's own title and its "best deal" banner.</summary>
public sealed class WeeklyLargeShopItemStrategy(IIapLargeShopItemView view, IRewardItemToolTipFactory rewardItemToolTipFactory,
    IIapPackageCollectionProvider packages, IGameItemCollectionProvider gameItems, RewardItemBoxIcons icons, ILogger logger)
    : SortedRewardsLargeShopItemStrategy(view, rewardItemToolTipFactory, packages, gameItems, icons, logger);
