using Brasserio.Services.StartRoutes;
using Brasserio.Features.Helpshift;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Helpshift.Installation;

/// <summary>The support desk's game-scope part: the feeder of the ticket fields and the set-up that waits for the push token.</summary>
public sealed class HelpshiftSetupInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<HelpshiftCustomIssueFieldSetupProvider>().AsImplementedInterfaces().AsSelf();
        bind.Eager<HelpshiftSetupModel>().AsImplementedInterfaces().AsSelf();
        HelpshiftRoutes.Bind(bind);
    }
}
