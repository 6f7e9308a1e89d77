using Brasserio.Features.LoadingOverlay;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.CloudSave;
using Brasserio.Services.DevicePlatform;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>
/// Runs the cloud-save flows one at a time under the loading overlay and turns each outcome into its screen. A start
/// asked for while a flow runs is refused, so two flows never race for the same screen.
/// </summary>
public sealed class CloudSavePanelMediatorModel : AbstractDisposableFeature, ICloudSavePanelMediatorModifier, IDebugCloudSaveMediator
{
    private readonly ILogger _logger;
    private readonly ICloudSaveStatusModifier _status;
    private readonly IManualTriggeredLoadingOverlayModifier _overlay;
    private readonly IDevicePlatformAuthService _platform;
    private readonly ICloudSaveErrorPanelMediatorModifier _errors;
    private readonly ICloudSavePanelStatusSelectionModifier _selection;
    private readonly ReactiveProperty<bool> _isBusy;
    private readonly SerialDisposable _action;
    private int _run;

    public CloudSavePanelMediatorModel(ILogger logger, ICloudSaveStatusModifier status, IManualTriggeredLoadingOverlayModifier overlay,
        IDevicePlatformAuthService platform, ICloudSaveErrorPanelMediatorModifier errors, ICloudSavePanelStatusSelectionModifier selection)
    {
        _logger = logger;
        _status = status;
        _overlay = overlay;
        _platform = platform;
        _errors = errors;
        _selection = selection;
        _isBusy = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _action = new SerialDisposable().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsBusy => _isBusy;

    public void StartCloudSaveProgress() => Run(_status.InitializeCloudSave(), Processed);

    public void ConnectDevicePlatform() =>
        Run(_platform.Authenticate(false), Sync, _ => new CloudSaveSyncException(CloudSaveError.NoDevicePlatformAuth));

    public void TakeLocalSave() => _selection.SetStatus(CloudSavePanelStatus.Upload);

    public void TakeCloudSave() => _selection.SetStatus(CloudSavePanelStatus.Download);

    public void CancelCloudSave() => _selection.SetStatus(CloudSavePanelStatus.Cancel);

    // A new sync after the upload: normally it ends on Synchronized.
    public void ConfirmLocalSave() => Run(_status.TakeLocal(), Sync);

    // The savegame is replaced and the scenes reload, which rebuilds these panels and gives the back button back.
    public void ConfirmCloudSave() => Run(_status.TakeRemote(), Done);

    public void ForceSynced() => _selection.SetStatus(CloudSavePanelStatus.Synchronized);

    public void ForceConflict() => _selection.SetStatus(CloudSavePanelStatus.Conflict);

    public void ForceError(CloudSaveError error) => OnError(new CloudSaveSyncException(error));

    private void Run(Observable<Unit> flow, Action onSuccess, Func<Exception, Exception>? asError = null)
    {
        if (_isBusy.Value) return;
        Begin();
        var run = ++_run;
        var subscription = flow.Take(1).Subscribe(_ => { }, result =>
        {
            if (run != _run) return;
            if (result.IsSuccess) onSuccess();
            else OnError(asError is null ? result.Exception : asError(result.Exception));
        });
        // A flow that ended at once may have started the next one already: that one keeps the slot.
        if (run == _run) _action.Disposable = subscription;
    }

    // The next flow follows at once: the overlay stays up between them.
    private void Sync()
    {
        _isBusy.Value = false;
        StartCloudSaveProgress();
    }

    private void Begin()
    {
        _isBusy.Value = true;
        _overlay.Show(true);
    }

    private void Done()
    {
        _overlay.Show(false);
        _isBusy.Value = false;
    }

    private void Processed()
    {
        Done();
        switch (_status.Status.CurrentValue)
        {
            case CloudSaveStatus.Conflict:
                _selection.SetStatus(CloudSavePanelStatus.Conflict);
                break;
            case CloudSaveStatus.Synced:
                _selection.SetStatus(CloudSavePanelStatus.Synchronized);
                break;
            default:
                _logger.Error("[CloudSave] The sync ended without a result: " + _status.Status.CurrentValue);
                OnError(new CloudSaveSyncException(CloudSaveError.Unknown));
                break;
        }
    }

    private void OnError(Exception exception)
    {
        Done();
        if (exception is not CloudSaveSyncException sync)
        {
            _logger.Error(exception.Message, exception);
            sync = new CloudSaveSyncException(CloudSaveError.Unknown);
        }
        _errors.HandleError(sync);
    }
}
