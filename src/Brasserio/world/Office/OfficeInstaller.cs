using Brasserio.Packages.Injection;

namespace Brasserio.Features.Office.Installation;

/// <summary>The office manager's rounds: first of the managers' interactions, which are drawn at random in this order.</summary>
public sealed class OfficeInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<ManageInteractionResolver>().AsSelf().AsImplementedInterfaces();
    }
}
