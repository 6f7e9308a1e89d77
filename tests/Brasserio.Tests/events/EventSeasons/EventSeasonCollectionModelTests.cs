/*
 * Checks how the event season model polls the backend, vets the answer and hands it on to the
 * savegame. Requests go through the real request factory and executor to a test server, while the
 * model's timing comes from the rig's clock. NewModel wires a model over the rig's savegame scope
 * and builds that scope if the test has not done so. Whatever a test wants to find stored
 * therefore has to be written before the scope is built. Tests that wait for the server use the
 * kit's Until, and the others only advance the clock.
 */
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Data;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.EventStates;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Server.Faults;
using Brasserio.Services.Backend.LiveEvents;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Time;
using Brasserio.Tests.App.SavegameSystem.Installation;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Events.EventSeasons;

/// <summary>The event seasons' polling over the real savegame scope and the real server, whose clock stands where the game's does.</summary>
public sealed class EventSeasonCollectionModelTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    private readonly SavegameScopesRig _rig = new(TestServer.ServerStart);
    private readonly PlayFabTestKit _kit;
    private readonly RecordingLogger _logger = new();
    private readonly RecordingEngineLog _engineLog = new();
    private readonly CountedBackend _backend;
    private readonly PlayFabTestKit.SwitchedConnection _connection = new();
    /// <summary>
    /// Holds the disposers made in NewModel rather than the models themselves; each was injected
    /// into a model, its unlock model and its meta models.
    /// </summary>
    private readonly List<IDisposable> _models = [];

    public EventSeasonCollectionModelTests(TestServer server)
    {
        // xUnit makes a new instance of this class for each test but shares the server, so
        // leftover faults and a moved clock are reset here or they would leak into the next test.
        _server = server;
        server.Faults.Clear();
        server.ServerClock.SetUtcNow(TestServer.ServerStart);
        _kit = new PlayFabTestKit(server);
        var client = _rig.GameRoot.Resolve<IClientVersionService>();
        // This connection is a different object from the _connection field the model gets, so
        // switching that field would not cut the executor off.
        var executor = new CloudScriptRequestExecutor(_kit.Client, new PlayFabTestKit.SwitchedConnection(), _kit.Clock, _logger, 0);
        _backend = new CountedBackend(new EventSeasonBackendService(new CloudScriptRequestFactory(client), new EventSeasonConnection(executor, _logger)));
    }

    [Fact]
    public async Task The_season_the_server_runs_is_stored_at_the_start_and_the_one_meta_model_follows_it()
    {
        await _kit.LogIn();
        _rig.BuildSavegameScope();
        // A season stays pre-announced until this tutorial is done, so it is completed before the
        // model exists.
        _rig.Resolve<ITutorialCollectionPersistence>()[TutorialId.BuyTableTutorial].State.Value = TutorialState.Completed;
        var model = NewModel();
        var meta = model.MetaModel;
        Assert.Equal(-1, meta.Id);

        await _kit.Until(() => Collection.All.Count == 1);
        // The one-second advance lets the clock-driven state catch up with the newly stored
        // season.
        _rig.Clock.AdvanceSeconds(1);

        // The object read before the answer came must now show the new season, so code that holds
        // the reference need not fetch it again.
        Assert.Same(meta, model.MetaModel);
        Assert.Equal((100000, EventState.Running, true), (meta.Id, meta.State.CurrentValue, meta.IsRunning));
        Assert.Contains(_engineLog.Lines, line => line.StartsWith("Log: [EventSeasons] Stored season 100000"));
    }

    /// <summary>
    /// Each case swaps one field of a valid season for a bad one and gives part of the log line
    /// expected. The last case ends at the very moment the season starts, so an equal end is
    /// refused too.
    /// </summary>
    [Theory]
    [InlineData("\"id\": -5", "its id -5 is negative")]
    [InlineData("\"theme\": 7", "its theme 7 is not one this game has")]
    [InlineData("\"rewardVariant\": 5", "its reward variant 5 has no reward")]
    [InlineData("\"announceAtUtc\": \"2026-01-06T00:00:00Z\"", "is announced (2026-01-06T00:00:00.0000000Z) after it starts")]
    [InlineData("\"endAtUtc\": \"2026-01-05T00:00:00Z\"", "it does not end (2026-01-05T00:00:00.0000000Z) after it starts")]
    public async Task A_refused_answer_is_stored_nowhere_and_logged_with_its_reason(string broken, string reason)
    {
        await _kit.LogIn();
        var fields = new[] { "\"id\": 7", "\"theme\": 100", "\"rewardVariant\": 0", "\"minVersion\": \"9.0\"", "\"announceAtUtc\": \"2026-01-04T00:00:00Z\"",
            "\"startAtUtc\": \"2026-01-05T00:00:00Z\"", "\"endAtUtc\": \"2026-01-31T00:00:00Z\"" };
        // The name keeps its quotes and stops at the first colon, which also works for timestamps
        // with colons of their own. The case with id -5 thus replaces only the field that starts
        // with the quoted id.
        var name = broken[..broken.IndexOf(':')];
        var answer = "{" + string.Join(", ", fields.Select(f => f.StartsWith(name) ? broken : f)) + "}";
        // Status 200 makes the call itself succeed, so the refusal has to come from the check of
        // the season's content.
        _server.Faults.Next(PlayFabTestKit.CloudScriptPath, new FaultAnswer.Status(200,
            "{\"functionName\":\"getActiveEventSeason\",\"revision\":12,\"functionResult\":{\"activeEvent\":" + answer + "}}"));

        var model = NewModel();
        await _kit.Until(() => _logger.Entries.Count > 0);
        // One more pump gives a late second entry or a late store the chance to show up before the
        // asserts, which allow one entry and no record.
        _kit.Pump();

        Assert.Empty(_rig.Resolve<Savegame>().Data.EventSeasonCollectionSavegame.Savegames);
        Assert.Equal(-1, model.MetaModel.Id);
        var (level, line) = Assert.Single(_logger.Entries);
        Assert.Contains(reason, line);
        Assert.Equal(Packages.Logging.LogLevel.Error, level);
    }

    [Fact]
    public void Polls_come_at_the_start_and_every_180_s_until_a_debug_season_stops_them()
    {
        // No log-in is needed, because the backend wrapper counts the requests made, whatever
        // becomes of them.
        var model = NewModel();
        _rig.Clock.AdvanceSeconds(EventSeasonCollectionModel.PollSeconds);
        Assert.Equal(1, _backend.Calls);
        _rig.Clock.AdvanceSeconds(EventSeasonCollectionModel.PollSeconds);
        Assert.Equal(2, _backend.Calls);

        ((IDebugEventSeasonCollectionModel)model).SetEvent(new EventSeasonDto
        {
            Id = -120, AnnounceAtUtc = Now.AddHours(-2), StartAtUtc = Now.AddHours(-1), EndAtUtc = Now.AddDays(2),
        });
        // Continued polling would raise the count during these four intervals, yet it has to stay
        // at 2. The debug season also keeps its negative id, which would be refused in a server
        // answer.
        _rig.Clock.AdvanceSeconds(4 * EventSeasonCollectionModel.PollSeconds);

        Assert.Equal((2, -120), (_backend.Calls, model.MetaModel.Id));
        ((IDebugEventSeasonCollectionModel)model).FetchEvent();
        // The fetch calls the backend at once, with no clock advance, although polling has
        // stopped.
        Assert.Equal(3, _backend.Calls);
    }

    [Fact]
    public void The_season_stays_pre_announced_until_the_first_table_tutorial_is_done()
    {
        var savegame = NewSavegame();
        // By its dates alone this season would be running, so only the tutorial can hold it back.
        savegame.Data.EventSeasonCollectionSavegame.Savegames.Add(_rig.GameRoot.Resolve<IEventSeasonSavegameFactory>().CreateEventSeasonSavegame(new EventSeasonDto
        {
            Id = 3, AnnounceAtUtc = Now.AddHours(-2), StartAtUtc = Now.AddHours(-1), EndAtUtc = Now.AddDays(2),
        }));
        _rig.WriteMain(savegame);
        // Built here so that the tutorial can be set before the model reads it; NewModel then
        // reuses this scope.
        _rig.BuildSavegameScope();
        var tutorial = _rig.Resolve<ITutorialCollectionPersistence>()[TutorialId.BuyTableTutorial];
        tutorial.State.Value = TutorialState.Running;
        var model = NewModel();
        Assert.Equal((3, EventState.PreAnnounced), (model.MetaModel.Id, model.MetaModel.State.CurrentValue));

        // Skipped opens the season just as Completed does.
        tutorial.State.Value = TutorialState.Skipped;
        _rig.Clock.AdvanceSeconds(1);

        Assert.Equal(EventState.Running, model.MetaModel.State.CurrentValue);
    }

    /// <summary>
    /// Follows the rig's clock, so dates made after an advance are relative to the new time.
    /// </summary>
    private DateTime Now => _rig.Clock.GetUtcNow().UtcDateTime;

    private IEventSeasonCollectionPersistence Collection => _rig.Resolve<IEventSeasonCollectionPersistence>();

    private Savegame NewSavegame() => _rig.GameRoot.Resolve<ISavegameLoaderService>().CreateNew();

    private EventSeasonCollectionModel NewModel()
    {
        if (!_rig.HasSavegameScope) _rig.BuildSavegameScope();
        var time = _rig.GameRoot.Resolve<ITimeService>();
        var disposer = new Packages.Disposers.Disposer(null, Packages.Disposers.DisposerType.Game);
        var unlock = new EventSeasonFeatureUnlockModel(_rig.Resolve<ITutorialCollectionPersistence>());
        unlock.Inject(disposer);
        var model = new EventSeasonCollectionModel(_rig.Application.Dispatcher, time, _rig.Clock, Collection, _backend, _connection,
            new MetaFactory(time, _rig.Clock, unlock, disposer), new EventSeasonAnswerCheck(_rig.GameRoot.Resolve<IEventSeasonMilestonesData>()), _logger, _engineLog);
        model.Inject(disposer);
        _models.Add(disposer);
        model.Initialize();
        return model;
    }

    public void Dispose()
    {
        // The models go first, as they still use the kit's client and the rig's clock and scope.
        foreach (var model in _models) model.Dispose();
        _kit.Dispose();
        _rig.Dispose();
    }

    private sealed class MetaFactory(ITimeService time, TimeProvider clock, IEventSeasonFeatureUnlockModel unlock, Packages.Disposers.IDisposer disposer)
        : IFactory<IEventSeasonMetaPersistence, IEventSeasonMetaModel>
    {
        public IEventSeasonMetaModel Create(IEventSeasonMetaPersistence persistence)
        {
            var meta = new EventSeasonMetaModel(persistence, time, clock, unlock);
            meta.Inject(disposer);
            return meta;
        }
    }

    /// <summary>The real backend, its calls counted.</summary>
    private sealed class CountedBackend(IEventSeasonBackendService inner) : IEventSeasonBackendService
    {
        public int Calls { get; private set; }

        public Observable<EventSeasonDto?> GetActiveEventSeason()
        {
            // Counts when the method is called, not when the observable is subscribed to.
            Calls++;
            return inner.GetActiveEventSeason();
        }
    }
}
