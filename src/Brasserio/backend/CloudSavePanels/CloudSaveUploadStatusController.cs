/*
 * Supplies the upload question's description, view and analytics reasons to the shared question
 * controller, and turns a confirmation into a mediator call.
 */
using Brasserio.Features.Analytics;
using Brasserio.Services.Localization;

namespace Brasserio.Features.CloudSavePanels;

public sealed class CloudSaveUploadStatusController(CloudSaveScreenServices services) : AbstractCloudSaveQuestionController<CloudSaveUploadStatusView>(services)
{
    protected override string Description => LocalizationService.UploadCloudsaveDescription();
    protected override UiInteractionGoBackReason BackReason => UiInteractionGoBackReason.CancelUploadSavegame;
    protected override UiInteractionConfirmReason ConfirmReason => UiInteractionConfirmReason.UploadSavegame;

    protected override CloudSaveUploadStatusView Pick(CloudSaveMasterPanelView master) => master.Upload;

    /// <summary>
    /// The mediator runs one flow at a time, so this asks for the upload and does not await it.
    /// </summary>
    protected override void OnConfirm() => Mediator.ConfirmLocalSave();
}
