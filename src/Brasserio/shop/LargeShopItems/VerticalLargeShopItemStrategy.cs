using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;

namespace Brasserio.Features.LargeShopItems;

/// <summary>
/// A sweet deal: one line per reward (a chest as its closed icon times its amount, a card as its rarity) and one tooltip
/// about its chest. Written once: a sweet deal keeps the rewards it was offered with.
/// </summary>
public sealed class VerticalLargeShopItemStrategy : DefaultLargeShopItemStrategy
{
    public const GameItemType FilteredItemType = GameItemType.CollectibleCardsChest;

    private readonly IGameItemCollectionProvider _gameItems;
    private readonly VerticalIapLargeShopItemView _view;

    public VerticalLargeShopItemStrategy(IIapLargeShopItemView view, IIapPackageCollectionProvider packages, IGameItemCollectionProvider gameItems,
        VerticalLargeShopItemToolTipController.Factory toolTipControllers, RewardItemBoxIcons icons, ILogger logger) : base(view)
    {
        _gameItems = gameItems;
        _view = (VerticalIapLargeShopItemView)view;
        var package = Package(packages, IapId);
        var sorted = package.RewardItems.Where(reward => reward.GameItemType != GameItemType.PersonalizedCollectibleCard)
            .OrderBy(reward => (int)reward.GameItemType).ThenBy(reward => reward.SubType).ToArray();
        var boxes = _view.RewardItemBoxes;
        if (sorted.Length > boxes.Count)
            logger.Error($"[LargeShopItem] {IapId} has {sorted.Length} rewards for {boxes.Count} boxes; the last {sorted.Length - boxes.Count} are not shown.");
        for (var i = 0; i < Math.Min(sorted.Length, boxes.Count); i++)
        {
            boxes[i].ItemTitle = RewardText(sorted[i]);
            boxes[i].Icon = icons.For(sorted[i], boxes[i].ItemTitle);
        }

        var chest = sorted.FirstOrDefault(reward => reward.GameItemType == FilteredItemType);
        if (chest is null) logger.Error(string.Format("No {0} setup in {1} iap. Tooltips will not be enabled", FilteredItemType, IapId));
        else toolTipControllers.Create(_view.ToolTipView, IapId, chest);
    }

    // The title texts have no sweet-deal entry: a sweet-deal card shows no title, whatever fields its template has.
    public override void LocalizeTitle() { }

    public override void LocalizeBanner() { }

    private string RewardText(IRewardItem reward) => reward.GameItemType switch
    {
        GameItemType.CollectibleCardsChest => LocalizationService.ClosedChestInlineAmountTimesX((int)reward.Amount, (ChestType)reward.SubType),
        GameItemType.CollectibleCard => LocalizationService.RarityCardLabel(((ICardGameItemProvider)_gameItems.Item(reward.GameItemType, reward.SubType)).Rarity),
        _ => LocalizationService.RewardItemValue(reward.GameItemType, reward.Amount),
    };
}
