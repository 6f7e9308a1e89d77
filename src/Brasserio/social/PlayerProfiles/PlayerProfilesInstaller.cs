using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.PlayerProfiles.Installation;

/// <summary>The profile panel and the random visit: only their stand-in so far.</summary>
public sealed class PlayerProfilesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<StandInPlayerProfiles>().As<IVisitRandomPlayerProvider>().As<IPlayerProfileSelectionModifier>();
    }
}
