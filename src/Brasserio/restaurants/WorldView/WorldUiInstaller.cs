using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldView.Installation;

/// <summary>The interface layer that follows the camera through the world, which the camera installed after it draws in.</summary>
public sealed class WorldUiInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<WorldUiLayer>();
    }
}
