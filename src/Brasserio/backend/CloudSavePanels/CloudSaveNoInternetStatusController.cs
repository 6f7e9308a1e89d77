/*
 * Fills the no-internet screen and wires its single button, which reports a go-back with the lost
 * connection as its reason and resets the status. Leaving does not retry the sync; the player has
 * to start it again.
 */
using Brasserio.Features.Analytics;
using Brasserio.Services.Localization;

namespace Brasserio.Features.CloudSavePanels;

public sealed class CloudSaveNoInternetStatusController(CloudSaveScreenServices services) : AbstractCloudSaveStatusController<CloudSaveNoInternetStatusView>(services)
{
    protected override CloudSaveNoInternetStatusView Pick(CloudSaveMasterPanelView master) => master.NoInternet;

    protected override void SetupView()
    {
        View.TitleText.Text = LocalizationService.InternetConnection();
        View.DescriptionText.Text = LocalizationService.InternetConnectionDescription();
        View.LeaveText.Text = LocalizationService.GoBack();
        OnClick(View.LeaveButton, () => Analytics.PublishGoBackButtonEvent(UiInteractionGoBackReason.NoInternetConnection), ResetStatus);
    }
}
