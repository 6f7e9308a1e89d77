/*
 * Fills the generic error screen. The fixed texts are set in SetupView, but the number is read in
 * OnShow, since it differs from one error to the next. The only button is reported as a confirm,
 * not as a go-back, and resets the status.
 */
using Brasserio.Features.Analytics;
using Brasserio.Services.Localization;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>Any other error: the player reads its number and the catalogue's sentence; its technical text is in the log.</summary>
public sealed class CloudSaveGenericErrorStatusController(CloudSaveScreenServices services) : AbstractCloudSaveStatusController<CloudSaveGenericErrorStatusView>(services)
{
    protected override CloudSaveGenericErrorStatusView Pick(CloudSaveMasterPanelView master) => master.GenericError;

    protected override void SetupView()
    {
        View.TitleText.Text = LocalizationService.SomethingWentWrong();
        View.DescriptionText.Text = LocalizationService.GenericErrorDescription();
        View.LeaveText.Text = LocalizationService.Confirm();
        OnClick(View.LeaveButton, () => Analytics.PublishConfirmButtonEvent(UiInteractionConfirmReason.GenericError), ResetStatus);
    }

    /// <summary>
    /// Takes a snapshot without subscribing: a number that changes later reaches the text only at
    /// the next show.
    /// </summary>
    protected override void OnShow() => View.DetailText.Text = LocalizationService.ErrorCode(Services.Errors.ErrorCode.CurrentValue);
}
