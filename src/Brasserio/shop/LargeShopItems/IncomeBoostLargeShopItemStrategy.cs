using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.LargeShopItems;

/// <summary>An income boost: the banner says how much more the player always earns.</summary>
public sealed class IncomeBoostLargeShopItemStrategy : DefaultLargeShopItemStrategy
{
    private readonly IGameItemCollectionProvider _gameItemCollectionProvider;
    private readonly IIapPackageModifier _iapModifier;
    private IIncomeBoostGameItemProvider _gameItem;

    public IncomeBoostLargeShopItemStrategy(IIapLargeShopItemView view, IGameItemCollectionProvider gameItemCollectionProvider, IIapPackageCollectionProvider packages)
        : base(view)
    {
        _gameItemCollectionProvider = gameItemCollectionProvider;
        _iapModifier = Package(packages, IapId);
        View.DescriptionText = LocalizationService.IapPackageDescription(IapId);
        _gameItem = FirstRewardItem<IIncomeBoostGameItemProvider>(_gameItemCollectionProvider, _iapModifier);
        // The banner keeps the text it was first given; only the item behind it follows a change of rewards.
        _iapModifier.OnRewardItemsChanged
            .Subscribe(this, static (_, s) => s._gameItem = FirstRewardItem<IIncomeBoostGameItemProvider>(s._gameItemCollectionProvider, s._iapModifier))
            .AddTo(Disposer);
    }

    public override void LocalizeBanner() => View.BannerText = LocalizationService.AlwaysEarnPlusPercent(_gameItem.Factor);
}
