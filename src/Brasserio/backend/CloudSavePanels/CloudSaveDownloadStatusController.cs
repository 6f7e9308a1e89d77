/*
 * Asks the player to confirm taking the cloud's savegame over the local one. The text, analytics
 * reasons and view go to the question base class; confirming calls the mediator's
 * ConfirmCloudSave, which runs the replacement under the loading overlay.
 */
using Brasserio.Features.Analytics;
using Brasserio.Services.Localization;

namespace Brasserio.Features.CloudSavePanels;

public sealed class CloudSaveDownloadStatusController(CloudSaveScreenServices services) : AbstractCloudSaveQuestionController<CloudSaveDownloadStatusView>(services)
{
    protected override string Description => LocalizationService.DownloadCloudsaveDescription();
    protected override UiInteractionGoBackReason BackReason => UiInteractionGoBackReason.CancelDownloadSavegame;
    protected override UiInteractionConfirmReason ConfirmReason => UiInteractionConfirmReason.DownloadSavegame;

    protected override CloudSaveDownloadStatusView Pick(CloudSaveMasterPanelView master) => master.Download;

    protected override void OnConfirm() => Mediator.ConfirmCloudSave();
}
