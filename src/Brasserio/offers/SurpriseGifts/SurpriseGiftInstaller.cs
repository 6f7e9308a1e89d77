using Brasserio.Services.StartRoutes;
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
        // Switched on and armed through the gift's debug seam, as after a purchase.
        bind.StartRoute("surprise-gift", "The surprise gift switched on and armed: its manager's panel, whose close opens the gift box.", game =>
        {
            game.Resolve<ISurpriseGiftClaimModifier>().SetIsEnabled(true);
            game.Resolve<IDebugSurpriseGiftModifier>().Arm();
        });
    }
}
