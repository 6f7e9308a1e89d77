using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameCamera.Installation;

/// <summary>The game camera and its input over the world.</summary>
public sealed class GameCameraInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<GameCameraView>().AsSelf().AsImplementedInterfaces();
        bind.Single<CameraContextModel>().AsImplementedInterfaces();
        bind.Single<GameCameraBoundsModel>().AsImplementedInterfaces();
        bind.Single<GameCameraController>().AsImplementedInterfaces();
        bind.Eager<CameraPositionEventModel>().AsImplementedInterfaces();
        bind.Transient<CameraContextVisibilityController>().AsSelf().AsImplementedInterfaces();
        // The desktop has a mouse; the touch model stands ready for a host with fingers.
        bind.Single<GameCameraMouseModel>().AsImplementedInterfaces();
        bind.Single<WorldPointerCatcher>().AsSelf().AsImplementedInterfaces();
        bind.Eager<WorldPointerCatcherPlacement>();
        bind.Single<CameraBoundsRegistration>().AsImplementedInterfaces();
    }
}
