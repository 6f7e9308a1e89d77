using Brasserio.Packages.Injection;

namespace Brasserio.Features.IapProcessing.Installation;

/// <summary>The purchase processing bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class IapProcessingInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
