using Brasserio.Packages.Injection;

namespace Brasserio.Features.ClientInformation.Installation;

/// <summary>The client information of the game scope.</summary>
public sealed class ClientInformationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<ClientInformationModel>().AsImplementedInterfaces();
    }
}
