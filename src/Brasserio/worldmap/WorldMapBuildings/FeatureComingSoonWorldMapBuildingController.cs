/*
 * Labels the building as coming soon and answers a tap with a banner saying the same.
 */
using Brasserio.Features.FeedbackBanner;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>A feature still to come: a tap only says so.</summary>
public sealed class FeatureComingSoonWorldMapBuildingController(IFeedbackBannerModifier banner)
    : AbstractDisposableFeature, IInjectableViewController<FeatureComingSoonWorldMapBuildingView>
{
    public void SetView(FeatureComingSoonWorldMapBuildingView view)
    {
        view.BannerText = LocalizationService.ComingSoon();
        // Listens to the ordinary click, as nothing here makes the button inactive; the banner
        // service travels as state.
        view.OpenButton.OnButtonClicked().Subscribe(banner, static (_, b) => b.ShowBanner(LocalizationService.ComingSoon())).AddTo(Disposer);
    }
}
