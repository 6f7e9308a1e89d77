/*
 * Checks which season reminders are planned when the player leaves the game and which are
 * withdrawn when the season changes state. `Season` builds a season around the rig's clock and
 * starts a scheduler on it, `Leave` pauses and resumes the game, and `Pending` and `Planned` read
 * the outcome from the cache. The rig's connection also records each schedule and cancel call,
 * which tells a plan left alone from one made anew. The pass and the milestones are reactive
 * values that a test may change after `Season` and before `Leave`.
 */
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.PushNotification;
using Brasserio.Services.Localization;
using Brasserio.Services.PushNotifications;
using Brasserio.Tests.App.Localization;
using R3;

namespace Brasserio.Tests.Platform.PushNotifications;

public sealed class EventSeasonPushNotificationSchedulerTests : IDisposable
{
    private const PushNotificationType Start = PushNotificationType.SeasonPassStartAnnouncement;
    private const PushNotificationType Weekly = PushNotificationType.SeasonPassWeeklyReminder;
    private const PushNotificationType OneDay = PushNotificationType.SeasonPass24hRemaining;
    private const PushNotificationType SixHours = PushNotificationType.SeasonPass6hRemaining;

    private readonly PushRig _rig = new();
    /// <summary>
    /// Handed to the scheduler through `Pass`, so setting it later changes what the scheduler sees.
    /// </summary>
    private readonly ReactiveProperty<bool> _pass = new(false);
    private readonly List<FakeMilestone> _ladder = [new(), new()];

    /// <summary>
    /// The start reminder's test compares localized texts, so the language is settled before
    /// anything else runs.
    /// </summary>
    public EventSeasonPushNotificationSchedulerTests() => EnglishOnlyLanguage.UseForThisTest();

    public void Dispose() => _rig.Dispose();

    /// <summary>A season on the rig's clock, hours from now, announced two hours before its start.</summary>
    private EventSeasonMetaModel Season(double startHours, double endHours)
    {
        var now = _rig.Time.UtcNow;
        // With a start of 1 the season was announced an hour ago and is yet to begin; with -1 it
        // has been running for an hour.
        var record = new EventSeasonMetaSavegame
            { Id = 3, AnnounceAtUtc = now.AddHours(startHours - 2), StartAtUtc = now.AddHours(startHours), EndAtUtc = now.AddHours(endHours) };
        var season = new EventSeasonMetaModel(new EventSeasonMetaPersistence(record), _rig.Time, _rig.Clock, new Unlocked());
        var services = new PushNotificationSchedulerServices(_rig.Service, _rig.Cache, _rig.Factory, _rig.Dispatcher, _rig.Time, _rig.Permission);
        new EventSeasonPushNotificationScheduler(services, new Seasons(season), new Lazy<IEventSeasonMilestoneCollectionModel>(new Ladder(_ladder)), new Lazy<IEventSeasonPassRequirementModel>(new Pass(_pass))).Initialize();
        // The state's first value plans and withdraws at once: nothing is left until the player leaves.
        Assert.Empty(Pending());
        // Drops the calls made during setup, so counts in the tests cover only what happens
        // afterwards.
        _rig.Connection.Scheduled.Clear();
        _rig.Connection.Cancelled.Clear();
        return season;
    }

    /// <summary>
    /// Sorted by enum value, so expected lists must follow that order: start, weekly, 24h, 6h.
    /// </summary>
    private IReadOnlyList<PushNotificationType> Pending() => _rig.Cache.CachedTypes.Order().ToList();

    /// <summary>
    /// A type with nothing cached gives `DateTime.MinValue`, which no expected time equals.
    /// </summary>
    private DateTime Planned(PushNotificationType type) => _rig.Cache.GetCachedNotificationFireTime(type).ValueOr(default);

    /// <summary>
    /// Coming back does not clear the plans: the tests read them after the resume.
    /// </summary>
    private void Leave()
    {
        _rig.Pause();
        _rig.Resume();
    }

