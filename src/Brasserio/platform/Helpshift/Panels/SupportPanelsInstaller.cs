/*
 * Binds each support screen as a view, made by a factory from resolved parts, and an eager
 * controller.
 */
using Brasserio.Features.Panels;
using Brasserio.Services.Ui;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Helpshift.Panels;

/// <summary>The desk's two screens of the game scope: the FAQ and the conversation.</summary>
public sealed class SupportPanelsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new SupportFaqPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsImplementedInterfaces().AsSelf();
        // Eager because the controller subscribes to the desk in its constructor: until it exists,
        // a request for the FAQ has no listener here.
        bind.Eager<SupportFaqPanelController>().AsImplementedInterfaces().AsSelf();
        bind.Single(c => new SupportConversationPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>(), c.Resolve<GameUi>().Router)).AsImplementedInterfaces().AsSelf();
        bind.Eager<SupportConversationPanelController>().AsImplementedInterfaces().AsSelf();
    }
}
