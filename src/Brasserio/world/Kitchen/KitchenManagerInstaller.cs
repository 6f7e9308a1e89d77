using Brasserio.Packages.Injection;

namespace Brasserio.Features.Kitchen.Installation;

/// <summary>The kitchen manager's rounds among the cooks, second of the managers' interactions drawn at random.</summary>
public sealed class KitchenManagerInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<ManageCooksInteractionResolver>().AsSelf().AsImplementedInterfaces();
    }
}