    [Theory]
    [InlineData(2, 9)]
    [InlineData(4, 9)]
    [InlineData(7, 9)]
    [InlineData(8, 16)]
    public void The_weekly_reminder_is_always_the_next_monday_at_the_same_time(int day, int monday)
    {
        // 2 March 2026 is a Monday and moves a full week to the 9th. Sunday the 8th goes to the
        // 16th, eight days on, not to the Monday that follows the next day.
        var fire = EventSeasonPushNotificationScheduler.NextMonday(new DateTime(2026, 3, day, 15, 30, 0));

        Assert.Equal(new DateTime(2026, 3, monday, 15, 30, 0), fire);
    }

    [Theory]
    [InlineData(30, true, true)]
    [InlineData(12, false, true)]
    [InlineData(4, false, false)]
    public void Only_the_end_reminders_still_ahead_are_planned(double endHours, bool oneDay, bool sixHours)
    {
        Season(-1, endHours);

        Leave();

        // With 30 hours left the reminders fall 6 and 24 hours from now. With 12 left the 24h one
        // would lie 12 hours back and drops out; with 4 left both do. The weekly one is planned in
        // all three cases.
        var expected = new[] { (OneDay, oneDay), (SixHours, sixHours), (Weekly, true) }.Where(e => e.Item2).Select(e => e.Item1).Order();
        Assert.Equal(expected, Pending());
        if (oneDay) Assert.Equal(_rig.Now.AddHours(endHours - 24), Planned(OneDay));
        if (sixHours) Assert.Equal(_rig.Now.AddHours(endHours - 6), Planned(SixHours));
        // The rig's clock starts on a Monday, so the next weekly reminder is exactly seven days
        // away.
        Assert.Equal(_rig.Now.AddDays(7), Planned(Weekly));
    }

    public static TheoryData<string> Silences => ["no permission", "ended", "the whole ladder with the pass"];

    [Theory]
    [MemberData(nameof(Silences))]
    public void No_reminder_without_permission_outside_the_run_or_for_a_pass_holder_with_everything_reached(string silence)
    {
        if (silence == "no permission") _rig.Permission.SetPushNotificationsEnabled(false);
        // "ended" ran from 48 hours ago to one hour ago; the other cases are an hour into a season
        // with 100 hours left, when reminders would otherwise be planned.
        Season(silence == "ended" ? -48 : -1, silence == "ended" ? -1 : 100);
        if (silence == "the whole ladder with the pass")
        {
            _pass.Value = true;
            foreach (var milestone in _ladder) milestone.CompleteBoth();
        }

        Leave();
        // Quitting is a second way out of the game and must stay silent as well.
        _rig.Dispatcher.Quit();

        Assert.Empty(_rig.Connection.Scheduled);
    }

    [Fact]
    public void A_pass_holder_with_one_premium_reward_left_is_still_reminded()
    {
        Season(-1, 100);
        _pass.Value = true;
        _ladder[0].CompleteBoth();
        // The premium half stays open. Without it this would be the silent case of the whole
        // ladder reached with the pass.
        _ladder[1].Free.IsCompletedValue.Value = true;

        Leave();

        Assert.Equal([Weekly, OneDay, SixHours], Pending().Order());
    }

    [Fact]
    public void A_reminder_pending_for_a_later_day_is_not_moved_by_later_leaves()
    {
        Season(-1, 200);
        Leave();
        var firstPlans = _rig.Connection.Scheduled.Count;

        _rig.Clock.Advance(TimeSpan.FromHours(30));
        Leave();

        // It is now 16:00 on 3 March. A fresh plan would keep that time of day and land on the 9th
        // at 16:00, so 10:00 shows that the first plan stands.
        Assert.Equal(new DateTime(2026, 3, 9, 10, 0, 0), Planned(Weekly));
        Assert.Equal(firstPlans, _rig.Connection.Scheduled.Count);
    }

    [Fact]
    public void An_announced_season_plans_its_start_reminder_at_its_start()
    {
        Season(1, 200);

        Leave();

        // Weekly and end reminders wait until the season runs, although their times are already
        // known.
        Assert.Equal([Start], Pending());
        var planned = _rig.Connection.Scheduled.Single().Notification;
        Assert.Equal(_rig.Now.AddHours(1), planned.FireTimeLocal);
        Assert.Equal((LocalizationService.SeasonStartedNotificationTitle(), LocalizationService.SeasonStartedNotificationBody()), (planned.Title, planned.Text));
    }

