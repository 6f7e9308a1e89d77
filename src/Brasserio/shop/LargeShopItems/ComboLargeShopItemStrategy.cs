using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IdleTime;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.LargeShopItems;

/// <summary>
/// A combo pack: its description adds up every boost and every offline hour in the pack and names its other rewards,
/// the gem banner adds up its gems, the reward banner says when it takes the adverts away. All follow a change of the
/// pack's rewards.
/// </summary>
public sealed class ComboLargeShopItemStrategy : DefaultLargeShopItemStrategy
{
    private readonly IGameItemCollectionProvider _gameItemCollectionProvider;
    private readonly ComboIapLargeShopItemView _comboIapLargeShopItemView;
    private double _aggregatedProfitBoostFactor;
    private double _aggregatedIdleTimeSeconds;

    public ComboLargeShopItemStrategy(IIapLargeShopItemView view, IGameItemCollectionProvider gameItemCollectionProvider, IIapPackageCollectionProvider packages)
        : base(view)
    {
        _gameItemCollectionProvider = gameItemCollectionProvider;
        _comboIapLargeShopItemView = (ComboIapLargeShopItemView)view;
        var package = Package(packages, IapId);
        UpdateRewardItems(package);
        package.OnRewardItemsChanged.Subscribe((this, package), static (_, s) => s.Item1.UpdateRewardItems(s.package)).AddTo(Disposer);
    }

    public double AggregatedProfitBoostFactor => _aggregatedProfitBoostFactor;
    public double AggregatedIdleTimeSeconds => _aggregatedIdleTimeSeconds;

    public override void LocalizeBanner() => View.BannerText = LocalizationService.TimesValue(_comboIapLargeShopItemView.ValueTag);


    // The amounts of boosts and idle items play no part: owning one is owning its whole effect.
    private void UpdateRewardItems(IIapPackageProvider package)
    {
        var factor = 1d;
        var seconds = 0d;
        var gems = 0d;
        var others = new List<IRewardItem>();
        var holdsNoAds = false;
        foreach (var reward in package.RewardItems)
        {
            switch (reward.GameItemType)
            {
                case GameItemType.IncomeBoost:
                    factor += ((IIncomeBoostGameItemProvider)_gameItemCollectionProvider.Item(reward.GameItemType, reward.SubType)).Factor - 1;
                    break;
                case GameItemType.IdleTime:
                    seconds += ((IIdleTimeGameItemProvider)_gameItemCollectionProvider.Item(reward.GameItemType, reward.SubType)).Seconds;
                    break;
                case GameItemType.Gems:
                    gems += reward.Amount;
                    break;
                case GameItemType.NoAds:
                    holdsNoAds = true;
                    break;
                default:
                    others.Add(reward);
                    break;
            }
        }
        _aggregatedProfitBoostFactor = factor;
        _aggregatedIdleTimeSeconds = seconds;
        _comboIapLargeShopItemView.GemBannerText = LocalizationService.PlusGemsAmount(gems);
        View.DescriptionText = LocalizationService.ComboPackDescription(factor, seconds, others);
        _comboIapLargeShopItemView.RewardBannerText = LocalizationService.ComboPackRewardBanner(holdsNoAds);
    }
}
