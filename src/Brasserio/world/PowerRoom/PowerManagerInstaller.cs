using Brasserio.Packages.Injection;

namespace Brasserio.Features.PowerRoom.Installation;

/// <summary>The power manager's rounds, third of the managers' interactions drawn at random.</summary>
public sealed class PowerManagerInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<PowerInteractionResolver>().AsSelf().AsImplementedInterfaces();
    }
}
