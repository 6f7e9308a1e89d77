using Autofac;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.SurpriseGifts.Installation;

/// <summary>The surprise gift of the game scope: the manager who brings it, the gift box and the model the A/B test switches.</summary>
public sealed class SurpriseGiftInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new ManagerSurpriseGiftPanelView(c.Resolve<PanelCanvas>(), c.Resolve<IActorSkinConfig>().SkeletonData)).AsSelf();
        bind.Single(c => new SurpriseGiftClaimPanelView(c.Resolve<PanelCanvas>())).AsSelf();
        bind.Eager<ManagerSurpriseGiftPanelController>().AsSelf();
        bind.Eager<SurpriseGiftClaimPanelController>().AsSelf();
        bind.Single<SurpriseGiftClaimModel>().AsImplementedInterfaces();
    }
}
