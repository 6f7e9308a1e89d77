using Brasserio.Packages.Injection;

namespace Brasserio.Features.ClientInformation.Installation;

/// <summary>The client information bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class ClientInformationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
