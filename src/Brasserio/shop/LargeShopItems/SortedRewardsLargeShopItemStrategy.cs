using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IdleTime;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.LargeShopItems;

/// <summary>
/// A large item that lists its package's rewards: equal rewards merged, in the order of their kinds, each in a box of its
/// own with a tooltip. A change of the package's rewards writes the boxes again.
/// </summary>
public abstract class SortedRewardsLargeShopItemStrategy : DefaultLargeShopItemStrategy
{
    private readonly IapLargeShopItemRewardsView _iapLargeShopItemView;
    private readonly IRewardItemToolTipFactory _rewardItemToolTipFactory;
    private readonly ILogger _logger;
    private readonly IGameItemCollectionProvider _gameItems;
    private readonly IRewardItemToolTipModifier?[] _toolTips;
    private readonly RewardItemBoxIcons _icons;

    protected SortedRewardsLargeShopItemStrategy(IIapLargeShopItemView view, IRewardItemToolTipFactory rewardItemToolTipFactory,
        IIapPackageCollectionProvider packages, IGameItemCollectionProvider gameItems, RewardItemBoxIcons icons, ILogger logger) : base(view)
    {
        _gameItems = gameItems;
        _icons = icons;
        _iapLargeShopItemView = (IapLargeShopItemRewardsView)view;
        _rewardItemToolTipFactory = rewardItemToolTipFactory;
        _logger = logger;
        _toolTips = new IRewardItemToolTipModifier?[_iapLargeShopItemView.RewardItemBoxes.Count];
        IapPackageModifier = Package(packages, IapId);
        Update();
        IapPackageModifier.OnRewardItemsChanged.Subscribe(this, static (_, s) => s.Update()).AddTo(Disposer);
    }

    protected IIapPackageModifier IapPackageModifier { get; }

    /// <summary>Personalized cards left out, equal kinds merged into one reward, ordered by type and then sub type.</summary>
    public static IRewardItem[] GetSortedRewardItems(IEnumerable<IRewardItem> rewardItems) =>
        rewardItems.Where(reward => reward.GameItemType != GameItemType.PersonalizedCollectibleCard)
            .GroupBy(reward => (reward.GameItemType, reward.SubType))
            .Select(group => (IRewardItem)new RewardItem(group.Key.GameItemType, group.Key.SubType, group.Sum(reward => reward.Amount)))
            .OrderBy(reward => (int)reward.GameItemType).ThenBy(reward => reward.SubType)
            .ToArray();

    // An idle-time or boost reward's amount counts items; its text wants the time and the factor they bring, as the
    // purchase's feedback shows them.
    private double ShownValue(IRewardItem reward)
    {
        if (reward.GameItemType is not (GameItemType.IdleTime or GameItemType.IncomeBoost) || !_gameItems.Contains(reward.GameItemType, reward.SubType))
            return reward.Amount;
        return _gameItems.Item(reward.GameItemType, reward.SubType) switch
        {
            IIdleTimeGameItemProvider idle => idle.Seconds * reward.Amount,
            IIncomeBoostGameItemProvider boost => boost.Factor,
            _ => reward.Amount,
        };
    }

    private void Update() => LocalizeRewardItems(GetSortedRewardItems(IapPackageModifier.RewardItems));

    private void LocalizeRewardItems(IRewardItem[] sorted)
    {
        var boxes = _iapLargeShopItemView.RewardItemBoxes;
        // Too few boxes is a data error the designer-data test catches; the shop still opens with the boxes it has.
        if (sorted.Length > boxes.Count)
            _logger.Error($"[LargeShopItem] {IapId} has {sorted.Length} sorted rewards for {boxes.Count} boxes; the last {sorted.Length - boxes.Count} are not shown.");
        for (var i = 0; i < Math.Min(sorted.Length, boxes.Count); i++)
        {
            var reward = sorted[i];
            boxes[i].ItemTitle = LocalizationService.RewardItemValue(reward.GameItemType, ShownValue(reward));
            boxes[i].Icon = _icons.For(reward, boxes[i].ItemTitle);
            if (boxes[i].ToolTipView is not { } toolTipView) continue;
            // One tooltip per box, given the new reward on a change, so one tap never opens two bubbles.
            if (_toolTips[i] is { } toolTip) toolTip.SetRewardItems([reward]);
            else _toolTips[i] = _rewardItemToolTipFactory.Create(toolTipView, [reward]);
        }
    }
}
