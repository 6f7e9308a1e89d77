/*
 * Supplies the question shown when the player cancels on the conflict screen: its text, analytics
 * reasons and view go to the question base class. Confirming calls the inherited ResetStatus and
 * starts no sync or transfer.
 */
using Brasserio.Features.Analytics;
using Brasserio.Services.Localization;

namespace Brasserio.Features.CloudSavePanels;

public sealed class CloudSaveCancelStatusController(CloudSaveScreenServices services) : AbstractCloudSaveQuestionController<CloudSaveCancelStatusView>(services)
{
    protected override string Description => LocalizationService.CancelCloudsaveDescription();
    protected override UiInteractionGoBackReason BackReason => UiInteractionGoBackReason.CancelQuitCloudSave;
    protected override UiInteractionConfirmReason ConfirmReason => UiInteractionConfirmReason.BackToSettings;

    protected override CloudSaveCancelStatusView Pick(CloudSaveMasterPanelView master) => master.Cancel;

    protected override void OnConfirm() => ResetStatus();
}
