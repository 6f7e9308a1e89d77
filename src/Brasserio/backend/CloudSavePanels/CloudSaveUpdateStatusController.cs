/*
 * Fills a two-button notice. Going back is wired to a GameNeedsUpdate report and the status reset,
 * the update button to its own report and the store page.
 */
using Brasserio.Features.Analytics;
using Brasserio.Services.Localization;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>The cloud holds a newer game's savegame: only an update of this game can take it.</summary>
public sealed class CloudSaveUpdateStatusController(CloudSaveScreenServices services) : AbstractCloudSaveStatusController<CloudSaveUpdateStatusView>(services)
{
    protected override CloudSaveUpdateStatusView Pick(CloudSaveMasterPanelView master) => master.Update;

    protected override void SetupView()
    {
        View.TitleText.Text = LocalizationService.Update();
        View.DescriptionText.Text = LocalizationService.UpdateQVXDescription();
        View.LeaveText.Text = LocalizationService.GoBack();
        // The null-forgiving mark relies on the view being built with withAction: true.
        View.ActionText!.Text = LocalizationService.Update();
        OnClick(View.LeaveButton, () => Analytics.PublishGoBackButtonEvent(UiInteractionGoBackReason.GameNeedsUpdate), ResetStatus);
        // The result of OpenPage is dropped, since the opener itself tells the player where the
        // page is.
        OnClick(View.UpdateButton, () => Analytics.PublishEvent(UiInteractionElementType.UpdateButton), () => Services.OpenPage(GameLinks.GooglePlayStoreUrl));
    }

    protected override void OnShow() => LockButtons(View.LeaveButton, View.UpdateButton);
}
