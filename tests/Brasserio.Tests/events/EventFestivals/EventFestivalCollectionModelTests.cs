/*
 * Checks how the festival model polls for the running event, refuses bad answers, stores good ones
 * in the savegame and decides which festival its MetaModifier shows. NewModel wires a real model
 * to the savegame scope of _rig, whose clock drives the polls, and to _connection, which switches
 * them on and off. The backend is either ServerBackend, which asks the test server through _kit,
 * or _held, whose calls stay open until a test settles them. Festivals that should already be
 * stored must be written with WriteMain before NewModel, because that is where the scope is built.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Data;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.EventStates;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Promises;
using Brasserio.Server.Faults;
using Brasserio.Services.Backend.LiveEvents;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Services.Time;
using Brasserio.Tests.App.SavegameSystem.Installation;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Events.EventFestivals;

/// <summary>The festivals' polling over the real savegame scope; the schedule is the real server's, or a backend whose answers the test gives.</summary>
public sealed class EventFestivalCollectionModelTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    /// <summary>
    /// Starts at the same instant as the server's clock, so both sides agree on whether a festival
    /// is announced or over.
    /// </summary>
    private readonly SavegameScopesRig _rig = new(TestServer.ServerStart);
    private readonly PlayFabTestKit _kit;
    private readonly RecordingLogger _logger = new();
    private readonly RecordingEngineLog _engineLog = new();
    private readonly PlayFabTestKit.SwitchedConnection _connection = new();
    private readonly HeldBackend _held = new();
    /// <summary>
    /// Holds the models' disposers, not the models themselves.
    /// </summary>
    private readonly List<IDisposable> _models = [];

    public EventFestivalCollectionModelTests(TestServer server)
    {
        // The server is shared by the tests of this class, so faults and clock changes left by an
        // earlier test are cleared first.
        _server = server;
        server.Faults.Clear();
        server.ServerClock.SetUtcNow(TestServer.ServerStart);
        _kit = new PlayFabTestKit(server);
    }

    private DateTime Now => _rig.Clock.GetUtcNow().UtcDateTime;

    [Fact]
    public async Task The_festival_the_server_announces_is_stored_at_the_start_and_takes_the_placeholders_place()
    {
        await _kit.LogIn();
        var model = NewModel(ServerBackend());
        // With nothing stored, the model shows a placeholder with id -1.
        Assert.Equal(-1, model.MetaModifier.Id);

        await _kit.Until(() => Collection.All.Count == 1);

        var meta = model.MetaModifier;
        Assert.Equal((200000, EventFestivalRewardVariant.Variant1, true, EventState.PreAnnounced), (meta.Id, meta.RewardVariant, meta.IsAnnounced, meta.State.CurrentValue));
        Assert.Contains(_engineLog.Lines, line => line.StartsWith("Log: [EventFestivals] Stored festival 200000"));
    }

    [Theory]
    [InlineData("\"id\": -5", "its id -5 is negative")]
    [InlineData("\"rewardVariant\": 4", "its reward variant 4 has no top prize in this game")]
    [InlineData("\"rewardVariant\": 3", "its reward variant 3 has no top prize in this game")]
    [InlineData("\"theme\": 2", "its theme 2 is not one this game has")]
    [InlineData("\"announceAtUtc\": \"2026-01-10T00:00:00Z\"", "is announced (2026-01-10T00:00:00.0000000Z) after it starts")]
    [InlineData("\"endAtUtc\": \"2026-01-09T00:00:00Z\"", "it does not end (2026-01-09T00:00:00.0000000Z) after it starts")]
    [InlineData("\"minVersion\": \"9.0\"", "it is for version 9.0 and later, and this is 1.4.2")]
    public async Task A_refused_answer_is_stored_nowhere_and_logged_once_with_its_reason(string broken, string reason)
    {
        await _kit.LogIn();
        // These fields make up an acceptable answer, and each case names the one value that spoils
        // it. The end date case equals the start, 9 January, which shows that a festival without
        // any length is refused too.
        var fields = new[] { "\"id\": 7", "\"theme\": 0", "\"rewardVariant\": 1", "\"minVersion\": \"1.0\"", "\"announceAtUtc\": \"2026-01-05T00:00:00Z\"",
            "\"startAtUtc\": \"2026-01-09T00:00:00Z\"", "\"endAtUtc\": \"2026-01-12T00:00:00Z\"" };
        _kit.AnswerActiveEventWith(LiveEventFunctions.GetActiveEventFestival, fields, broken);

        // This game's top prizes stop at variant 2.
        var model = NewModel(ServerBackend(), VariantsUpTo(EventFestivalRewardVariant.Variant2));
        await _kit.Until(() => _logger.Entries.Count > 0);
        _kit.Pump();

        Assert.Empty(Collection.All);
        // Looks at the raw savegame data as well as the collection, so a refused festival cannot
        // slip into the save unseen.
        Assert.Empty(_rig.Resolve<Savegame>().Data.EventFestivalsSavegame.EventFestivalCollectionSavegame.EventFestivalMetaContainerSavegames);
        Assert.Equal(-1, model.MetaModifier.Id);
        var (level, line) = Assert.Single(_logger.Entries);
        Assert.Contains(reason, line);
        Assert.Equal(Packages.Logging.LogLevel.Error, level);
    }

    [Fact]
    public void Polls_come_at_the_start_at_the_login_and_after_more_than_180_s_and_only_the_newest_answer_counts()
    {
        _connection.Available.Value = false;
        NewModel(_held);
        // Without a connection no poll goes out, however long the wait. The one due goes out as
        // soon as the connection is there, with no further step of the clock.
        _rig.Clock.AdvanceSeconds(EventFestivalCollectionModel.PollSeconds + 1);
        Assert.Empty(_held.Calls);

        _connection.Available.Value = true;
        Assert.Single(_held.Calls);
        // A poll needs more than PollSeconds since the last one, so exactly twice that span has
        // room for one more and not for two.
        _rig.Clock.AdvanceSeconds(2 * EventFestivalCollectionModel.PollSeconds);
        Assert.Equal(2, _held.Calls.Count);

        // The older call answers last: the connection rejects it as superseded, and a late answer would be stale anyway.
        _held.Calls[1].Resolve(Dto(8, -1, 1, 48));
        _held.Calls[0].Resolve(Dto(7, -1, 1, 48));
        _held.Calls[0].Reject(new OperationCanceledException());

        Assert.Equal([8], Collection.All.Select(p => p.MetaPersistence.Id));
        Assert.Empty(_logger.Entries);
    }

    [Fact]
    public void A_held_festival_gives_way_only_to_one_that_starts_earlier_and_never_to_its_own_id()
    {
        var savegame = NewSavegame();
        savegame.Data.EventFestivalsSavegame.EventFestivalCollectionSavegame.EventFestivalMetaContainerSavegames.Add(Record(11, -2, 10, 48));
        _rig.WriteMain(savegame);
        var model = NewModel(_held);
        // Both are taken while festival 11 is current. The modifier must later switch festivals in
        // place, while the run counter must stay with 11.
        var meta = model.MetaModifier;
        var runsOfTheFirst = meta.TotalRuns;

        // 12 starts in 20 hours and 11 in 10, so the collection's current festival moves on to 12
        // but the model keeps 11.
        Collection.TryAdd(Dto(12, -1, 20, 48));
        Assert.Equal((12, 11), (Collection.Current.CurrentValue.MetaPersistence.Id, meta.Id));

        // 13 started an hour ago, earlier than 11, so the model changes over to it. 14 starts
        // later and changes nothing. The run is then counted for 13, and the counter taken from 11
        // stays at 0.
        Collection.TryAdd(Dto(13, -3, -1, 30));
        Collection.TryAdd(Dto(14, -1, 30, 60));
        meta.IncrementTotalRuns();

        Assert.Same(meta, model.MetaModifier);
        Assert.Equal((13, 13, 1, 0), (Collection.Current.CurrentValue.MetaPersistence.Id, meta.Id, meta.TotalRuns.CurrentValue, runsOfTheFirst.CurrentValue));
    }

    [Fact]
    public void A_stored_debug_festival_stops_the_later_polls_and_the_panels_festival_becomes_current_at_once()
    {
        var savegame = NewSavegame();
        // The negative id marks a debug festival. This one ended an hour ago and still holds back
        // the later polls.
        savegame.Data.EventFestivalsSavegame.EventFestivalCollectionSavegame.EventFestivalMetaContainerSavegames.Add(Record(-100, -30, -20, -1));
        _rig.WriteMain(savegame);
        var model = NewModel(_held);
        var debug = (IDebugEventFestivalCollectionModel)model;

        _rig.Clock.AdvanceSeconds(4 * EventFestivalCollectionModel.PollSeconds);
        debug.SetEventFestival(Dto(5, 1, 2, 48));
        debug.SetEventFestival(Dto(-130, -1, 2, 48));
        // The single call is the poll at the start; four intervals have added none. Of the panel's
        // two festivals, 5 is turned down and logged, and -130 takes over without a step of the
        // clock.
        Assert.Single(_held.Calls);
        Assert.Equal(-130, model.MetaModifier.Id);
        Assert.Contains(_logger.Entries, e => e.Message.Contains("The cheat panel's festival 5 is not stored"));

        // An explicit fetch goes out even though a debug festival is stored.
        debug.FetchEventFestivals();
        Assert.Equal(2, _held.Calls.Count);
    }

    /// <summary>
    /// Comes from the savegame scope, so it can be used only once NewModel has built that scope.
    /// </summary>
    private IEventFestivalCollectionPersistence Collection => _rig.Resolve<IEventFestivalCollectionPersistence>();

    private IEventFestivalBackendService ServerBackend()
    {
        // The executor gets a connection switch of its own, so _connection controls the model's
        // polling and not the requests themselves.
        var executor = new CloudScriptRequestExecutor(_kit.Client, new PlayFabTestKit.SwitchedConnection(), _kit.Clock, _logger, 0);
        return new EventFestivalBackendService(new CloudScriptRequestFactory(_rig.GameRoot.Resolve<IClientVersionService>()), new EventFestivalConnection(executor));
    }

    private IEventFestivalRewardVariantsData VariantsUpTo(EventFestivalRewardVariant last)
    {
        // Filters the shipped rows into a new entity and runs them through the real importer,
        // leaving the shared static data as it was.
        var rows = ((EventFestivalRewardVariantsEntity)App.StaticData.ShippedPack.Value.Globals[typeof(EventFestivalRewardVariantsEntity)]).Params;
        return new EventFestivalRewardVariantsImporter(new EventFestivalRewardVariantsEntity { Params = rows.Where(r => r.Variant <= (int)last).ToList() },
            _rig.GameRoot.Resolve<IGameItemData>());
    }

    private EventFestivalCollectionModel NewModel(IEventFestivalBackendService backend, IEventFestivalRewardVariantsData? variants = null)
    {
        // A second model in the same test joins the existing scope and sees the same stored
        // festivals.
        if (!_rig.HasSavegameScope) _rig.BuildSavegameScope();
        var time = _rig.GameRoot.Resolve<ITimeService>();
        var unlocks = StoredFeatureUnlocks.Of(_rig.Resolve<Savegame>().Data.FeatureUnlockCollectionSavegame);
        var check = new EventFestivalAnswerCheck(_rig.GameRoot.Resolve<IClientVersionService>(), variants ?? _rig.GameRoot.Resolve<IEventFestivalRewardVariantsData>());
        var model = new EventFestivalCollectionModel(_rig.Application.Dispatcher, time, _rig.Clock, Collection, new MetaFactory(time, _rig.Clock, unlocks),
            backend, _connection, check, _logger, _engineLog);
        var disposer = new Packages.Disposers.Disposer(null, Packages.Disposers.DisposerType.Game);
        // The disposer is handed over and remembered before Initialize starts the polling, so
        // Dispose can end the model even if Initialize throws.
        model.Inject(disposer);
        _models.Add(disposer);
        model.Initialize();
        return model;
    }

    private Savegame NewSavegame() => _rig.GameRoot.Resolve<ISavegameLoaderService>().CreateNew();

    /// <summary>
    /// The hours count from the clock's present time, and negative ones lie in the past. The end is
    /// measured from now as well, not from the start: (-1, 1, 48) was announced an hour ago, starts
    /// in one hour and then runs for 47.
    /// </summary>
    private EventFestivalDto Dto(int id, double announceHours, double startHours, double endHours) => new()
    {
        Id = id, RewardVariant = 2, MinVersion = new Version(1, 0), AnnounceAtUtc = Now.AddHours(announceHours), StartAtUtc = Now.AddHours(startHours),
        EndAtUtc = Now.AddHours(endHours),
    };

    /// <summary>
    /// Uses the factory of the game root, so a stored record can be made before there is a savegame
    /// scope.
    /// </summary>
    private EventFestivalMetaContainerSavegame Record(int id, double announceHours, double startHours, double endHours) =>
        _rig.GameRoot.Resolve<IEventFestivalSavegameFactory>().CreateEventFestivalSavegame(Dto(id, announceHours, startHours, endHours));

    public void Dispose()
    {
        // The models go first, while the clock and the scope they work with still exist.
        foreach (var model in _models) model.Dispose();
        _kit.Dispose();
        _rig.Dispose();
    }

    private sealed class MetaFactory(ITimeService time, TimeProvider clock, IFeatureUnlockCollectionProvider unlocks)
        : IFactory<IEventFestivalMetaPersistence, IEventFestivalMetaModifier>
    {
        public IEventFestivalMetaModifier Create(IEventFestivalMetaPersistence persistence) => new EventFestivalMetaModel(persistence, time, clock, unlocks);
    }

    /// <summary>A backend whose every call waits for the test to settle it.</summary>
    private sealed class HeldBackend : IEventFestivalBackendService
    {
        /// <summary>
        /// One entry per call in the order made, so the count is the number of polls sent and a
        /// test can settle them in any order.
        /// </summary>
        public List<(Action<EventFestivalDto?> Resolve, Action<Exception> Reject)> Calls { get; } = [];

        public IPromise<EventFestivalDto?> GetActiveEventFestival() => Promise.Create<EventFestivalDto?>((resolve, reject) => Calls.Add((resolve, reject)));
    }
}
