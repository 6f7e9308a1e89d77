/*
 * Fills the Game Center sign-in screen and wires its two buttons. Going back reports the missing
 * connection as its reason and resets the status. If connecting fails, the mediator reports
 * NoDevicePlatformAuth, which selects a sign-in screen again.
 */
using Brasserio.Features.Analytics;
using Brasserio.Services.Localization;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>This computer's sign-in is missing: connecting signs in here, then syncs again.</summary>
public sealed class CloudSaveGameCenterStatusController(CloudSaveScreenServices services) : AbstractCloudSaveStatusController<CloudSaveGameCenterStatusView>(services)
{
    protected override CloudSaveGameCenterStatusView Pick(CloudSaveMasterPanelView master) => master.GameCenter;

    protected override void SetupView()
    {
        View.TitleText.Text = LocalizationService.Gamecenter();
        View.DescriptionText.Text = LocalizationService.LoginToGamecenterDescription();
        View.LeaveText.Text = LocalizationService.GoBack();
        // ActionText is nullable on the notice view; the ! relies on this view passing withAction:
        // true.
        View.ActionText!.Text = LocalizationService.ConnectWithoutIcon();
        OnClick(View.LeaveButton, () => Analytics.PublishGoBackButtonEvent(UiInteractionGoBackReason.NoGameCenterConnection), ResetStatus);
        OnClick(View.ConnectButton, () => Analytics.PublishEvent(UiInteractionElementType.ConnectButton), Mediator.ConnectDevicePlatform);
    }
}
