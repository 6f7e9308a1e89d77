/*
 * Checks the platform cheats (test reminders, crash reports, vibration, help desk, preferences)
 * against a whole booted game. xUnit builds a new instance of the class for each test, so the
 * constructor boots a separate game and runs it until it is in play, and Dispose tears it down.
 * Tests resolve a cheat container from the game scope, call it, and read the outcome from a
 * service or from the engine log. Time moves only when a test moves it, through the clock and the
 * pump, which is why nothing here waits in real time.
 */
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Tweens;
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.PlatformCheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Helpshift;
using Brasserio.Services.Preferences;
using Brasserio.Services.PushNotifications;
using Brasserio.Services.Vibration;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.PlatformCheats;

public sealed class PlatformCheatsTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public PlatformCheatsTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private IPushNotificationPersistence Schedule => _boot.Root.Resolve<IPushNotificationPersistence>();

    /// <summary>
    /// Counts the log lines that carry both the reminder prefix and the cheat's own title and text,
    /// so reminders with other wording do not disturb the count.
    /// </summary>
    private int TestRemindersShown() =>
        _boot.EngineLog.Snapshot().Count(line => line.StartsWith("[PushNotifications] Reminder ", StringComparison.Ordinal) && line.EndsWith(": Test Title | Test Text", StringComparison.Ordinal));

    /// <summary>
    /// Moves the clock first and then steps once, because the step is what lets the game react to
    /// the new time.
    /// </summary>
    private void Advance(double seconds)
    {
        _boot.Clock.Advance(TimeSpan.FromSeconds(seconds));
        _boot.Pump.Step();
    }

    [Fact]
    public void A_second_test_notification_within_ten_seconds_replaces_the_first()
    {
        var cheat = Game.Resolve<PushNotificationCheatContainer>();

        cheat.ScheduleTestNotification();
        Advance(4);
        cheat.ScheduleTestNotification();

        Assert.Single(Schedule.CachedTypes, type => type == PushNotificationCheatContainer.CheatKind);
        // Eleven seconds after the first call but only seven after the second, so a first
        // notification that was still alive would show up here. Four more seconds make eleven
        // since the second call, and exactly one reminder must then have been shown.
        Advance(7);
        Assert.Equal(0, TestRemindersShown());
        Advance(4);
        Assert.Equal(1, TestRemindersShown());
    }

    [Fact]
    public void Switching_notifications_off_cancels_a_pending_test_notification()
    {
        Game.Resolve<PushNotificationCheatContainer>().ScheduleTestNotification();

        _boot.Root.Resolve<IPushNotificationsPermissionModifier>().SetPushNotificationsEnabled(false);
        // Eleven seconds is past the ten-second delay, so a notification that was still pending
        // would have been logged by now.
        Advance(11);

        Assert.DoesNotContain(PushNotificationCheatContainer.CheatKind, Schedule.CachedTypes);
        Assert.Equal(0, TestRemindersShown());
    }

    [Fact]
    public void The_crash_report_tests_throw_their_texts_and_log_the_error_with_its_exception()
    {
        var cheat = Game.Resolve<CrashlyticsCheatContainer>();

        Assert.Equal("TEST Exception via CHEAT: ThrowException", Assert.Throws<InvalidOperationException>(cheat.ThrowException).Message);
        Assert.Equal("Test exception - Infinite Loop", Assert.Throws<InvalidOperationException>(cheat.InfiniteLoop).Message);
        cheat.LogError();
        var logged = _boot.EngineLog.Snapshot().Last(line => line.Contains("CHEAT Error", StringComparison.Ordinal));
        Assert.Contains("TEST Exception via CHEAT: LogError", logged);
    }

    [Fact]
    public void The_tween_error_comes_out_of_the_tween_engines_update_once()
    {
        // The cheat gets a tween engine made in this test, so the test alone decides when it ticks
        // and can catch what a tick throws.
        var tweens = new TweenEngine();
        var cheat = new CrashlyticsCheatContainer(Game.Resolve<Brasserio.Packages.Logging.ILogger>(), Game.Resolve<Brasserio.Services.Firebase.IFirebaseSdk>(),
            tweens, Game.Resolve<Brasserio.Packages.Disposers.IDisposer>());

        cheat.TweenError();
        // The first half second must pass quietly and the second must throw. The closing tick of
        // 0.1 has no assertion around it: a repeated exception would fail the test by itself.
        tweens.Tick(0.5);

        Assert.Equal("Cheat Exception inside TweenEngine", Assert.Throws<ArgumentException>(() => tweens.Tick(0.5)).Message);
        tweens.Tick(0.1);
    }

    [Fact]
    public void The_fallback_vibrates_with_vibration_switched_off_and_the_patterns_do_not()
    {
        Game.Resolve<IPlayerPrefs>().IsVibrationEnabled = false;
        var cheat = Game.Resolve<VibrationCheatContainer>();

        cheat.Default();
        cheat.Pop();
        // The absence is checked before the fallback runs, since the snapshot keeps earlier lines
        // and the order could not be turned round.
        Assert.DoesNotContain(DesktopVibrationStrategy.Unavailable, _boot.EngineLog.Snapshot());

        cheat.Fallback();
        Assert.Contains(DesktopVibrationStrategy.Unavailable, _boot.EngineLog.Snapshot());
    }

    [Fact]
    public void A_typed_unread_count_arrives_as_if_the_desk_had_reported_it_and_the_field_mirrors_the_desk()
    {
        var cheat = Game.Resolve<HelpshiftCheatContainer>();
        var desk = Game.Resolve<IHelpshiftService>();

        cheat.UnreadMessages = 3;
        // Typing a number only fills the cheat's field; the desk still reports 0 until
        // SetUnreadMessageCount hands the 3 over.
        Assert.Equal(0, desk.UnreadMessagesCount.CurrentValue);
        cheat.SetUnreadMessageCount();

        Assert.Equal(3, desk.UnreadMessagesCount.CurrentValue);
        // Showing the conversation brings the cheat's field from 3 back to 0 without the test
        // assigning it, which is how the mirroring is seen.
        cheat.ShowConversation();
        Assert.Equal(0, cheat.UnreadMessages);
    }

    [Fact]
    public void Deleting_the_preferences_removes_every_key_from_the_file_and_muting_keeps_both_switches()
    {
        var store = Game.Resolve<KeyValueStore>();
        store.SetInt(DataPrivacyKeys.UserAgeKey, 30);
        store.SetInt(DataPrivacyKeys.HasPassedConsentPromptOnceKey, 1);
        Game.Resolve<IPlayerPrefs>().IsVibrationEnabled = false;
        store.Save();
        var cheat = Game.Resolve<PlayerPrefsCheatContainer>();

        cheat.DeleteAllPlayerPrefs();

        Assert.False(store.HasKey(DataPrivacyKeys.UserAgeKey));
        // A second store over the same folder shows what was persisted, not just what the first
        // store holds in memory.
        var reread = new KeyValueStore(_boot.Folder, Game.Resolve<Brasserio.Packages.Logging.ILogger>());
        Assert.All(DataPrivacyDebug.GetKeys(), key => Assert.False(reread.HasKey(key)));
        // The switch was set to false above, so reading true shows that the stored value is gone
        // and the default is back.
        Assert.True(Game.Resolve<IPlayerPrefs>().IsVibrationEnabled);

        cheat.MuteAudio();
        var prefs = Game.Resolve<IPlayerPrefs>();
        Assert.True(prefs.MusicMuted && prefs.SoundMuted);
    }
}
