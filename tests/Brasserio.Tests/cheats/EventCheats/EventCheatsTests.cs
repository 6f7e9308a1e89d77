/*
 * Presses the event cheats on a booted game and reads the outcome back through the game's own
 * providers, models, persistences and savegame. xUnit constructs the class anew for each test
 * case, so the boot in the constructor gives every test its own game, and Dispose tears it down.
 * The cheats and the services that check them come from the same game scope, so both work on one
 * shared state. Dates are compared with that game's time service. The last test instead builds a
 * restaurant cheat container by hand, with AskedBackend in place of the backend service, so that
 * the test decides when each answer arrives.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.EventCheats;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Injection;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Time;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend.LiveEvents;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Cheats.EventCheats;

/// <summary>The planted events of the three live-event containers beside a backend event, on a booted game.</summary>
public sealed class EventCheatsTests : IDisposable
{
    private const int BackendId = 12;
    private readonly BootedGame _boot = new();

    public EventCheatsTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private DateTime Now => Game.Resolve<ITimeService>().UtcNow;
    /// <summary>
    /// Backend events in these tests take the running client's version as their MinVersion, so the
    /// version requirement is met exactly.
    /// </summary>
    private Version? Client => Version.Parse(Game.Resolve<IClientVersionService>().Version);
    private SavegameData Data => Game.Resolve<Savegame>().Data;

    /// <summary>
    /// Moving the clock alone is not enough here: the pump step afterwards lets the game run once
    /// at the new time before a test reads event states.
    /// </summary>
    private void AdvanceSeconds(double seconds)
    {
        _boot.Clock.Advance(TimeSpan.FromSeconds(seconds));
        _boot.Pump.Step();
    }

    [Fact]
    public void A_planted_event_restaurant_replaces_only_the_earlier_planted_one_and_the_backends_event_survives()
    {
        var events = Game.Resolve<IEventRestaurantCollectionPersistence>();
        // The event began yesterday and ends in two days, so it is running when the cheat is
        // pressed. TryAdd is asserted because the rest of the test is about this event surviving.
        Assert.True(events.TryAdd(new EventRestaurantDto
        {
            Id = BackendId, MinVersion = Client, AnnounceAtUtc = Now.AddDays(-2), StartAtUtc = Now.AddDays(-1), EndAtUtc = Now.AddDays(2),
        }));
        var provider = Game.Resolve<IEventRestaurantCollectionProvider>();
        Assert.Equal(BackendId, provider.MetaProvider.Id);
        var cheat = Game.Resolve<EventRestaurantsCheatContainer>();
        // Gives the current event's id followed by the ids stored in the savegame, so one string
        // checks selection and storage together. "-100 of 12,-100" means that -100 is current
        // while 12 and -100 are both stored. As a local function it reads the state afresh at each
        // call.
        string Held() => provider.MetaProvider.Id + " of " + string.Join(",", Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Select(r => r.EventRestaurantMetaSavegame.Id));

        cheat.AddEvent();
        Assert.Equal("-100 of 12,-100", Held());
        // Planted ids count downwards from -100. The second press stores -101 and removes -100,
        // while the backend's 12 stays in the list.
        cheat.AddEvent();
        Assert.Equal("-101 of 12,-101", Held());

        // Fetching drops the planted event, so the stored backend event becomes current again.
        cheat.FetchEvents();
        Assert.Equal("12 of 12", Held());
        // Checks the reference, not just the id: the current persistence must be the very object
        // held in the list.
        Assert.Same(events.Persistences[0], events.Current.CurrentValue);
    }

    [Fact]
    public void A_planted_event_restaurant_is_announced_at_once_starts_five_seconds_later_and_ends_after_ten_minutes()
    {
        // Taken before the press, because the planted dates are expected relative to this moment:
        // one second before it, 5 seconds after and 600 seconds after.
        var pressed = Now;

        Game.Resolve<EventRestaurantsCheatContainer>().AddEvent();

        var meta = Game.Resolve<IEventRestaurantCollectionProvider>().MetaProvider;
        Assert.Equal((pressed.AddSeconds(-1), pressed.AddSeconds(5), pressed.AddSeconds(600)), (meta.AnnounceAtUtc, meta.StartAtUtc, meta.EndAtUtc));
        Assert.True(meta.IsAnnounced);
        AdvanceSeconds(5);
        Assert.True(meta.IsRunning);
        // 5 + 595 = 600 seconds since the press, which reaches EndAtUtc; the event must count as
        // completed once that time is reached.
        AdvanceSeconds(595);
        Assert.True(meta.IsCompleted);
    }

    [Fact]
    public void A_planted_season_runs_from_the_press_beside_the_backends_and_its_points_are_set_exactly()
    {
        var seasons = Game.Resolve<IEventSeasonCollectionPersistence>();
        Assert.True(seasons.TryAdd(new EventSeasonDto
        {
            Id = BackendId, MinVersion = Client, AnnounceAtUtc = Now.AddDays(-2), StartAtUtc = Now.AddDays(-1), EndAtUtc = Now.AddDays(20),
        }));
        var cheat = Game.Resolve<EventSeasonsCheatContainer>();
        var model = Game.Resolve<IEventSeasonCollectionModel>();
        var pressed = Now;

        cheat.AddEvent();

        // A season has no start delay: it starts at the press itself, where a planted restaurant
        // or festival waits five seconds. It is therefore running without any clock advance.
        Assert.Equal((-100, pressed, pressed.AddSeconds(600)), (model.MetaModel.Id, model.MetaModel.StartAtUtc, model.MetaModel.EndAtUtc));
        Assert.True(model.MetaModel.IsRunning);
        // Points are earned first so that setting can be told from adding: setting 250 gives 250,
        // while adding it to the 40 would give 290.
        model.MetaModel.AddPoints(40);
        cheat.SeasonPoints = 250;
        Assert.Equal(250, model.MetaModel.Points.CurrentValue);

        cheat.FetchEvents();
        Assert.Equal(BackendId, model.MetaModel.Id);
        // The savegame must hold only the backend's season again, so the planted -100 is gone from
        // storage and not merely no longer current.
        Assert.Equal([BackendId], Data.EventSeasonCollectionSavegame.Savegames.Select(r => r.MetaSavegame.Id));
    }

    [Fact]
    public void A_planted_festival_ends_five_minutes_after_the_press_and_a_second_one_takes_the_next_id()
    {
        var festivals = Game.Resolve<IEventFestivalCollectionProvider>();
        var cheat = Game.Resolve<EventFestivalsCheatContainer>();
        var pressed = Now;

        cheat.AddEvent();
        var meta = festivals.MetaModifier;
        // A festival shares the five-second delay but ends 300 seconds after the press, leaving it
        // 295 seconds of running time.
        Assert.Equal((-100, pressed.AddSeconds(5), pressed.AddSeconds(300)), (meta.Id, meta.StartAtUtc, meta.EndAtUtc));
        cheat.AddEvent();

        Assert.Equal(-101, festivals.MetaModifier.Id);
        // With no backend event added here, the second planted festival is the only one stored,
        // which shows that the first was replaced.
        Assert.Equal([-101], Game.Resolve<IEventFestivalCollectionPersistence>().All.Select(p => p.MetaPersistence.Id));
    }

    [Fact]
    public void The_run_state_shows_none_until_chosen_and_game_over_ends_the_run_at_once()
    {
        var cheat = Game.Resolve<EventFestivalsCheatContainer>();
        // Compared as a number: before any choice the state reads 0.
        Assert.Equal(0, (int)cheat.RunState);

        cheat.RunState = EventFestivalRunState.GameOver;

        Assert.Equal(EventFestivalRunState.GameOver, Game.Resolve<IEventFestivalRunProvider>().State.CurrentValue);
        Assert.Equal(EventFestivalRunState.GameOver, cheat.RunState);
    }

    [Fact]
    public void A_planted_event_that_ends_before_it_starts_is_never_current()
    {
        var cheat = Game.Resolve<EventRestaurantsCheatContainer>();
        // The start stays five seconds after the press, so an end at zero seconds lies five
        // seconds before the start.
        cheat.EndsInSeconds = 0;

        cheat.AddEvent();

        // DefaultId is what the provider reports when no stored event is current.
        Assert.Equal(EventRestaurantCollectionPersistence.DefaultId, Game.Resolve<IEventRestaurantCollectionProvider>().MetaProvider.Id);
    }

    [Fact]
    public void The_backends_answer_is_logged_a_field_a_line_and_a_second_press_drops_the_first_answer()
    {
        var backend = new AskedBackend();
        var log = new TestEngineLog();
        // Passed to the hand-made container and disposed when the test ends, separately from the
        // booted game.
        using var disposer = new Disposer(null, DisposerType.Game);
        var cheat = new EventRestaurantsCheatContainer(Game.Resolve<IDebugEventRestaurantCollectionModel>(), Game.Resolve<IDebugEventRestaurantCollectionPersistence>(),
            Game.Resolve<IEventRestaurantCollectionProvider>(), backend, Game.Resolve<ITimeService>(), Game.Resolve<IClientVersionService>(), log, disposer);
        // A fixed UTC date lets the expected report lines be written out as literal text.
        var start = new DateTime(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc);

        cheat.LogCurrentEvent();
        // The second press comes before the first answer, so two requests are open: Answers[0] and
        // Answers[1].
        cheat.LogCurrentEvent();
        backend.Answers[0].OnNext(new EventRestaurantDto { Id = 1 });
        // In R3, OnErrorResume reports an error without ending the subscription, so the value sent
        // next on the same subject still reaches the container.
        backend.Answers[1].OnErrorResume(new TimeoutException());
        backend.Answers[1].OnNext(new EventRestaurantDto
        {
            Id = 7, RewardVariant = 2, AnnounceAtUtc = start.AddDays(-1), StartAtUtc = start, EndAtUtc = start.AddDays(7),
        });
        cheat.LogCurrentEvent();
        backend.Answers[2].OnNext(null);

        // Exactly one entry may be logged from the dropped first answer, the error, event 7 and
        // the null answer. The slice skips the entry's heading line and leaves the field lines.
        var report = Assert.Single(log.Snapshot()).Split(Environment.NewLine)[1..];
        Assert.Equal(["Id \t7", "Theme \tDefault", "RewardVariant \t2", "AnnounceAtUtc \t2026-03-01T10:00:00.0000000Z",
            "StartAtUtc \t2026-03-02T10:00:00.0000000Z", "EndAtUtc \t2026-03-09T10:00:00.0000000Z"], report);
    }

    /// <summary>
    /// Answers nothing by itself: each request gets its own subject, kept in request order, and the
    /// test pushes values or errors through it.
    /// </summary>
    private sealed class AskedBackend : IEventRestaurantBackendService
    {
        public List<Subject<EventRestaurantDto?>> Answers { get; } = [];

        public Observable<EventRestaurantDto?> GetActiveEventRestaurant()
        {
            Answers.Add(new Subject<EventRestaurantDto?>());
            return Answers[^1];
        }
    }
}
