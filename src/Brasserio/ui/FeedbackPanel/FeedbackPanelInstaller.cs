using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.FeedbackPanel.Installation;

/// <summary>The player-feedback panel of the game scope; the rate-us prompt queues it when the player answers no.</summary>
public sealed class FeedbackPanelInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new FeedbackPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsImplementedInterfaces().AsSelf();
        bind.Eager<FeedbackPanelController>().AsImplementedInterfaces().AsSelf();
        bind.StartRoute("feedback", "The panel that asks a player who would not rate the game for feedback.", game => game.Resolve<IOpenPanelService>().OpenPanel<FeedbackPanelView>());
    }
}
