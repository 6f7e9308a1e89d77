using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.LargeShopItems;

/// <summary>
/// An event gem pack: the title is every gem the pack gives, base and free together, the banner the free part of them
/// (its second reward). Other rewards of the pack, such as its chest, are no gems and stay out of the title.
/// </summary>
public sealed class EventGemPackLargeShopItemStrategy : DefaultLargeShopItemStrategy
{
    private readonly IIapPackageModifier _iapPackageProvider;

    public EventGemPackLargeShopItemStrategy(IIapLargeShopItemView view, IIapPackageCollectionProvider packages) : base(view)
    {
        _iapPackageProvider = Package(packages, IapId);
        _iapPackageProvider.OnRewardItemsChanged.Subscribe(this, static (_, s) =>
        {
            s.LocalizeTitle();
            s.LocalizeBanner();
        }).AddTo(Disposer);
    }

    public override void LocalizeTitle()
    {
        var total = 0d;
        foreach (var reward in _iapPackageProvider.RewardItems)
            if (reward.GameItemType == GameItemType.Gems) total += reward.Amount;
        SetTitles(LocalizationService.AmountGemsWithIcon(total));
    }

    public override void LocalizeBanner()
    {
        var rewards = _iapPackageProvider.RewardItems;
        if (rewards.Length < 2) throw new InvalidOperationException($"{IapId} needs a second reward item, the free gems its banner shows; it has {rewards.Length}.");
        View.BannerText = LocalizationService.AmountFreeWithIcon(rewards[1].Amount);
    }
}
