using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.LargeShopItems;

/// <summary>
/// The scheduled delivery: the title says what every delivery pays and how many there are (50 a day for 7 days), the
/// reward line what comes at once and what every day ("+100, 50 every day"); once bought, the card counts the deliveries
/// claimed as they come.
/// </summary>
public sealed class ScheduledDeliveryLargeShopItemStrategy : DefaultLargeShopItemStrategy
{
    private readonly ScheduledDeliveryLargeShopItemView _deliveryView;
    private readonly IScheduledDeliveryGameItemProvider? _scheduledDeliveryModifier;

    public ScheduledDeliveryLargeShopItemStrategy(IIapLargeShopItemView view, IIapPackageCollectionProvider packages, IGameItemCollectionProvider gameItems)
        : base(view)
    {
        _deliveryView = (ScheduledDeliveryLargeShopItemView)view;
        var package = Package(packages, IapId);
        // Where the item collection holds no delivery (a chain stage) the offer is not on sale: its card stays hidden and blank.
        if (package.RewardItems is [var first, ..] && !gameItems.Contains(first.GameItemType, first.SubType)) return;
        var delivery = _scheduledDeliveryModifier = FirstRewardItem<IScheduledDeliveryGameItemProvider>(gameItems, package);
        var delivered = delivery.RewardItem.GameItemType;
        delivery.CurrentDelivery.Subscribe(this, (day, s) =>
            s._deliveryView.CurrentDayText = LocalizationService.DayWithNumberAndMaxSprite(delivered, day, delivery.TotalDeliveries)).AddTo(Disposer);
        _deliveryView.OfferSubtitleText = LocalizationService.IapPackageDescription(IapId);
        var daily = LocalizationService.IapScheduledDeliveryPackageReward(IapId, delivery.RewardItem.Amount);
        var atOnce = package.RewardItems.Where(r => r.GameItemType == GameItemType.Gems).Sum(r => r.Amount);
        _deliveryView.TotalRewardText = atOnce > 0 ? LocalizationService.PlusGemsAmount(atOnce) + ", " + daily : daily;
        _deliveryView.OwnedSubdescription = LocalizationService.IapPackageSubdescription(IapId);
    }

    public override void LocalizeTitle()
    {
        if (_scheduledDeliveryModifier is not { } delivery) return;
        _deliveryView.OwnedTitle = LocalizationService.IapPackageTitle(IapId);
        SetTitles(LocalizationService.IapScheduledDeliveryPackageTitle(IapId, delivery.RewardItem.Amount, delivery.TotalDeliveries));
    }

    public override void LocalizeBanner()
    {
        if (_scheduledDeliveryModifier is not null) base.LocalizeBanner();
    }
}
