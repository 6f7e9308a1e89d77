/*
 * Registers the instant customers feature with the container: the view is built on the resolved
 * panel canvas, the model is bound by its interfaces, and bubble controllers come from a factory
 * that takes a sliding bubble view.
 */
using Brasserio.Features.Bubbles;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.InstantCustomers.Installation;

public sealed class InstantCustomersInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new InstantCustomersView(c.Resolve<PanelCanvas>()));
        bind.Eager<InstantCustomersPanelController>().AsSelf().AsImplementedInterfaces();
        bind.Single<InstantCustomersModel>().AsImplementedInterfaces();
        bind.Factory<ISlidingBubbleView, InstantCustomersBubbleController, InstantCustomersBubbleController>();
    }
}
