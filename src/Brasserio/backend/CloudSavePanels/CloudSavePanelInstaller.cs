/*
 * Registers the cloud-save panel, its models, its screen controllers and its start routes in one
 * scope. At run time the mediator runs a flow and sets a status on the selection model, directly
 * or through the error mediator; the master controller follows that status and shows the panel.
 */
using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>The cloud-save screens of the game scope; the settings panel's button and mark bind to the entry.</summary>
public sealed class CloudSavePanelInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new CloudSaveMasterPanelView(c.Resolve<PanelCanvas>(), c.Resolve<R3.FrameProvider>()));
        // The mediators write the status through one interface and the master controller reads it
        // through another; both must reach the same instance, or a selected screen would never
        // show.
        bind.Single<CloudSavePanelStatusSelectionModel>().AsImplementedInterfaces();
        bind.Eager<CloudSavePanelMediatorModel>().AsImplementedInterfaces();
        bind.Eager<CloudSaveErrorPanelMediatorModel>().AsImplementedInterfaces();
        bind.Single<CloudSaveScreenServices>();
        // The master controller receives the status controllers as a collection of
        // ICloudSaveStatusScreen. A controller missing from this list is not attached, so its
        // screen would have no texts and no working buttons.
        bind.Eager<CloudSaveCancelStatusController>().AsImplementedInterfaces().AsSelf();
        bind.Eager<CloudSaveDownloadStatusController>().AsImplementedInterfaces().AsSelf();
        bind.Eager<CloudSaveConflictStatusController>().AsImplementedInterfaces().AsSelf();
        bind.Eager<CloudSaveGameCenterStatusController>().AsImplementedInterfaces().AsSelf();
        bind.Eager<CloudSaveSynchronizedStatusController>().AsImplementedInterfaces().AsSelf();
        bind.Eager<CloudSaveUpdateStatusController>().AsImplementedInterfaces().AsSelf();
        bind.Eager<CloudSaveUploadStatusController>().AsImplementedInterfaces().AsSelf();
        bind.Eager<CloudSaveGooglePlayStatusController>().AsImplementedInterfaces().AsSelf();
        bind.Eager<CloudSaveNoInternetStatusController>().AsImplementedInterfaces().AsSelf();
        bind.Eager<CloudSaveGenericErrorStatusController>().AsImplementedInterfaces().AsSelf();
        bind.Eager<CloudSaveMasterPanelController>();
        bind.Single<CloudSaveAnalyticsModel>().AsImplementedInterfaces();
        bind.Single<CloudSaveSettingsEntryModel>().AsImplementedInterfaces();
        CloudSaveRoutes.Bind(bind);
    }
}
