/*
 * Binds the thank-you's queueing model, its panel view and an eagerly built controller.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Preregistration;

/// <summary>The pre-registration reward's thank-you, in front of its standard feedback.</summary>
public sealed class PreregistrationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // One instance serves all its interfaces, so Show fires on the same object that receives
        // the purchases.
        bind.Single<PreRegistrationFullscreenIapFeedbackModel>().AsImplementedInterfaces();
        bind.Single(c => new PreregistrationPanelView(c.Resolve<PanelCanvas>())).AsImplementedInterfaces().AsSelf();
        bind.Eager<PreregistrationPanelController>().AsImplementedInterfaces().AsSelf();
    }
}
