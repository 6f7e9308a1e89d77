/*
 * Registers the time skip's view, model and controllers, so that consumers can reach the model
 * through its interfaces.
 */
using Brasserio.Features.Bubbles;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.TimeSkip.Installation;

public sealed class TimeSkipPrefabInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new TimeSkipPanelView(c.Resolve<PanelCanvas>())).AsSelf().AsImplementedInterfaces();
        bind.Single<InstantTimeSkipModel>().AsImplementedInterfaces();
        // The bubble view is an argument of the factory, so each controller is made for the view
        // its caller passes in.
        bind.Factory<ISlidingBubbleView, InstantTimeSkipBubbleController, InstantTimeSkipBubbleController>();
        bind.Eager<InstantTimeSkipPanelController>().AsSelf().AsImplementedInterfaces();
    }
}
