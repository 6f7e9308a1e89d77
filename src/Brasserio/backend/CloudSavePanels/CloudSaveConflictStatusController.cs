using Brasserio.Features.Analytics;
using Brasserio.Services.CloudSave;
using Brasserio.Services.Localization;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>Both savegames side by side; the three ways on stay locked for a moment after each show, so no tap lands by accident.</summary>
public sealed class CloudSaveConflictStatusController(CloudSaveScreenServices services) : AbstractCloudSaveStatusController<CloudSaveConflictStatusView>(services)
{
    protected override CloudSaveConflictStatusView Pick(CloudSaveMasterPanelView master) => master.Conflict;

    protected override void SetupView()
    {
        View.TitleText.Text = LocalizationService.RestoreSavegame();
        View.ConflictText.Text = LocalizationService.ConflictDetected();
        View.DifferentSavegameText.Text = LocalizationService.DifferentSavegameDescription();
        View.CancelDescriptionText.Text = LocalizationService.CancelCloudsaveHint();
        View.CancelText.Text = LocalizationService.Cancel();
        View.DownloadText.Text = LocalizationService.Download();
        View.UploadText.Text = LocalizationService.Upload();
        Label(View.LocalItem, LocalizationService.ThisDevice());
        Label(View.CloudItem, LocalizationService.Cloud());
        OnClick(View.UploadButton, () => Analytics.PublishEvent(UiInteractionElementType.TakeLocalButton), Mediator.TakeLocalSave);
        OnClick(View.DownloadButton, () => Analytics.PublishEvent(UiInteractionElementType.TakeRemoteButton), Mediator.TakeCloudSave);
        OnClick(View.CancelButton, () => Analytics.PublishEvent(UiInteractionElementType.CancelButton), Mediator.CancelCloudSave);
    }

    protected override void OnShow()
    {
        Fill(View.LocalItem, Services.Status.LocalMetaData);
        Fill(View.CloudItem, Services.Status.RemoteMetaData);
        LockButtons(View.UploadButton, View.DownloadButton, View.CancelButton);
    }

    private static void Label(CloudSaveSavegameItemView item, string title)
    {
        item.TitleText.Text = title;
        item.CreatedText.Text = LocalizationService.DateCreated();
        item.LastModifiedText.Text = LocalizationService.LastModified();
        item.TotalPlayedText.Text = LocalizationService.TotalPlayTime();
    }

    private static void Fill(CloudSaveSavegameItemView item, ISavegameMetaDataProvider savegame)
    {
        item.CreatedValueText.Text = DateOf(savegame.CreatedAt);
        item.LastModifiedValueText.Text = DateOf(savegame.UpdatedAt);
        item.TotalPlayedValueText.Text = PlayTime(savegame.PlayTimeSeconds);
    }

    // A savegame that never stamped the time says so, rather than naming the year 1.
    private static string DateOf(DateTime time) => time == DateTime.MinValue ? LocalizationService.Dash() : LocalizationService.Date(time);

    // No play time at all (or a negative one from a broken clock) reads as none, not as a blank.
    public static string PlayTime(double seconds)
    {
        var played = LocalizationService.DurationAdaptiveShort(Math.Max(0d, seconds), 3, false).Trim();
        return played.Length > 0 ? played : LocalizationService.Seconds(0);
    }
}
