using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameCamera.Installation;

/// <summary>The game camera's bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class GameCameraInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
