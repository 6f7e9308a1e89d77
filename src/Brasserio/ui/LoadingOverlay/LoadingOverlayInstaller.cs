using Brasserio.Packages.Injection;

namespace Brasserio.Features.LoadingOverlay.Installation;

/// <summary>The loading overlay's bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class LoadingOverlayInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
