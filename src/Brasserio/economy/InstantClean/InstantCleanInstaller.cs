/*
 * Registers one panel view, its controller and one model, plus a factory that pairs a bubble view
 * with its table.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.Interactions;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.InstantClean.Installation;

public sealed class InstantCleanInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new InstantCleanView(c.Resolve<PanelCanvas>()));
        bind.Eager<InstantCleanPanelController>().AsSelf().AsImplementedInterfaces();
        // One shared instance, so that the bubbles and the panel see the same availability.
        bind.Single<InstantCleanModel>().AsImplementedInterfaces();
        bind.Factory<InstantCleanBubbleView, ITableInteractionProvider, InstantCleanBubbleController, InstantCleanBubbleController>();
    }
}
