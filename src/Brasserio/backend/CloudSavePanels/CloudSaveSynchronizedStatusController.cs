/*
 * Fills the synchronized notice with localized texts and wires its leave button, giving that
 * button an analytics report and the status reset.
 */
using Brasserio.Features.Analytics;
using Brasserio.Services.Localization;

namespace Brasserio.Features.CloudSavePanels;

public sealed class CloudSaveSynchronizedStatusController(CloudSaveScreenServices services) : AbstractCloudSaveStatusController<CloudSaveSynchronizedStatusView>(services)
{
    protected override CloudSaveSynchronizedStatusView Pick(CloudSaveMasterPanelView master) => master.Synchronized;

    protected override void SetupView()
    {
        View.TitleText.Text = LocalizationService.Synchronized();
        View.DescriptionText.Text = LocalizationService.SynchronizedDescription();
        View.DetailText.Text = LocalizationService.IfYouWishToSwitchTo();
        View.LeaveText.Text = LocalizationService.Awesome();
        // ResetStatus is passed as a method, so it runs on the press and not while the view is set
        // up.
        OnClick(View.LeaveButton, () => Analytics.PublishEvent(UiInteractionElementType.AwesomeButton), ResetStatus);
    }
}
