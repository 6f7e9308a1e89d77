using Brasserio.Features.IapPackages;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.FullscreenIapPackages;

/// <summary>Offers NoAds full screen after every fifth advert watched, while it can still be bought.</summary>
public sealed class NoAdsFullscreenPopUpController(IIapPackageCollectionProvider packages, IAdStatisticsProvider adStatistics, IFullscreenIapPackageModifier fullscreen)
    : AbstractDisposableFeature, IInitializable
{
    public const int PopUpAdsWatchedCount = 5;

    private readonly IIapPackageProvider _noAds = packages.Item(IapId.NoAds);

    public void Initialize() =>
        // The count the game starts with is no new advert.
        adStatistics.TotalAdsWatchedCount.Skip(1).Subscribe(OnAdsWatched).AddTo(Disposer);

    private void OnAdsWatched(int count)
    {
        if (_noAds.CanPurchase.CurrentValue && count % PopUpAdsWatchedCount == 0) fullscreen.OpenFor(IapId.NoAds);
    }
}
