using Brasserio.Packages.Injection;
using Brasserio.Services.Helpshift.CustomIssueFields;
using Brasserio.Services.Helpshift.Desk;
using Brasserio.Packages.Network;

namespace Brasserio.Services.Helpshift;

/// <summary>The desk's service, its basic fields and its SDK: on the desktop, our own desk over the game's server.</summary>
public sealed class HelpshiftWrapperInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<ServerHelpshiftService>().AsImplementedInterfaces().WithParameter(NetworkClock.ForTimeProvider);
        bind.Single<BasicCustomIssueFieldProvider>().AsImplementedInterfaces();
        bind.Single<DesktopHelpshiftSdk>().AsImplementedInterfaces().AsSelf();
        bind.Single<SupportDeskBackend>();
    }
}
