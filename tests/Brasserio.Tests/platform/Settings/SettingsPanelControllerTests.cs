/*
 * Checks the settings panel's controller against services that a test can set and read. Every test
 * builds its own SettingsRig, opens the panel, then taps a control or changes a service's reactive
 * property, and reads the result from the view or from what the rig's fakes recorded. Preferences
 * that must be there before the services start go in through the rig's constructor; changes made
 * after Open test that the panel follows them while it is showing.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.Languages;
using Brasserio.Features.Settings;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;
using Brasserio.Services.Vibration;
using R3;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Platform.Settings;

[StartsEarly(5)]
public sealed class SettingsPanelControllerTests
{
    [Fact]
    public void The_panel_shows_its_texts_with_open_on_the_cloud_save_and_privacy_buttons()
    {
        using var rig = new SettingsRig();
        var view = rig.Open().View;

        Assert.Equal(
            ["Settings", "Contact us", "Restore purchases", "Go", "Battery saving", "Follow us", "Privacy Policy", "Terms and Conditions", "Imprint", "Save progress"],
            [view.TitleText, view.ContactUsText, view.RestoreText, view.RestoreButtonText, view.BatterySavingText, view.FollowUsText,
                view.PrivacyPolicyText, view.TermsAndConditionsText, view.ImprintText, view.CloudSaveText]);
        Assert.Equal(("Open", "Open"), (view.CloudSaveButtonText, view.DataPrivacyButtonText));
        Assert.Equal("Off", view.BatterySavingButtonText);
        // Only the start is compared, because the rig's version service puts a new number in the
        // line each time it is read.
        Assert.StartsWith("line ", view.VersionText);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_restore_row_shows_only_where_the_store_can_restore(bool canRestore)
    {
        using var rig = new SettingsRig(canRestore);
        var view = rig.Open().View;

        Assert.Equal(canRestore, view.RestoreVisible);
        // Tapped in both cases: where the store can restore, one call is counted; where it cannot,
        // the row is hidden and the tap must not reach the service.
        rig.Tap(view.RestoreButton);
        Assert.Equal(canRestore ? 1 : 0, rig.Iap.Restores);
    }

    [Fact]
    public void Restore_waits_while_a_purchase_or_restore_is_under_way()
    {
        using var rig = new SettingsRig();
        var view = rig.Open().View;
        // Set after the panel has opened, so the button has to follow the purchase state as it is
        // at the time of the tap.
        rig.Iap.InProgress.Value = true;

        rig.Tap(view.RestoreButton);
        Assert.Equal(0, rig.Iap.Restores);

        rig.Iap.InProgress.Value = false;
        rig.Tap(view.RestoreButton);
        Assert.Equal(1, rig.Iap.Restores);
    }

    [Fact]
    public void The_cloud_save_badge_needs_a_conflict_and_the_network()
    {
        using var rig = new SettingsRig();
        rig.Network.Connected.Value = false;
        // The conflict exists before the panel opens but the network is down, so the badge must be
        // absent at first and appear once the connection changes, with the panel left open.
        rig.CloudSave.Conflict.Value = true;
        var view = rig.Open().View;
        Assert.False(view.IsCloudSaveNotificationVisible);

        rig.Network.Connected.Value = true;
        Assert.True(view.IsCloudSaveNotificationVisible);

        rig.CloudSave.Conflict.Value = false;
        Assert.False(view.IsCloudSaveNotificationVisible);
    }

    [Fact]
    public void An_unread_support_message_marks_contact_us_while_the_machine_is_online_and_the_server_answers_without_reopening()
    {
        using var rig = new SettingsRig();
        rig.Network.Connected.Value = false;
        // Two unread messages wait from the start. The mark needs three things at once: a count
        // above zero, the machine online and the server connected. The steps below take each of
        // them away in turn.
        rig.Desk.Unread.Value = 2;
        var view = rig.Open().View;
        Assert.False(view.IsContactUsNotificationVisible);

        rig.Network.Connected.Value = true;
        Assert.True(view.IsContactUsNotificationVisible);

        // The machine stays online here, so the mark can vanish only because of the server
        // connection.
        rig.Server.Connected.Value = false;
        Assert.False(view.IsContactUsNotificationVisible);
        rig.Server.Connected.Value = true;
        Assert.True(view.IsContactUsNotificationVisible);

        rig.Desk.Unread.Value = 0;
        Assert.False(view.IsContactUsNotificationVisible);
        // The unread count belongs to contact us alone and must not light the cloud-save badge.
        Assert.False(view.IsCloudSaveNotificationVisible);
    }

    [Fact]
    public void Opening_with_vibration_on_is_silent_switching_it_on_plays_one_peek_and_switching_it_off_plays_nothing()
    {
        using var rig = new SettingsRig();
        var view = rig.Open().View;
        Assert.True(view.VibrationToggle.IsOn);
        // Setting the toggle from the stored preference must not pass for the player switching it
        // on, or each opening would vibrate.
        Assert.Empty(rig.Vibration.Requests);

        rig.Tap(view.VibrationToggle);
        Assert.False(rig.Prefs.IsVibrationEnabled);
        Assert.True(view.IsVibrationDisabled);
        Assert.Empty(rig.Vibration.Requests);

        rig.Tap(view.VibrationToggle);
        Assert.True(rig.Prefs.IsVibrationEnabled);
        Assert.False(view.IsVibrationDisabled);
        // Stored before the request, so the request is not refused by the switch it just turned on.
        Assert.Equal([(VibrationType.Peek, true)], rig.Vibration.Requests);
    }

    [Fact]
    public void Opening_with_vibration_off_stays_silent_and_off()
    {
        // The preference is changed before the rig builds its services and panel, so the panel
        // meets it as a value saved earlier.
        using var rig = new SettingsRig(stored: prefs => prefs.IsVibrationEnabled = false);
        var view = rig.Open().View;

        Assert.False(view.VibrationToggle.IsOn);
        Assert.True(view.IsVibrationDisabled);
        Assert.False(rig.Prefs.IsVibrationEnabled);
        Assert.Empty(rig.Vibration.Requests);
    }

    /// <summary>
    /// The texts are those after one tap and after two. Two taps come back to the start, so
    /// afterTwo is also the text on opening: with false stored it reads Off, On, Off, and the
    /// frame-rate targets are 144, 30, 144.
    /// </summary>
    [Theory]
    [InlineData(false, "On", "Off")]
    [InlineData(true, "Off", "On")]
    public void Two_taps_on_battery_saving_restore_the_stored_flag_and_the_frame_rate_and_on_means_thirty_frames(bool stored, string afterOne, string afterTwo)
    {
        using var rig = new SettingsRig(stored: prefs => prefs.BatterySavingModeEnabled = stored);
        var view = rig.Open().View;
        Assert.Equal(afterTwo, view.BatterySavingButtonText);

        rig.Tap(view.BatterySavingToggle);
        Assert.Equal((!stored, afterOne), (rig.Prefs.BatterySavingModeEnabled, view.BatterySavingButtonText));
        rig.Tap(view.BatterySavingToggle);
        Assert.Equal((stored, afterTwo), (rig.Prefs.BatterySavingModeEnabled, view.BatterySavingButtonText));

        // The first target is the stored flag's, applied when the service starts; then one per tap. The rig's screen runs at 144.
        Assert.Equal(stored ? [30, 144, 30] : [144, 30, 144], rig.FrameRate.Targets);
    }

    [Theory]
    [InlineData(nameof(SettingsPanelView.MusicToggle))]
    [InlineData(nameof(SettingsPanelView.SoundToggle))]
    [InlineData(nameof(SettingsPanelView.NotificationsToggle))]
    public void A_switch_turned_off_writes_its_service_and_shows_its_mark(string toggle)
    {
        using var rig = new SettingsRig();
        var view = rig.Open().View;
        // Local functions, so each call reads the services and the view afresh and the same lists
        // can be compared before and after the tap.
        bool[] Switches() => [rig.Audio.MusicEnabled, rig.Audio.SoundEnabled, rig.PushEnabled];
        bool[] Marks() => [view.IsMusicDisabled, view.IsSoundDisabled, view.IsNotificationDisabled];
        Assert.Equal([true, true, true], Switches());
        Assert.Equal([false, false, false], Marks());

        // Attribute arguments must be constants, so the theory passes the toggle's property name
        // and the control is looked up by reflection on the open view.
        rig.Tap((UiNode)typeof(SettingsPanelView).GetProperty(toggle)!.GetValue(view)!);

        // The position in this list matches the order in Switches and Marks. For SoundToggle the
        // index is 1, so the switches must read true, false, true and the marks false, true,
        // false: one service changed, the other two untouched.
        var index = Array.IndexOf([nameof(SettingsPanelView.MusicToggle), nameof(SettingsPanelView.SoundToggle), nameof(SettingsPanelView.NotificationsToggle)], toggle);
        Assert.Equal([index != 0, index != 1, index != 2], Switches());
        Assert.Equal([index == 0, index == 1, index == 2], Marks());
    }

    [Fact]
    public void The_cloud_save_button_hands_its_tap_to_the_entry_and_follows_whether_the_entry_takes_one()
    {
        using var rig = new SettingsRig();
        var view = rig.Open().View;

        rig.Tap(view.CloudSaveButton);
        Assert.Equal(1, rig.CloudSave.Opens);

        // The rig's entry counts every Open, even while it is not interactable, so a count that
        // stays at 1 shows that the button held the tap back.
        rig.CloudSave.Interactable.Value = false;
        Assert.False(view.CloudSaveButton.Interactable);
        rig.Tap(view.CloudSaveButton);
        Assert.Equal(1, rig.CloudSave.Opens);
    }

    [Fact]
    public void Language_privacy_and_contact_us_open_their_panels_and_the_support_faq()
    {
        using var rig = new SettingsRig();
        // One list takes both panels' events, which checks their order as well as their number.
        // The subscriptions come before the taps so that no opening is missed.
        var opened = new List<string>();
        rig.Panels.ObservePanelOpen<LanguagesPanelView>().Subscribe(_ => opened.Add("languages"));
        rig.Panels.ObservePanelOpen<DataPrivacySettingsView>().Subscribe(_ => opened.Add("privacy"));
        var view = rig.Open().View;

        rig.Tap(view.LanguageButton);
        rig.Tap(view.DataPrivacyButton);
        rig.Tap(view.ContactUsButton);

        Assert.Equal(["languages", "privacy"], opened);
        Assert.Equal(1, rig.Desk.Faqs);
    }

    [Fact]
    public void Each_link_opens_its_own_page()
    {
        using var rig = new SettingsRig();
        var view = rig.Open().View;

        // The order here must match the order of the links expected below, since the opened
        // addresses are compared as a sequence.
        foreach (var button in new UiNode[] { view.PrivacyPolicyButton, view.TermsAndConditionsButton, view.ImprintButton, view.FacebookButtonButton, view.InstagramButton, view.TwitterButton })
            rig.Tap(button);

        var links = SettingsLinks.Shipped;
        Assert.Equal([links.PrivacyPolicy, links.TermsAndConditions, links.Imprint, links.Facebook, links.Instagram, links.Twitter], rig.Urls.Opened);
        // The three legal pages are sections of their own; the social buttons share the one that says there are none.
        Assert.Equal(4, rig.Urls.Opened.Distinct().Count());
    }

    [Fact]
    public void A_link_on_a_machine_without_a_browser_tells_the_player_and_logs_no_error()
    {
        using var rig = new SettingsRig();
        var view = rig.Open().View;
        // From here the opener acts as on a machine with no browser; the panel itself was opened
        // normally.
        rig.Urls.NoBrowser = true;

        rig.Tap(view.PrivacyPolicyButton);

        Assert.Equal(LocalizationService.LinkCouldNotOpenCopied(), rig.Banner.Text.CurrentValue);
        Assert.Empty(rig.Logger.Errors);
        // The failure is logged as a warning that contains the link, so the log still tells which
        // page could not be opened.
        Assert.Contains(rig.Logger.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(SettingsLinks.Shipped.PrivacyPolicy));
    }

    [Fact]
    public void The_version_line_is_written_again_when_the_login_id_arrives()
    {
        using var rig = new SettingsRig();
        var view = rig.Open().View;
        var before = view.VersionText;

        rig.Ids.PlayFab.Value = "PLAYER1";

        // A different text shows only that the line was read again after the id arrived: the rig's
        // version service numbers its answers and never includes the id.
        Assert.NotEqual(before, view.VersionText);
    }
}