    [Fact]
    public void The_start_reminder_is_not_withdrawn_at_the_start_it_tells_of()
    {
        Season(1, 200);
        Leave();
        var start = _rig.Connection.Scheduled.Single().Id;

        // Brings the season to its start, a state change that falls at the very time of the
        // reminder.
        _rig.Clock.Advance(TimeSpan.FromHours(1));
        Leave();

        Assert.DoesNotContain(start, _rig.Connection.Cancelled);
        // The start entry is still cached, and this second leave has added the three reminders of
        // a running season.
        Assert.Equal([Start, Weekly, OneDay, SixHours], Pending());
    }

    [Fact]
    public void Every_change_of_the_season_state_withdraws_the_reminders_still_to_come()
    {
        Season(-1, 30);
        Leave();
        Assert.Equal(3, Pending().Count);

        // The season ends here. The 24h and 6h reminders, planned for hours 6 and 24, are past
        // their time, while the weekly one is still days away.
        _rig.Clock.Advance(TimeSpan.FromHours(30));

        Assert.Empty(Pending());
        // All three are cancelled, including the two whose time has passed.
        Assert.Equal(3, _rig.Connection.Cancelled.Count);
    }

    private sealed class Seasons(IEventSeasonMetaModel meta) : IEventSeasonCollectionModel
    {
        public IEventSeasonMetaModel MetaModel => meta;
    }

    private sealed class Ladder(IReadOnlyList<IEventSeasonMilestoneModel> all) : IEventSeasonMilestoneCollectionModel
    {
        /// <summary>
        /// Every fake milestone has id 1, so asking for 1 gives the first in the list and other ids
        /// give null.
        /// </summary>
        public IEventSeasonMilestoneModel? this[int id] => all.FirstOrDefault(m => m.Id == id);
        public IReadOnlyList<IEventSeasonMilestoneModel> All => all;
    }

    private sealed class Pass(ReadOnlyReactiveProperty<bool> owned) : IEventSeasonPassRequirementModel
    {
        public ReadOnlyReactiveProperty<bool> IsFulfilled => owned;
    }

    private sealed class Unlocked : IEventSeasonFeatureUnlockModel
    {
        /// <summary>
        /// Fixed to true, so in these tests the season's state depends on its times alone.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(true);
    }

    private sealed class FakeMilestone : IEventSeasonMilestoneModel
    {
        public FakeObjective Free { get; } = new(false);
        public FakeObjective Premium { get; } = new(true);
        public int Id => 1;
        public IEventSeasonObjectiveModel FreeItem => Free;
        public IEventSeasonObjectiveModel PremiumItem => Premium;
        /// <summary>
        /// Members that throw mark what the scheduler is not expected to touch: using one fails the
        /// test instead of returning a made-up value.
        /// </summary>
        public IEventSeasonPointsRequirementModel PointsRequirement => throw new NotSupportedException();
        public void SetPersistence(IEventSeasonObjectivePersistence persistence) => throw new NotSupportedException();

        /// <summary>
        /// Sets the premium half first, then the free one, since the assignment runs from right to
        /// left.
        /// </summary>
        public void CompleteBoth() => Free.IsCompletedValue.Value = Premium.IsCompletedValue.Value = true;
    }

    private sealed class FakeObjective(bool premium) : IEventSeasonObjectiveModel
    {
        public ReactiveProperty<bool> IsCompletedValue { get; } = new(false);
        public bool IsPremium => premium;
        public ReadOnlyReactiveProperty<bool> CanClaim => throw new NotSupportedException();
        public Observable<Unit> OnRewardChanged => Observable.Empty<Unit>();
        public int ObjectiveId => 1;
        /// <summary>
        /// The same property the tests write to, so a completion is visible at once.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> IsCompleted => IsCompletedValue;
        public ReadOnlyReactiveProperty<bool> IsClaimed => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<int> SeasonPoints => throw new NotSupportedException();
        public IRewardItem RewardItem => throw new NotSupportedException();
        public void SetPersistence(IObjectivePersistence persistence) => throw new NotSupportedException();
        public void Complete() => IsCompletedValue.Value = true;
        public bool TryClaim() => throw new NotSupportedException();
        public void Claim() => throw new NotSupportedException();
    }
}
