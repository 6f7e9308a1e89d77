/*
 * Fills the card of an idle time extension. The constructor finds the package and the item of its
 * first reward and writes the description; the banner follows when Localize is called and reads
 * the seconds of the item held then. A change of rewards replaces the held item.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IdleTime;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.LargeShopItems;

/// <summary>An idle time extension: the banner says how many more offline hours it brings.</summary>
public sealed class IdleTimeLargeShopItemStrategy : DefaultLargeShopItemStrategy
{
    private readonly IGameItemCollectionProvider _gameItemCollectionProvider;
    private readonly IIapPackageModifier _iapModifier;
    private IIdleTimeGameItemProvider _gameItem;

    public IdleTimeLargeShopItemStrategy(IIapLargeShopItemView view, IGameItemCollectionProvider gameItemCollectionProvider, IIapPackageCollectionProvider packages)
        : base(view)
    {
        _gameItemCollectionProvider = gameItemCollectionProvider;
        _iapModifier = Package(packages, IapId);
        // Throws when the package has no rewards or its first one is no idle time item, so a wrong
        // set-up shows when the card is built.
        _gameItem = FirstRewardItem<IIdleTimeGameItemProvider>(_gameItemCollectionProvider, _iapModifier);
        View.DescriptionText = LocalizationService.IapPackageDescription(IapId);
        _iapModifier.OnRewardItemsChanged
            .Subscribe(this, static (_, s) => s._gameItem = FirstRewardItem<IIdleTimeGameItemProvider>(s._gameItemCollectionProvider, s._iapModifier))
            .AddTo(Disposer);
    }

    public override void LocalizeBanner() => View.BannerText = LocalizationService.InlineClockPlusOfflineTimeHours(_gameItem.Seconds);
}
