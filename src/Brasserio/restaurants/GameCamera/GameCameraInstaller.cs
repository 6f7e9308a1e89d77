using Autofac;
using Brasserio.Engine.Ui;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameCamera.Installation;

/// <summary>The game camera and the interface layer that follows it through the world.</summary>
public sealed class GameCameraInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<WorldUiLayer>();
        // Until the camera is built; a camera bound here or above wins.
        bind.Single<LayerCentredCamera>().As<ICamera>().PreserveExistingDefaults();
    }
}
