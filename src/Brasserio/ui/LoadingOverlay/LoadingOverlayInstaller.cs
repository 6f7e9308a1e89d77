using Brasserio.Packages.Injection;

namespace Brasserio.Features.LoadingOverlay.Installation;

/// <summary>The two loading overlays of the game scope, each model with its controller and its own overlay on screen.</summary>
public sealed class LoadingOverlayInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Transient<LoadingOverlayView>();
        bind.Single<ManualTriggeredLoadingOverlayModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<LoadingOverlayController<ManualTriggeredLoadingOverlayModel>>();
        bind.Single<VideoAndIAPLoadingOverlayModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<LoadingOverlayController<VideoAndIAPLoadingOverlayModel>>();
    }
}
