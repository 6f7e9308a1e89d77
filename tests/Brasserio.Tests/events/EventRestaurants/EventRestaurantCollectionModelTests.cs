/*
 * Runs the event collection model against a real test server and a real savegame scope, with a
 * counter placed in front of the backend. Each test prepares the savegame or the connection first,
 * since NewModel builds the scope, injects the model and initializes it, and initializing makes
 * the first poll. Time moves on the rig's clock, and Resume imitates the app coming back, which
 * also lets the model look at whether a poll is due. Results are read from the model, from the
 * persistence beneath it, from the log and from the number of swaps heard.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Data;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventStates;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Server.Faults;
using Brasserio.Services.Backend.LiveEvents;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.StaticData;
using Brasserio.Services.Time;
using Brasserio.Tests.App.SavegameSystem.Installation;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Events.EventRestaurants;

/// <summary>The event restaurants' polling over the real savegame scope and the real server, whose clock stands where the game's does.</summary>
public sealed class EventRestaurantCollectionModelTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    /// <summary>
    /// Starts at the moment the server's clock is set to, so both sides agree on whether an event
    /// is running.
    /// </summary>
    private readonly SavegameScopesRig _rig = new(TestServer.ServerStart);
    private readonly PlayFabTestKit _kit;
    private readonly RecordingLogger _logger = new();
    private readonly RecordingEngineLog _engineLog = new();
    private readonly CountedBackend _backend;
    private readonly EventRestaurantSwapEventBus _swaps = new();
    /// <summary>
    /// The model's own view of whether a backend is there. The request executor gets a different
    /// instance, so switching this one changes the model's behaviour and not the transport.
    /// </summary>
    private readonly PlayFabTestKit.SwitchedConnection _connection = new();
    /// <summary>
    /// Holds the disposers the models were injected with, which Dispose releases at the end.
    /// </summary>
    private readonly List<IDisposable> _models = [];
    private int _swapsHeard;

    public EventRestaurantCollectionModelTests(TestServer server)
    {
        _server = server;
        // The server is a class fixture shared by the tests here, so faults and clock are put back
        // before each one.
        server.Faults.Clear();
        server.ServerClock.SetUtcNow(TestServer.ServerStart);
        _kit = new PlayFabTestKit(server);
        var client = _rig.GameRoot.Resolve<IClientVersionService>();
        var executor = new CloudScriptRequestExecutor(_kit.Client, new PlayFabTestKit.SwitchedConnection(), _kit.Clock, _logger, 0);
        _backend = new CountedBackend(new EventRestaurantBackendService(new CloudScriptRequestFactory(client), new EventRestaurantConnection(executor, _logger)));
        // Subscribed before any model exists, so a swap during initialization is counted too.
        _swaps.OnEvent.Subscribe(_ => _swapsHeard++);
    }

    private DateTime Now => _rig.Clock.GetUtcNow().UtcDateTime;

    [Fact]
    public async Task The_event_the_server_has_on_is_stored_at_the_start_and_takes_the_placeholders_place()
    {
        await _kit.LogIn();
        var model = NewModel();
        // The id -1 belongs to the placeholder, which stands until the server's answer has been
        // stored.
        Assert.Equal(-1, model.MetaProvider.Id);
        var placeholderRestaurant = model.Current.CurrentValue;

        await _kit.Until(() => Collection.Persistences.Count == 1);

        // State and IsRunning are separate readings: here one is still PreAnnounced while the
        // other is already true, so neither can stand in for the other.
        Assert.Equal((200000, EventState.PreAnnounced, true, 1), (model.MetaProvider.Id, model.MetaProvider.State.CurrentValue, model.MetaProvider.IsRunning, _swapsHeard));
        Assert.NotSame(placeholderRestaurant, model.Current.CurrentValue);
        Assert.Equal(RestaurantId.Event, model.Current.CurrentValue.RestaurantId);
        Assert.Contains(_engineLog.Lines, line => line.StartsWith("Log: [EventRestaurants] Stored event 200000"));
    }

    [Theory]
    [InlineData("\"id\": -5", "its id -5 is negative")]
    [InlineData("\"id\": -1", "its id -1 is negative")]
    [InlineData("\"theme\": 7", "its theme 7 is not one this game has")]
    [InlineData("\"rewardVariant\": 5", "its reward variant 5 has no rewards")]
    [InlineData("\"announceAtUtc\": \"2026-01-06T00:00:00Z\"", "is announced (2026-01-06T00:00:00.0000000Z) after it starts")]
    [InlineData("\"endAtUtc\": \"2026-01-05T00:00:00Z\"", "it does not end (2026-01-05T00:00:00.0000000Z) after it starts")]
    [InlineData("\"minVersion\": \"9.0\"", "it is for version 9.0 and later, and this is 1.4.2")]
    [InlineData("\"minVersion\": null", "it names no minimum version")]
    [InlineData("\"minVersion\": \"soon\"", "The answer to getActiveEventRestaurant is malformed")]
    [InlineData("\"startAtUtc\": 12", "The answer to getActiveEventRestaurant is malformed")]
    public async Task A_refused_answer_is_stored_nowhere_and_logged_once_with_its_reason(string broken, string reason)
    {
        await _kit.LogIn();
        // These fields make up the base answer, and each row supplies one broken field to go with
        // them. The date rows also pin the limits: an announcement later than the start is
        // refused, and so is an end that merely equals the start.
        var fields = new[] { "\"id\": 7", "\"theme\": 0", "\"rewardVariant\": 1", "\"minVersion\": \"1.0\"", "\"announceAtUtc\": \"2026-01-04T00:00:00Z\"",
            "\"startAtUtc\": \"2026-01-05T00:00:00Z\"", "\"endAtUtc\": \"2026-01-11T00:00:00Z\"" };
        _kit.AnswerActiveEventWith(LiveEventFunctions.GetActiveEventRestaurant, fields, broken);

        var model = NewModel();
        await _kit.Until(() => _logger.Entries.Count > 0);
        // One more round after the first log entry, so that a second entry or a late store would
        // show up in the asserts below.
        _kit.Pump();

        Assert.Empty(Collection.Persistences);
        Assert.Empty(_rig.Resolve<Savegame>().Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames);
        Assert.Equal(-1, model.MetaProvider.Id);
        var (level, line) = Assert.Single(_logger.Entries);
        Assert.Contains(reason, line);
        Assert.Equal(Packages.Logging.LogLevel.Error, level);
    }

    [Fact]
    public void Polls_come_at_the_start_and_after_more_than_180_s_on_the_game_clock()
    {
        NewModel();
        // This call was made by Initialize inside NewModel.
        Assert.Equal(1, _backend.Calls);

        _rig.Clock.AdvanceSeconds(EventRestaurantCollectionModel.PollSeconds);
        // Exactly 180 s have passed, and the limit is strict, so resuming asks nobody. One
        // millisecond more is enough.
        Resume();
        Assert.Equal(1, _backend.Calls);
        _rig.Clock.Advance(TimeSpan.FromMilliseconds(1));
        Resume();
        Assert.Equal(2, _backend.Calls);
        // A leap of 360 s brings one poll and not two, and it comes without a resume.
        _rig.Clock.AdvanceSeconds(2 * EventRestaurantCollectionModel.PollSeconds);

        Assert.Equal(3, _backend.Calls);
    }

    [Fact]
    public void Without_a_backend_nobody_is_asked_until_the_login_and_then_at_once()
    {
        _connection.Available.Value = false;
        NewModel();
        // That is 361 s without a connection, well past the interval, and still no call.
        _rig.Clock.AdvanceSeconds(2 * EventRestaurantCollectionModel.PollSeconds + 1);
        Assert.Equal(0, _backend.Calls);

        _connection.Available.Value = true;
        // The call is made while the value is being set, with no clock step or resume needed.
        Assert.Equal(1, _backend.Calls);
        // Another 180 s is exactly the interval and so not yet due, which shows that the wait is
        // counted from the call made at login.
        _rig.Clock.AdvanceSeconds(EventRestaurantCollectionModel.PollSeconds);

        Assert.Equal(1, _backend.Calls);
        Assert.Empty(_logger.Entries);
    }

    [Fact]
    public void A_stored_debug_event_stops_the_later_polls_but_not_the_first()
    {
        var savegame = NewSavegame();
        // A negative id marks a debug event. The record has to be written before NewModel, which
        // builds the savegame scope that loads it.
        savegame.Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Add(Record(-100, -1, 1));
        _rig.WriteMain(savegame);

        var model = NewModel();
        // 720 s and a resume would normally bring further polls. With the debug event stored, the
        // count stays at the one made by Initialize.
        _rig.Clock.AdvanceSeconds(4 * EventRestaurantCollectionModel.PollSeconds);
        Resume();
        Assert.Equal(1, _backend.Calls);
        ((IDebugEventRestaurantCollectionModel)model).FetchEvent();

        // An explicit fetch is not held back by the stored debug event.
        Assert.Equal(2, _backend.Calls);
    }

    [Fact]
    public void The_debug_event_becomes_current_at_once_and_a_backend_id_from_the_panel_is_refused()
    {
        var model = NewModel();
        var debug = (IDebugEventRestaurantCollectionModel)model;

        // Ids from the panel must be negative. The 5 is refused with a log entry, while -120 is
        // stored and taken as current, and it then stops the later polls as well.
        debug.SetEvent(Dto(5, -1, 1));
        debug.SetEvent(Dto(-120, -1, 1));
        _rig.Clock.AdvanceSeconds(4 * EventRestaurantCollectionModel.PollSeconds);

        Assert.Equal(-120, model.MetaProvider.Id);
        Assert.Equal([-120], Collection.Persistences.Select(p => p.MetaPersistence.Id));
        Assert.Contains(_logger.Entries, e => e.Message.Contains("The cheat panel's event 5 is not stored"));
        Assert.Equal(1, _backend.Calls);
    }

    [Fact]
    public void A_held_event_keeps_its_place_when_a_later_one_is_stored()
    {
        var savegame = NewSavegame();
        savegame.Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Add(Record(11, -30, 48));
        _rig.WriteMain(savegame);
        var model = NewModel();
        var restaurant = model.Current.CurrentValue;

        // Stored through the persistence, past the model. Event 12 started 2 h ago and 11 started
        // 30 h ago, so the persistence moves on to 12 while the model keeps the running event it
        // holds, with the same restaurant object.
        Collection.TryAdd(Dto(12, -2, 48));

        Assert.Equal(12, Collection.Current.CurrentValue.MetaPersistence.Id);
        Assert.Equal((11, 0), (model.MetaProvider.Id, _swapsHeard));
        Assert.Same(restaurant, model.Current.CurrentValue);
    }

    [Fact]
    public void Inside_the_event_restaurant_no_event_takes_over()
    {
        // Built as if the player stood in the event restaurant. The added event is running, yet
        // the placeholder stays and no swap is told.
        var model = NewModel(inside: true);

        Collection.TryAdd(Dto(12, -2, 48));

        Assert.Equal((-1, 0), (model.MetaProvider.Id, _swapsHeard));
    }

    private IEventRestaurantCollectionPersistence Collection => _rig.Resolve<IEventRestaurantCollectionPersistence>();

    /// <summary>
    /// Builds the scope if there is none yet, so any savegame must be written first. Injection
    /// comes before Initialize, which already polls and may swap. The player stands in the diner
    /// unless inside is set.
    /// </summary>
    private EventRestaurantCollectionModel NewModel(bool inside = false)
    {
        if (!_rig.HasSavegameScope) _rig.BuildSavegameScope();
        var time = _rig.GameRoot.Resolve<ITimeService>();
        // Reads the stored unlock once, so changing it afterwards does not reach the model's
        // events.
        var unlock = new StoredUnlock(Collection.IsUnlocked.Value);
        var check = new EventRestaurantAnswerCheck(_rig.GameRoot.Resolve<IClientVersionService>(), EventRestaurantConfig.Default,
            _rig.GameRoot.Resolve<IEventMilestonesData>());
        var model = new EventRestaurantCollectionModel(_rig.Application.Dispatcher, time, _rig.Clock, Collection, _backend, _connection,
            new MetaFactory(time, _rig.Clock, unlock), _swaps, new RestaurantInstallProvider(inside ? RestaurantId.Event : RestaurantId.Diner, RestaurantTier.Tier0),
            check, _logger, _engineLog);
        var disposer = new Packages.Disposers.Disposer(null, Packages.Disposers.DisposerType.Game);
        model.Inject(disposer);
        _models.Add(disposer);
        model.Initialize();
        return model;
    }

    /// <summary>
    /// A pause followed at once by a resume, with the clock left alone, so a poll that follows is
    /// due to the time already passed.
    /// </summary>
    private void Resume()
    {
        _rig.Application.Dispatcher.SetApplicationPaused(true);
        _rig.Application.Dispatcher.SetApplicationPaused(false);
    }

    private Savegame NewSavegame() => _rig.GameRoot.Resolve<ISavegameLoaderService>().CreateNew();

    /// <summary>
    /// Hours count from the rig's present, and the announcement is put one hour before the start: a
    /// start of -2 means announced 3 h ago and running for 2 h.
    /// </summary>
    private EventRestaurantDto Dto(int id, double startHours, double endHours) => new()
    {
        Id = id, RewardVariant = 1, MinVersion = new Version(1, 0), AnnounceAtUtc = Now.AddHours(startHours - 1), StartAtUtc = Now.AddHours(startHours),
        EndAtUtc = Now.AddHours(endHours),
    };

    /// <summary>
    /// Made by the game's own factory, so a prepared record has the same shape as one stored in
    /// play.
    /// </summary>
    private EventRestaurantSavegame Record(int id, double startHours, double endHours) =>
        _rig.GameRoot.Resolve<IEventRestaurantSavegameFactory>().CreateEventRestaurantSavegame(Dto(id, startHours, endHours));

    // The event unlock as the savegame has it; its conditions have tests of their own.
    private sealed class StoredUnlock(bool unlocked) : IEventRestaurantFeatureUnlockProvider
    {
        public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(unlocked);
    }

    public void Dispose()
    {
        // The models go first, because they are tied to the rig's dispatcher and savegame scope.
        foreach (var model in _models) model.Dispose();
        _kit.Dispose();
        _rig.Dispose();
    }

    private sealed class MetaFactory(ITimeService time, TimeProvider clock, IEventRestaurantFeatureUnlockProvider unlock)
        : IFactory<IEventRestaurantMetaPersistence, IEventRestaurantMetaModifier>
    {
        public IEventRestaurantMetaModifier Create(IEventRestaurantMetaPersistence persistence) => new EventRestaurantMetaModel(persistence, time, clock, unlock);
    }

    /// <summary>The real backend, its calls counted.</summary>
    private sealed class CountedBackend(IEventRestaurantBackendService inner) : IEventRestaurantBackendService
    {
        public int Calls { get; private set; }

        public Observable<EventRestaurantDto?> GetActiveEventRestaurant()
        {
            // Counted when the request is asked for, whatever comes of it, so a failed or
            // unanswered one counts as well.
            Calls++;
            return inner.GetActiveEventRestaurant();
        }
    }
}
