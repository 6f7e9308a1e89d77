/*
 * Fills the Google Play sign-in screen, the counterpart of the Game Center one: both connect
 * through the mediator's ConnectDevicePlatform, but title, description and go-back reason differ.
 * The error mediator's ScreenOf decides by platform which of the two an error selects.
 */
using Brasserio.Features.Analytics;
using Brasserio.Services.Localization;

namespace Brasserio.Features.CloudSavePanels;

public sealed class CloudSaveGooglePlayStatusController(CloudSaveScreenServices services) : AbstractCloudSaveStatusController<CloudSaveGooglePlayStatusView>(services)
{
    protected override CloudSaveGooglePlayStatusView Pick(CloudSaveMasterPanelView master) => master.GooglePlay;

    protected override void SetupView()
    {
        View.TitleText.Text = LocalizationService.Cloudsave();
        View.DescriptionText.Text = LocalizationService.ConnectToGoogleDescription();
        View.LeaveText.Text = LocalizationService.GoBack();
        // The ! holds only while this view passes withAction: true.
        View.ActionText!.Text = LocalizationService.ConnectWithoutIcon();
        OnClick(View.LeaveButton, () => Analytics.PublishGoBackButtonEvent(UiInteractionGoBackReason.NoGooglePlayGamesConnection), ResetStatus);
        OnClick(View.ConnectButton, () => Analytics.PublishEvent(UiInteractionElementType.ConnectButton), Mediator.ConnectDevicePlatform);
    }
}
