/*
 * Drives the cloud-save screens inside a fully booted game by forcing outcomes through the debug
 * mediator, then reads back the selected status, the visible view and the texts. Each test class
 * instance boots its own game and runs it until it is in play, because the panel services are
 * resolved from the game scope. Time passes when a test runs or steps the pump, which is how the
 * button locks expire. Clicks go straight to a button's pointer handler or, in the update-page
 * test, through the HUD tests' tap helper.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.CloudSavePanels;
using Brasserio.Features.LoadingOverlay;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Injection;
using Brasserio.Services.BackButton;
using Brasserio.Services.CloudSave;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Backend.CloudSavePanels;

/// <summary>The cloud-save screens in the whole game, without a backend: every outcome's screen, the locks, the back button.</summary>
[StartsEarly(4)]
public sealed class CloudSavePanelTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly Scope _game;

    public CloudSavePanelTests()
    {
        // The game scope is read after the boot has reached the game, and the properties below
        // resolve from it, so this order must stay.
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
    }

    public void Dispose() => _boot.Dispose();

    private CloudSaveMasterPanelView Master => _game.Resolve<CloudSaveMasterPanelView>();
    private CloudSavePanelStatus Selected => _game.Resolve<ICloudSavePanelStatusSelectionProvider>().Selected.CurrentValue;
    private IDebugCloudSaveMediator Debug => _game.Resolve<IDebugCloudSaveMediator>();

    /// <summary>
    /// Calls the handler directly with zero positions, so no hit test is involved and a locked
    /// button has to refuse the click by itself.
    /// </summary>
    private static void Click(IPointerHandler button) => button.OnPointerClick(new PointerEvent(Vector2.Zero, Vector2.Zero, Vector2.Zero));

    /// <summary>
    /// Fails when no screen is visible and also when two are, so reading it checks that the
    /// previous screen was hidden on a change.
    /// </summary>
    private AbstractCloudSaveStatusView Shown => Assert.Single(Master.Screens, s => s.IsVisible);

    [Theory]
    [InlineData(CloudSaveError.NoInternet, CloudSavePanelStatus.NoInternet)]
    [InlineData(CloudSaveError.NoDevicePlatformAuth, CloudSavePanelStatus.GameCenter)]
    [InlineData(CloudSaveError.ClientIncompatible, CloudSavePanelStatus.Update)]
    [InlineData(CloudSaveError.Unknown, CloudSavePanelStatus.GenericError)]
    [InlineData(CloudSaveError.NoOrlundId, CloudSavePanelStatus.GenericError)]
    [InlineData(CloudSaveError.NoAccountLinked, CloudSavePanelStatus.GenericError)]
    [InlineData(CloudSaveError.DownloadFailed, CloudSavePanelStatus.GenericError)]
    [InlineData(CloudSaveError.UploadFailed, CloudSavePanelStatus.GenericError)]
    [InlineData(CloudSaveError.LocalSavegameInvalid, CloudSavePanelStatus.GenericError)]
    [InlineData(CloudSaveError.LocalSavegameMetaDataInvalid, CloudSavePanelStatus.GenericError)]
    [InlineData(CloudSaveError.RemoteSavegameInvalid, CloudSavePanelStatus.GenericError)]
    [InlineData(CloudSaveError.RemoteSavegameMetaDataInvalid, CloudSavePanelStatus.GenericError)]
    public void Each_error_shows_its_screen_with_its_number(CloudSaveError error, CloudSavePanelStatus screen)
    {
        // The selected status and the visible view are checked separately below, since the
        // selection could change without the view following it.
        Debug.ForceError(error);

        Assert.Equal(screen, Selected);
        Assert.Equal(screen, Shown.Status);
        Assert.True(Master.Visible);
        var errors = _game.Resolve<ICloudSaveErrorPanelMediatorProvider>();
        // The number shown to the player is the enum member's integer value, so renumbering
        // CloudSaveError changes what players read.
        Assert.Equal((int)error, errors.ErrorCode.CurrentValue);
        Assert.Equal("CloudSave Sync Error: " + error, errors.ErrorMessage.CurrentValue);
        // The dedicated screens end here; the number and sentence checks that follow belong to the
        // generic screen.
        if (screen != CloudSavePanelStatus.GenericError) return;
        // The player reads the number and a plain sentence, never the technical text.
        Assert.Equal(LocalizationService.ErrorCode((int)error), Master.GenericError.DetailText.Text);
        Assert.Equal(LocalizationService.GenericErrorDescription(), Master.GenericError.DescriptionText.Text);
        Assert.DoesNotContain(Master.GenericError.PanelParent.Children.OfType<Brasserio.Engine.Ui.UiText>(), t => t.Text.Contains("CloudSave Sync Error"));
    }

    [Fact]
    public void Synced_and_conflict_results_show_their_screens()
    {
        Debug.ForceSynced();
        Assert.Equal(CloudSavePanelStatus.Synchronized, Shown.Status);
        Assert.Equal(LocalizationService.IfYouWishToSwitchTo(), Master.Synchronized.DetailText.Text);

        // Forced while the synchronized screen is still up, so this also covers going from one
        // result to the next without leaving.
        Debug.ForceConflict();
        Assert.Equal(CloudSavePanelStatus.Conflict, Shown.Status);
    }

    [Fact]
    public void The_conflict_screen_shows_both_savegames_dates_and_play_times_and_a_negative_play_time_as_none()
    {
        var loader = _game.Resolve<ISavegameLoaderService>();
        var local = loader.CreateNew();
        // The local savegame gets three different values, so a field bound to the wrong text would
        // show up in the checks below.
        local.Data.MetaDataSavegame.CreatedAtUtc = new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);
        local.Data.MetaDataSavegame.UpdatedAtUtc = new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
        // 3725 seconds are 3600 + 120 + 5, expected below as "1h 02m 05s" with minutes and seconds
        // padded to two digits.
        local.Data.MetaDataSavegame.PlayTimeTicks = TimeSpan.FromSeconds(3725).Ticks;
        var cloud = loader.CreateNew();
        cloud.Data.MetaDataSavegame.CreatedAtUtc = new DateTime(2025, 12, 24, 9, 0, 0, DateTimeKind.Utc);
        // The update time of this savegame is left as CreateNew made it, and the play time is set
        // to minus 90 seconds; the screen is expected to give a dash and zero seconds.
        cloud.Data.MetaDataSavegame.PlayTimeTicks = -TimeSpan.FromSeconds(90).Ticks;
        // The two savegames must be in the status before the conflict is forced, because the
        // screen takes its values from there.
        _game.Resolve<IDebugCloudSaveStatusModifier>().SetStatusConflict(local, cloud);

        Debug.ForceConflict();

        var (mine, theirs) = (Master.Conflict.LocalItem, Master.Conflict.CloudItem);
        Assert.Equal((LocalizationService.ThisDevice(), LocalizationService.Cloud()), (mine.TitleText.Text, theirs.TitleText.Text));
        Assert.Equal(LocalizationService.Date(new DateTime(2026, 3, 1)), mine.CreatedValueText.Text);
        Assert.Equal(LocalizationService.Date(new DateTime(2026, 3, 2)), mine.LastModifiedValueText.Text);
        Assert.Equal("1h 02m 05s", mine.TotalPlayedValueText.Text);
        Assert.Equal(LocalizationService.Date(new DateTime(2025, 12, 24)), theirs.CreatedValueText.Text);
        Assert.Equal(LocalizationService.Dash(), theirs.LastModifiedValueText.Text);
        Assert.Equal(LocalizationService.Seconds(0), theirs.TotalPlayedValueText.Text);
    }

    [Fact]
    public void Offline_the_overlay_shows_and_hides_and_no_internet_is_selected_with_1000()
    {
        var overlay = new List<bool>();
        // A reactive property hands its current value to a new subscriber; Skip(1) drops that one
        // so the list holds just the changes caused by Open.
        _game.Resolve<ManualTriggeredLoadingOverlayModel>().ShowOverlay.Skip(1).Subscribe(overlay.Add);

        _game.Resolve<ICloudSaveSettingsEntry>().Open();

        // Both changes have arrived by the time Open returns, since the pump is not run in
        // between.
        Assert.Equal([true, false], overlay);
        Assert.Equal(CloudSavePanelStatus.NoInternet, Selected);
        // The error test above ties this code to the integer value of NoInternet; here the same
        // number is pinned as a literal.
        Assert.Equal(1000, _game.Resolve<ICloudSaveErrorPanelMediatorProvider>().ErrorCode.CurrentValue);
    }

    [Fact]
    public void The_conflict_buttons_stay_locked_for_three_and_a_half_seconds_of_game_time()
    {
        Debug.ForceConflict();
        var conflict = Master.Conflict;
        Brasserio.Features.Buttons.ReactiveButton[] buttons = [conflict.UploadButton, conflict.DownloadButton, conflict.CancelButton];
        Assert.All(buttons, b => Assert.False(b.Interactable));

        // 3.4 seconds is just inside the 3.5 second lock, and the further 0.2 makes 3.6, just past
        // it, so the two checks enclose the limit from both sides.
        _boot.Pump.RunSeconds(3.4);
        Assert.All(buttons, b => Assert.False(b.Interactable));
        // A click during the lock must leave the selection alone, which shows that the lock stops
        // the action and not just the look of the button.
        Click(conflict.DownloadButton);
        Assert.Equal(CloudSavePanelStatus.Conflict, Selected);

        _boot.Pump.RunSeconds(0.2);
        Assert.All(buttons, b => Assert.True(b.Interactable));
        Click(conflict.DownloadButton);
        Assert.Equal(CloudSavePanelStatus.Download, Selected);
    }

    [Fact]
    public void While_a_screen_shows_the_back_button_does_nothing_and_after_leaving_it_works_again()
    {
        var backs = 0;
        var back = _boot.Root.Resolve<BackButtonService>();
        back.OnBackButtonPressed.Subscribe(_ => backs++);
        Debug.ForceError(CloudSaveError.NoInternet);

        back.NotifyBackKeyDown();
        // The steps give the press time to come through, so the zero below is not merely a reading
        // taken too early.
        _boot.Pump.Step(2);
        Assert.Equal(0, backs);
        Assert.True(Master.Visible);

        Click(Master.NoInternet.LeaveButton);
        _boot.Pump.Step(2);
        Assert.False(Master.Visible);
        Assert.Equal(CloudSavePanelStatus.None, Selected);
        // The count is expected to be 1 and not 2: the press made while the screen was up is
        // dropped, not kept for later.
        back.NotifyBackKeyDown();
        _boot.Pump.Step(2);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void Conflict_cancel_confirm_closes_at_once_and_a_start_is_refused_while_a_screen_shows()
    {
        var entry = _game.Resolve<ICloudSaveSettingsEntry>();
        var interactions = new List<UiInteractionPayload>();
        _boot.Root.Resolve<IUiInteractionEventBus>().OnEvent.Subscribe(interactions.Add);
        Debug.ForceConflict();
        Assert.False(entry.IsInteractable.CurrentValue);
        // Four seconds outlast the 3.5 second button lock; a click before that would do nothing.
        _boot.Pump.RunSeconds(4);

        Click(Master.Conflict.CancelButton);
        Assert.Equal(CloudSavePanelStatus.Cancel, Selected);
        // The cancel screen is given the same four seconds before its confirm button is clicked.
        _boot.Pump.RunSeconds(4);
        Click(Master.Cancel.ConfirmButton);

        // Checked without stepping the pump after the click, so closing and unlocking the entry
        // have to happen within the click itself.
        Assert.False(Master.Visible);
        Assert.True(entry.IsInteractable.CurrentValue);
        // An event without a "Reason" in its context is read as an empty string, so the cancel
        // click must carry no reason while the confirm click must carry "BackToSettings".
        Assert.Equal([("CloudSave", "CancelButton", ""), ("CloudSave", "ConfirmButton", "BackToSettings")],
            interactions.Select(i => (i.ParentElement, i.UserInteractionElement, i.Context.TryGetValue("Reason", out var r) ? r?.ToString() ?? "" : "")));
    }
}

/// <summary>The update screen's button on a machine with no browser.</summary>
public sealed class CloudSaveUpdatePageTests
{
    [Fact]
    public void Update_pressed_without_a_browser_copies_the_page_and_says_so_with_no_error()
    {
        // The recording opener stands in for the system browser and reports that there is none,
        // which sends the button down its copy-to-clipboard path.
        using var boot = new BootedGame(new GameBootOptions { UrlOpener = new Core.Device.RecordingUrlOpener { NoBrowser = true } });
        boot.RunUntilInGame();
        var game = boot.GameScope;
        game.Resolve<IDebugCloudSaveMediator>().ForceError(CloudSaveError.ClientIncompatible);
        var update = game.Resolve<CloudSaveMasterPanelView>().Update;
        // Waits half a second longer than the lock constant, so the test keeps working if the
        // duration is changed.
        boot.Pump.RunSeconds(AbstractCloudSaveStatusController<CloudSaveUpdateStatusView>.ButtonLockDuration.TotalSeconds + 0.5);

        Ui.Hud.HudTests.Tap(boot, update.UpdateButton);
        boot.Pump.Step(2);

        Assert.Equal(LocalizationService.LinkCouldNotOpenCopied(), game.Resolve<Features.FeedbackBanner.IFeedbackBannerProvider>().Text.CurrentValue);
        Assert.Equal(GameLinks.GooglePlayStoreUrl, boot.Game.ProjectScope.Resolve<Brasserio.Engine.IClipboard>().Text);
        // A missing browser is an expected condition on the player's machine, so it must reach the
        // banner without being logged as an error.
        Assert.Empty(boot.EngineLog.Errors());
    }
}
