/*
 * Checks the notification service together with its cache and its on/off switch: scheduling,
 * replacing, cancelling, saving, and reacting to pause and resume. Tests act through the rig and
 * compare the calls on the recording connection with the cache, in memory or as stored on disk.
 * The connection numbers notifications from "1" in the order they are scheduled, which is how
 * expected ids such as "2" come about. A rig starts its service on construction unless told
 * otherwise, so counts of intent checks begin at one.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Services.Preferences;
using Brasserio.Services.PushNotifications;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Platform.PushNotifications;

public sealed class PushNotificationServiceTests : IDisposable
{
    private readonly PushRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Each_kind_keeps_its_own_notification_and_a_second_of_a_kind_replaces_the_first()
    {
        // The ids run "1", "2", "3". The second Day1 cancels "1" and is stored at the end, so
        // MaxIdleCash now comes first.
        _rig.Schedule(PushNotificationType.Day1, TimeSpan.FromHours(8));
        _rig.Schedule(PushNotificationType.MaxIdleCash, TimeSpan.FromHours(2));
        _rig.Schedule(PushNotificationType.Day1, TimeSpan.FromHours(9));

        Assert.Equal(["1"], _rig.Connection.Cancelled);
        Assert.Equal([(int)PushNotificationType.MaxIdleCash, (int)PushNotificationType.Day1], _rig.StoredKinds());
        Assert.Equal("3", _rig.Cache.GetCachedNotificationId(PushNotificationType.Day1).ValueOr(""));
        Assert.Equal(_rig.Now.AddHours(9), _rig.Cache.GetCachedNotificationFireTime(PushNotificationType.Day1).ValueOr(default));
    }

    [Fact]
    public void Cancel_by_kind_cancels_that_notification_only()
    {
        _rig.Schedule(PushNotificationType.Day1, TimeSpan.FromHours(8));
        _rig.Schedule(PushNotificationType.NewEvent, TimeSpan.FromHours(3));

        _rig.Service.Cancel(PushNotificationType.NewEvent);

        Assert.Equal(["2"], _rig.Connection.Cancelled);
        Assert.Equal([(int)PushNotificationType.Day1], _rig.StoredKinds());
    }

    [Fact]
    public void Cancelling_a_kind_the_cache_does_not_hold_calls_nothing_and_writes_nothing()
    {
        _rig.Service.Cancel(PushNotificationType.EventEnds);

        Assert.Empty(_rig.Connection.Cancelled);
        // A new store reads the folder afresh; the missing key shows that not even an empty list
        // was written.
        Assert.False(new KeyValueStore(_rig.Folder.Folder, new RecordingLogger()).HasKey(PlayerPrefsKeys.PushNotificationCache));
    }

    /// <summary>
    /// One second ago is refused and this very moment is accepted. The last case has a valid time
    /// but a service that was not started, so it is refused as well.
    /// </summary>
    [Theory]
    [InlineData(-1, true, false)]
    [InlineData(0, true, true)]
    [InlineData(60, false, false)]
    public void Only_a_started_service_schedules_and_never_for_a_time_already_past(int secondsFromNow, bool initialized, bool scheduled)
    {
        // A rig of its own, because the shared one has already started its service.
        using var rig = new PushRig(initialize: initialized);

        rig.Schedule(PushNotificationType.Day1, TimeSpan.FromSeconds(secondsFromNow));

        Assert.Equal(scheduled, rig.Connection.Scheduled.Count == 1);
        Assert.Equal(scheduled, rig.Cache.GetCachedNotificationId(PushNotificationType.Day1).IsPresent);
    }

    [Fact]
    public void The_cache_survives_a_restart()
    {
        _rig.Schedule(PushNotificationType.Day1, TimeSpan.FromHours(8));
        // The odd 250 ms check that fractions of a second survive the trip through the file.
        _rig.Schedule(PushNotificationType.RenovationEnds, TimeSpan.FromHours(3) + TimeSpan.FromMilliseconds(250));

        // Built on new stores over the same folder, so it can know only what the first cache has
        // already written; nothing was closed or flushed by the test.
        var reopened = new PushNotificationPersistence(
            new PlayerPrefsService(new KeyValueStore(_rig.Folder.Folder, _rig.Logger), new ProtectedStore(_rig.Folder.Folder, _rig.Logger), _rig.Logger),
            _rig.Clock, _rig.Logger);

        Assert.Equal([PushNotificationType.Day1, PushNotificationType.RenovationEnds], reopened.CachedTypes);
        Assert.Equal("2", reopened.GetCachedNotificationId(PushNotificationType.RenovationEnds).ValueOr(""));
        Assert.Equal(_rig.Now.AddHours(3).AddMilliseconds(250), reopened.GetCachedNotificationFireTime(PushNotificationType.RenovationEnds).ValueOr(default));
    }

    [Fact]
    public void The_stored_form_writes_the_local_time_with_its_offset_and_a_fraction_only_when_there_is_one()
    {
        _rig.Schedule(PushNotificationType.Day1, TimeSpan.FromHours(8));
        _rig.Schedule(PushNotificationType.NewEvent, TimeSpan.FromSeconds(1.5));

        var stored = _rig.StoredCache();

        Assert.Equal("1", stored[0]!["NotificationId"]!.GetValue<string>());
        Assert.Equal(100, stored[0]!["NotificationType"]!.GetValue<int>());
        // The rig starts at 10:00 in UTC, so eight hours give 18:00 with a zero offset and no
        // fraction, while 1.5 seconds give 10:00:01.5.
        Assert.Equal("2026-03-02T18:00:00+00:00", stored[0]!["FireTime"]!.GetValue<string>());
        Assert.Equal("2026-03-02T10:00:01.5+00:00", stored[1]!["FireTime"]!.GetValue<string>());
    }

    /// <summary>
    /// The four cases fail in different ways: text that is not JSON, an object where a list
    /// belongs, an entry without a fire time, and a fire time that is no date.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"NotificationId\":\"1\"}")]
    [InlineData("[{\"NotificationId\":\"1\",\"NotificationType\":100}]")]
    [InlineData("[{\"NotificationId\":\"1\",\"NotificationType\":100,\"FireTime\":\"soon\"}]")]
    public void A_cache_that_cannot_be_read_starts_empty_and_says_why(string stored)
    {
        // The rig's own cache has been built by now, so a new one is made over the same
        // preferences to read the bad text.
        _rig.Prefs.PushNotificationCache = stored;

        var cache = new PushNotificationPersistence(_rig.Prefs, _rig.Clock, _rig.Logger);

        Assert.Empty(cache.CachedTypes);
        Assert.Contains(_rig.Logger.Errors, e => e.Contains("notification cache cannot be read"));
    }

    [Fact]
    public void Switching_off_cancels_every_scheduled_and_displayed_notification_at_once_without_a_pause()
    {
        _rig.Schedule(PushNotificationType.Day1, TimeSpan.FromHours(8));
        _rig.Schedule(PushNotificationType.MaxIdleCash, TimeSpan.FromHours(2));

        // The switch alone must do all of this: both ids are cancelled, shown notifications are
        // removed once and the stored list is emptied.
        _rig.Permission.SetPushNotificationsEnabled(false);

        Assert.Equal(["1", "2"], _rig.Connection.Cancelled);
        Assert.Equal(1, _rig.Connection.CancelAllDisplayedCalls);
        Assert.Empty(_rig.StoredCache());
        Assert.False(_rig.Prefs.PushNotificationsEnabled);
    }

    [Fact]
    public void An_opt_out_followed_by_a_return_from_the_background_empties_the_cache()
    {
        _rig.Permission.SetPushNotificationsEnabled(false);
        _rig.Pause();
        // Scheduled while switched off: the service itself does not read the switch.
        _rig.Schedule(PushNotificationType.Day1, TimeSpan.FromHours(8));

        // The return must look at the switch again; that is what cancels the notification accepted
        // while it was off.
        _rig.Resume();

        Assert.Empty(_rig.StoredCache());
        Assert.Equal(["1"], _rig.Connection.Cancelled);
    }

    [Fact]
    public void Cancel_all_reaches_kinds_outside_the_enumeration()
    {
        // Kind 0 is no named member, so CancelAll has to go by the entries in the cache; a walk
        // over the named kinds would miss id "1".
        _rig.Service.Schedule(_rig.Factory.Create(0, _rig.Now.AddSeconds(10), "Cheat", "kind 0"));
        _rig.Schedule(PushNotificationType.EventEnds, TimeSpan.FromHours(1));

        _rig.Service.CancelAll();

        Assert.Equal(["1", "2"], _rig.Connection.Cancelled);
        Assert.Empty(_rig.StoredCache());
    }

    [Fact]
    public void Every_change_of_the_pause_state_takes_the_shown_notifications_off_the_screen()
    {
        _rig.Pause();
        _rig.Resume();

        // One call for the pause and one for the resume.
        Assert.Equal(2, _rig.Connection.CancelAllDisplayedCalls);
    }

    [Fact]
    public void The_notification_that_opened_the_game_is_asked_for_at_the_start_and_one_second_after_each_return()
    {
        Assert.Equal(1, _rig.Connection.IntentChecks);
        _rig.Pause();
        _rig.Resume();

        // The check waits on the virtual clock: still one at 0.9 seconds, and the second comes
        // when the full second is reached.
        _rig.Clock.Advance(TimeSpan.FromSeconds(0.9));
        Assert.Equal(1, _rig.Connection.IntentChecks);
        _rig.Clock.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal(2, _rig.Connection.IntentChecks);
    }

    [Fact]
    public void A_second_initialize_changes_nothing()
    {
        // A second start that took effect would show twice below: as another intent check, and as
        // a doubled removal on the pause.
        _rig.Service.Initialize();
        _rig.Pause();

        Assert.Equal(1, _rig.Connection.IntentChecks);
        Assert.Equal(1, _rig.Connection.CancelAllDisplayedCalls);
    }
}
