/*
 * Takes a sync exception, stores its number and message, logs it when it is below error level, and
 * selects a screen for it. HandleError is the way in and calls ScreenOf for the choice; ScreenOf
 * leaves the selection alone, so it can also be asked by itself.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.CloudSave;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>Turns every cloud-save error into the screen that shows it, and keeps its number for the generic one.</summary>
public sealed class CloudSaveErrorPanelMediatorModel : AbstractDisposableFeature, ICloudSaveErrorPanelMediatorModifier
{
    private readonly IApplicationPlatformService _platform;
    private readonly ICloudSavePanelStatusSelectionModifier _selection;
    private readonly ILogger _logger;
    /// <summary>
    /// Starts at 0 and then keeps the last error's number; closing the error screen does not clear
    /// it.
    /// </summary>
    private readonly ReactiveProperty<int> _errorCode;
    private readonly ReactiveProperty<string?> _errorMessage;

    public CloudSaveErrorPanelMediatorModel(IApplicationPlatformService platform, ICloudSavePanelStatusSelectionModifier selection, ILogger logger)
    {
        _platform = platform;
        _selection = selection;
        _logger = logger;
        _errorCode = new ReactiveProperty<int>(0).AddTo(Disposer);
        _errorMessage = new ReactiveProperty<string?>(null).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> ErrorCode => _errorCode;
    public ReadOnlyReactiveProperty<string?> ErrorMessage => _errorMessage;

    public void HandleError(CloudSaveSyncException exception)
    {
        // Stored before the status is set, because the generic error screen reads the number when
        // it shows and would otherwise risk showing the previous one.
        _errorCode.Value = (int)exception.Error;
        _errorMessage.Value = exception.Message;
        // The screen shows the number and a plain sentence; a real fault was said by the flow that failed.
        if (CloudSaveFailures.LevelOf(exception) is var level and < LogLevel.Error) _logger.Log(level, "[CloudSave] " + exception.Message);
        _selection.SetStatus(ScreenOf(exception.Error));
    }

    public CloudSavePanelStatus ScreenOf(CloudSaveError error)
    {
        switch (error)
        {
            case CloudSaveError.NoInternet:
                return CloudSavePanelStatus.NoInternet;
            case CloudSaveError.NoDevicePlatformAuth:
                // One error, two sign-in screens: Android gets Google Play, and every other
                // platform gets Game Center.
                return _platform.IsAndroid ? CloudSavePanelStatus.GooglePlay : CloudSavePanelStatus.GameCenter;
            case CloudSaveError.ClientIncompatible:
                return CloudSavePanelStatus.Update;
            // Listed by name although the default returns the same screen, so that only an error
            // nobody has considered is logged as unhandled. A new CloudSaveError value needs a
            // case here, or it lands in the default.
            case CloudSaveError.Unknown or CloudSaveError.NoOrlundId or CloudSaveError.NoAccountLinked or CloudSaveError.DownloadFailed
                or CloudSaveError.UploadFailed or CloudSaveError.LocalSavegameInvalid or CloudSaveError.LocalSavegameMetaDataInvalid
                or CloudSaveError.RemoteSavegameInvalid or CloudSaveError.RemoteSavegameMetaDataInvalid:
                return CloudSavePanelStatus.GenericError;
            default:
                _logger.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} is currently not handled by the {1}", error,
                    nameof(CloudSaveErrorPanelMediatorModel)));
                return CloudSavePanelStatus.GenericError;
        }
    }
}
