/*
 * Boots the whole game and works the settings through real taps, to check the wiring between the
 * panel, the HUD and the services. OpenSettings is the common way in: it taps the HUD's button and
 * returns the visible panel. Results are read from the view or from services resolved out of the
 * root or game scope, after the pump has run so that the game can react.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.CloudSavePanels;
using Brasserio.Features.Hud;
using Brasserio.Features.Settings;
using Brasserio.Packages.Network;
using Brasserio.Services.Audio;
using Brasserio.Services.Helpshift;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;
using R3;

namespace Brasserio.Tests.Platform.Settings;

/// <summary>The settings as the booted game wires them: the HUD's button and its mark, the cloud-save entry, the audio switches.</summary>
public sealed class SettingsInTheGameTests
{
    private static Packages.Injection.Scope Game(BootedGame boot) => boot.GameScope;

    /// <summary>
    /// Needs a game that is already in play, since it starts from the HUD. The half second gives
    /// the panel time to open, and the assertion stops a test here if it did not.
    /// </summary>
    private static SettingsPanelView OpenSettings(BootedGame boot)
    {
        HudTests.Tap(boot, HudTests.Hud(boot).SettingsButton);
        boot.Pump.RunSeconds(0.5);
        var view = Game(boot).Resolve<SettingsPanelView>();
        Assert.True(view.Visible);
        return view;
    }

    // The count is the server's; the mark and its reply are there while the server answers (the server's own test).
    [Fact]
    public void Without_a_server_an_unread_count_marks_neither_the_hud_button_nor_contact_us_online_or_not()
    {
        // The test keeps hold of the probe so that it can bring the network up in the running
        // game, without a second boot.
        var network = new SettableNetworkProbe { Current = NetworkReachability.NotReachable };
        using var boot = new BootedGame(new GameBootOptions { NetworkProbe = network });
        boot.RunUntilInGame();
        var button = Assert.Single(Game(boot).Resolve<IEnumerable<OpenSettingsPanelView>>());

        // Sets a count of 3 directly. The boot options name no backend server, so the count is the
        // only one of the mark's conditions that is met here.
        boot.Root.Resolve<IDebugUnreadMessagesCountEventModifier>().SetUnreadMessagesCount(3, fromServer: true);
        boot.Pump.Step();
        Assert.False(button.IsNotificationVisible);

        // Being online must not be enough: the count is still 3 and the network is now reachable,
        // yet the mark has to stay away.
        network.Current = NetworkReachability.ReachableByLocalNetwork;
        boot.Pump.Step();
        Assert.False(button.IsNotificationVisible);

        var view = OpenSettings(boot);
        Assert.False(view.IsContactUsNotificationVisible);
        Assert.False(view.IsCloudSaveNotificationVisible);
        // The desktop's test store restores what the server issued.
        Assert.True(view.RestoreVisible);
    }

    [Fact]
    public void The_cloud_save_button_reports_its_tap_from_the_settings_and_starts_the_sync()
    {
        using var boot = HudTests.InGame();
        var interactions = new List<UiInteractionPayload>();
        // Subscribed before the settings are opened, so the single interaction expected below also
        // requires that the tap on the HUD's button puts nothing on this bus.
        boot.Root.Resolve<IUiInteractionEventBus>().OnEvent.Subscribe(interactions.Add);
        var view = OpenSettings(boot);

        HudTests.Tap(boot, view.CloudSaveButton);
        boot.Pump.RunSeconds(0.5);

        var tap = Assert.Single(interactions);
        Assert.Equal(("Settings", "OpenCloudSaveButton"), (tap.ParentElement, tap.UserInteractionElement));
        // Without a backend the sync ends on its no-internet screen.
        Assert.Equal(CloudSavePanelStatus.NoInternet, Game(boot).Resolve<ICloudSavePanelStatusSelectionProvider>().Selected.CurrentValue);
    }

    [Fact]
    public void Music_switched_off_falls_silent_and_stays_off_after_a_restart()
    {
        // Declared first and so disposed last, after the second game. Both boots use this folder,
        // which is how the switched-off music reaches the second one.
        using var folder = new TempFolder();
        using (var boot = new BootedGame(folder: folder.Folder))
        {
            boot.RunUntilInGame();
            HudTests.Tap(boot, OpenSettings(boot).MusicToggle);

            Assert.Equal(AudioMixer.SilentDecibels, boot.Root.Resolve<IAudioMixer>().GetFloat(AudioMixer.MusicVolume));
            // Sound must not be silent, which shows that the tap muted the music alone and not the
            // whole mixer.
            Assert.NotEqual(AudioMixer.SilentDecibels, boot.Root.Resolve<IAudioMixer>().GetFloat(AudioMixer.SoundVolume));
        }

        using var again = new BootedGame(folder: folder.Folder);
        again.RunUntilInGame();
        // Checked before the settings are opened, so the silence must come from the boot applying
        // the stored choice and not from the panel setting its switch.
        Assert.Equal(AudioMixer.SilentDecibels, again.Root.Resolve<IAudioMixer>().GetFloat(AudioMixer.MusicVolume));
        var view = OpenSettings(again);
        Assert.False(view.MusicToggle.IsOn);
        Assert.True(view.IsMusicDisabled);
    }

    [Fact]
    public void A_click_on_the_battery_saving_words_flips_the_switch_beside_them()
    {
        using var boot = HudTests.InGame();
        var view = OpenSettings(boot);
        HudTests.AssertCoversNoOtherControl(view.BasicPanelView.Content, view.BatterySavingLabel, view.BatterySavingToggle);
        // Remembers the switch and its text as found, so the test does not depend on which way
        // battery saving starts.
        var (was, shown) = (view.BatterySavingToggle.IsOn, view.BatterySavingButtonText);

        // The tap goes to a point on the label, not to the toggle, so only a label that passes its
        // click on can change the switch.
        HudTests.TapAt(boot, HudTests.OnTheWords(view.BatterySavingLabel));
        Assert.NotEqual((was, shown), (view.BatterySavingToggle.IsOn, view.BatterySavingButtonText));

        HudTests.TapAt(boot, HudTests.OnTheWords(view.BatterySavingLabel));
        Assert.Equal((was, shown), (view.BatterySavingToggle.IsOn, view.BatterySavingButtonText));
    }
}
