/*
 * Registers the desk's service and SDK through HelpshiftWrapperInstaller, then the field
 * providers, event listener, logger, language and configuration. Most are bound by their
 * interfaces, so consumers do not depend on the concrete classes. The configuration comes from a
 * factory, because it depends on the backend in use.
 */
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Injection;
using Brasserio.Services.Helpshift.CustomIssueFields;

namespace Brasserio.Services.Helpshift;

/// <summary>The support desk of the game-root scope, so it outlives restaurant switches.</summary>
public sealed class HelpshiftInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Install(new HelpshiftWrapperInstaller());
        bind.Single<HelpshiftSpenderContextProvider>().AsImplementedInterfaces();
        bind.Single<HelpshiftPlayFabIdProvider>().AsImplementedInterfaces();
        bind.Single<HelpshiftOrlundIdProvider>().AsImplementedInterfaces();
        bind.Single<HelpshiftAccountDataProvider>().AsImplementedInterfaces();
        bind.Single<HelpshiftApplicationInformationProvider>().AsImplementedInterfaces();
        bind.Single<HelpshiftDeviceInformationProvider>().AsImplementedInterfaces();
        bind.Single<HelpshiftPlatformProvider>().AsImplementedInterfaces();
        bind.Single<HelpshiftAbTestProvider>().AsImplementedInterfaces();
        bind.Single<HelpshiftFacebookProvider>().AsImplementedInterfaces();
        bind.Single<HelpshiftProgressionInfoFieldProvider>().AsImplementedInterfaces();
        bind.Single<HelpshiftStarCountProvider>().AsImplementedInterfaces();
        // One registration covers the listener's receiving and publishing interfaces, since both
        // sides share the one Subject: with separate instances, events handled by one would not
        // reach subscribers of the other.
        bind.Single<HelpshiftEventListener>().AsImplementedInterfaces().AsSelf();
        bind.Single<HelpshiftLogger>().AsImplementedInterfaces();
        bind.Single<HelpshiftLanguageProvider>().AsImplementedInterfaces();
        // Reads BackendEnvironment when the factory runs, so that type must be resolvable from
        // this scope by then.
        bind.Single<IHelpshiftConfig>(c => new HelpshiftConfig(c.Resolve<BackendEnvironment>().IsProduction
            ? HelpshiftConfigs.Production
            : HelpshiftConfigs.Development));
    }
}
