using Brasserio.Services.StartRoutes;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AdCampaigns.Installation;

/// <summary>
/// The advert campaign of the game scope: its model and its button's jump, and, in a regular or chain restaurant, its
/// panel. An event restaurant has no campaign panel.
/// </summary>
public sealed class AdCampaignInstaller(bool hasPanel) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<AdCampaignModel>().AsImplementedInterfaces();
        bind.Single<AdCampaignAnimationModel>().AsImplementedInterfaces();
        bind.Instance(AdCampaignConfig.Default);
        bind.Transient<AdCampaignHudButtonController>();
        bind.Transient<AdCampaignAnimationController>();
        bind.Single<AdCampaignHudWidget>();
        if (!hasPanel) return;
        bind.Single(c => new AdCampaignPanelView(c.Resolve<PanelCanvas>(), c.Resolve<Func<IInjectableViewController<OpenShopView>>>()));
        bind.Eager<AdCampaignPanelController>().AsSelf();
        bind.StartRoute("ad-campaign", "The advert campaign's panel, as the HUD's campaign button opens it.", game => game.Resolve<IOpenPanelService>().OpenPanel<AdCampaignPanelView>());
    }
}
