using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.LargeShopItems;

/// <summary>
/// An event gem pack: the title is every gem the pack gives, base and free together, the banner the free part of them
/// (its second reward), and the description lists what else the purchase gives, such as its event chest. All of it is
/// read from the rewards the purchase grants, and follows a change of them.
/// </summary>
public sealed class EventGemPackLargeShopItemStrategy : DefaultLargeShopItemStrategy
{
    private readonly IIapPackageModifier _iapPackageProvider;

    public EventGemPackLargeShopItemStrategy(IIapLargeShopItemView view, IIapPackageCollectionProvider packages) : base(view)
    {
        _iapPackageProvider = Package(packages, IapId);
        Describe();
        _iapPackageProvider.OnRewardItemsChanged.Subscribe(this, static (_, s) =>
        {
            s.LocalizeTitle();
            s.LocalizeBanner();
            s.Describe();
        }).AddTo(Disposer);
    }

    public override void LocalizeTitle() => SetTitles(LocalizationService.AmountGemsWithIcon(PackContents.Of(_iapPackageProvider.RewardItems).Gems));

    public override void LocalizeBanner()
    {
        var rewards = _iapPackageProvider.RewardItems;
        if (rewards.Length < 2 || rewards[1].GameItemType != GameItemType.Gems)
            throw new InvalidOperationException($"{IapId} needs gems as its second reward, the free gems its banner shows; it has [{string.Join(", ", rewards.Select(r => r.GameItemType))}].");
        View.BannerText = LocalizationService.AmountFreeWithIcon(rewards[1].Amount);
    }

    private void Describe() => View.DescriptionText = LocalizationService.PackRewardLines(PackContents.Of(_iapPackageProvider.RewardItems).Others);
}
