using Brasserio.Features.Panels;
using Brasserio.Features.RevealAnimations;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.CardsFeedback.Installation;

/// <summary>The panel that reveals the cards a reward paid, listening from the start.</summary>
public sealed class CardsFeedbackInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new FullscreenCardsFeedbackView(c.Resolve<PanelCanvas>(), c.Resolve<CardsFeedbackAnimationConfig>())).AsImplementedInterfaces().AsSelf();
        bind.Eager<FullscreenCardsFeedbackController>().AsSelf();
    }
}
