using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.Helpshift;

/// <summary>The support desk of the game-root scope, so it outlives restaurant switches.</summary>
public sealed class HelpshiftInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<LocalHelpshiftService>().AsImplementedInterfaces();
    }
}
