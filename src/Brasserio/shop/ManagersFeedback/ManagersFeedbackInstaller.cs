using Brasserio.Features.ActorSkins;
using Brasserio.Features.Panels;
using Brasserio.Features.RevealAnimations;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ManagersFeedback.Installation;

/// <summary>The panel that reveals the managers a reward paid, listening from the start.</summary>
public sealed class ManagersFeedbackInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new ManagersFeedbackPanelView(c.Resolve<PanelCanvas>(), c.Resolve<IActorSkinConfig>().SkeletonData, c.Resolve<CardsFeedbackAnimationConfig>()))
            .AsImplementedInterfaces().AsSelf();
        bind.Eager<ManagersFeedbackPanelController>().AsSelf();
    }
}
