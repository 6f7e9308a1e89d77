/*
 * Checks that the reminders work in a fully booted game, from leaving the game to the line in the
 * log. The constructor boots a game and runs it until play begins; tests then pause, resume or
 * quit it through its application callbacks. The outcome is read from the notification cache and
 * the engine log, both reached through the booted game.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.PushNotification;
using Brasserio.Features.Tutorials;
using Brasserio.Services.PushNotifications;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Platform.PushNotifications;

/// <summary>The reminders in a whole game: a host without a window writes them to the log.</summary>
[StartsEarly]
public sealed class PushNotificationsInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public PushNotificationsInTheGameTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// Resolved from the root container on each use.
    /// </summary>
    private IPushNotificationPersistence Cache => _boot.Root.Resolve<IPushNotificationPersistence>();

    [Fact]
    public void A_returning_player_leaving_the_game_gets_the_day_one_reminder_written_to_the_log_at_its_time()
    {
        Assert.True(_boot.Root.Resolve<IPushNotificationService>().Initialized.CurrentValue);
        Assert.Contains(_boot.EngineLog.Snapshot(), l => l.Contains(PushNotificationConnectionFactory.NoWindow));

        // Leaving and returning is enough to plan; the two reminders are still in the cache after
        // the return.
        _boot.Game.OnApplicationPause(true);
        _boot.Game.OnApplicationPause(false);
        Assert.Contains(PushNotificationType.Day1, Cache.CachedTypes);
        Assert.Contains(PushNotificationType.MaxIdleCash, Cache.CachedTypes);

        // Eight hours in one jump, with no frame between, would send in a group every few seconds that nobody
        // serves: thousands of guests standing, each spawn looking through all of them for an idle one.
        _boot.GameScope.Resolve<ICustomerSpawnStrategy>().SetIsEnabled(false);
        _boot.Clock.Advance(TimeSpan.FromHours(DayOnePushNotificationScheduler.TimeToScheduleInHours));
        // Advancing the clock makes the reminder due, and the frame run here lets the game act on
        // it before the log is read.
        _boot.Pump.Step();

        Assert.Contains(_boot.EngineLog.Snapshot(), l => l.StartsWith("[PushNotifications] Reminder ") && l.Contains("Your diner misses you!"));
    }

    [Fact]
    public void Switching_notifications_off_in_play_empties_the_schedule_and_a_later_leave_plans_nothing()
    {
        _boot.Game.OnApplicationPause(true);
        _boot.Game.OnApplicationPause(false);
        Assert.NotEmpty(Cache.CachedTypes);

        // Held in a local so that the last assertion needs nothing from the container after the
        // quit.
        var cache = Cache;

        _boot.Root.Resolve<IPushNotificationsPermissionModifier>().SetPushNotificationsEnabled(false);
        Assert.Empty(cache.CachedTypes);
        // Pause and quit both trigger planning, so both are tried with the switch off.
        _boot.Game.OnApplicationPause(true);
        _boot.Game.OnApplicationQuit();

        Assert.Empty(cache.CachedTypes);
    }

    [Fact]
    public void A_new_player_gets_no_reminder_before_the_start_tutorial_is_over()
    {
        // A second game, booted with its tutorials, since the one from the constructor stands for
        // a returning player.
        using var boot = new BootedGame(tutorials: true);
        boot.RunUntilInGame();
        var tutorial = boot.GameScope.Resolve<ITutorialCollectionProvider>()[TutorialId.StartGameTutorial];
        // Confirms the starting point: without an unfinished tutorial the next assertion would
        // prove nothing.
        Assert.False(tutorial.IsCompleted);

        Assert.False(boot.Root.Resolve<IPushNotificationService>().Initialized.CurrentValue);
    }
}
