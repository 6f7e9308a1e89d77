/*
 * Drives the A/B test polling model by changing the player's id and session count, and checks what
 * reaches the server, the store, the active test and analytics. Client wires the model and the
 * active-test model to one store, the kit's virtual clock and a counting wrapper over the real
 * backend. A test then sets a property on kit.Info, waits with kit.Until and reads the recorders.
 * A prepared answer is queued with server.Faults.Next before the change that sets off its request.
 * The server is shared by the class, so sampling requests are told apart by player id or by a
 * count taken beforehand.
 */
using System.Text.Json;
using Brasserio.Packages.Promises;
using Brasserio.Features.ABTesting.Persistence;
using Brasserio.Packages.Lumeo;
using Brasserio.Packages.Lumeo.Internal;
using Brasserio.Server.Faults;
using Brasserio.Tests.Analytics.Lumeo;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Backend.Lumeo;

/// <summary>The A/B test client over the real request path and the real server's sampler.</summary>
public sealed class LumeoPollingModelTests(TestServer server) : IClassFixture<TestServer>, IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the store and the recorders start empty
    /// every time; only the server carries requests over.
    /// </summary>
    private readonly CompositeDisposable _scope = new();
    private readonly AbTestDataCollectionPersistence _store = new(new AbTestDataCollectionSavegame(), new RecordingLogger());
    private readonly RecordingDataPlatformSdk _analytics = new();
    private readonly RecordingLumeoLogger _logger = new();
    private LumeoTestKit? _kit;
    /// <summary>
    /// Set by Client, so a test has to call that before it reads the counts.
    /// </summary>
    private FollowedCalls _calls = null!;

    /// <summary>
    /// The scope goes first, so that the models' subscriptions end before the store and the kit
    /// beneath them are disposed. The kit is still null when the login failed.
    /// </summary>
    public void Dispose()
    {
        _scope.Dispose();
        _store.Dispose();
        _kit?.Dispose();
    }

    /// <summary>
    /// Logs in a fresh player and builds the model on top. With loggedIn false the server login
    /// still happens and kit.PlayFabId stays known; only the id the model sees is cleared, and a
    /// test can put it back later.
    /// </summary>
    private async Task<(LumeoTestKit Kit, LumeoPollingModel Client, ActiveAbTestModel Active)> Client(bool loggedIn = true)
    {
        var kit = _kit = await LumeoTestKit.LoggedIn(server);
        // Cleared before the models are built and injected, so they never see the id from the
        // login.
        if (!loggedIn) kit.Info.Id.Value = null;
        var clock = kit.PlayFab.Clock;
        var active = new ActiveAbTestModel(_store, clock, kit.PlayFab.MainThread, _logger, new Info(), new AbTestMetadataService());
        active.Inject(new Disposer(_scope));
        var parser = new AbTestConfigurationParser(_logger, new FromDictionaryParser(), clock, LumeoTestKit.Build(debug: false));
        // The model gets the wrapper instead of kit.Backend, so that each call it makes is
        // counted.
        _calls = new FollowedCalls(kit.Backend);
        var client = new LumeoPollingModel(_calls, kit.Web, _logger, parser, _store, _analytics, active, kit.Info);
        client.Inject(new Disposer(_scope));
        return (kit, client, active);
    }

    private IEnumerable<LumeoPayload> Events() => _analytics.Published.Select(p => p.Payload).OfType<LumeoPayload>();

    [Fact]
    public async Task A_session_change_before_the_login_waits_for_the_id_then_samples_the_player_into_the_dummy_test()
    {
        var (kit, _, active) = await Client(loggedIn: false);

        // The count starts at 1 in FixedInfo, so 2 is a real change; setting an equal value would
        // notify nobody.
        kit.Info.Sessions.Value = 2;
        kit.PlayFab.Pump();
        // The server also holds requests from the other tests, hence the filter on this player's
        // id.
        Assert.DoesNotContain(server.Faults.RequestsTo(LumeoTestKit.Sampler + "/samplings"), r => r.Body.Contains(kit.PlayFabId));
        kit.Info.Id.Value = kit.PlayFabId;
        await kit.Until(() => _store.AbTests.ContainsKey("Dummy"));

        var request = Assert.Single(server.Faults.RequestsTo(LumeoTestKit.Sampler + "/samplings"), r => r.Body.Contains(kit.PlayFabId));
        // The body is compared as text, so this fixes the order of the properties as well as their
        // values.
        Assert.Equal($$"""{"PlayFabId":"{{kit.PlayFabId}}","ClientVersion":"1.2.3","SessionCount":2}""", request.Body);
        Assert.Equal("Dummy", active.ActiveAbTest.CurrentValue?.Name);
        var sampled = Assert.Single(Events());
        Assert.Equal(LumeoPayload.TriggerType.Sampled, sampled.Trigger);
        Assert.Equal("Dummy", sampled.ABTestMetadata.Name);
        var json = Brasserio.Features.DataPlatform.EventJson.SerializePayload(sampled);
        // The trigger is written as its number, 0 for Sampled, and a missing segment is written
        // out as null, not dropped.
        Assert.StartsWith("{\"Trigger\":0,\"ABTestMetadata\":{\"Name\":\"Dummy\",\"Group\":", json);
        Assert.Contains("\"Segment\":null,\"StartDate\":\"2026-01-01T00:00:00Z\"", json);
    }

    [Fact]
    public async Task With_a_test_from_the_service_active_a_session_change_asks_for_that_test_and_only_a_new_update_number_is_reported()
    {
        var (kit, _, active) = await Client();
        kit.Info.Sessions.Value = 2;
        await kit.Until(() => _store.AbTests.ContainsKey("Dummy"));
        var group = _store.AbTests["Dummy"].Group;
        // The name and group of the entry stay the same on a refresh, so its arrival time is kept
        // to recognise the next answer by.
        var arrived = _store.AbTests["Dummy"].TimeOfArrival;
        var updatePath = $"/tests/Dummy/{group}";

        // The clock is virtual and stands still by itself. Without this step the second answer
        // could carry the same arrival time, and the wait below would never end.
        kit.PlayFab.Clock.Advance(TimeSpan.FromMinutes(1));
        kit.Info.Sessions.Value = 3;
        await kit.Until(() => _store.AbTests["Dummy"].TimeOfArrival != arrived);
        // The real server's answer was stored again but brought no new update number, so the
        // Sampled event is still the only one.
        Assert.Single(Events());

        // From here the answer carries update number 2 in place of the 1 stored, which is what
        // makes the model report UpdateReceived.
        server.Faults.Next(LumeoTestKit.Sampler + updatePath, new FaultAnswer.Status(200, Answer("Dummy", group, updateNumber: 2)));
        kit.Info.Sessions.Value = 4;
        await kit.Until(() => _store.AbTests["Dummy"].UpdateNumber == 2);

        // One request for session 3, answered by the real server, and one for session 4, answered
        // by the queued fault.
        Assert.Equal(2, server.Faults.RequestsTo(LumeoTestKit.Sampler + updatePath).Count);
        Assert.Equal([LumeoPayload.TriggerType.Sampled, LumeoPayload.TriggerType.UpdateReceived], Events().Select(e => e.Trigger));
        Assert.Equal(2, active.ActiveAbTest.CurrentValue?.UpdateNumber);
    }

    [Fact]
    public async Task Of_two_requests_at_once_the_earlier_is_cancelled_quietly_and_the_later_answer_is_stored()
    {
        var (kit, _, _) = await Client(loggedIn: false);
        // Both changes come while there is no id, so both wait for it. Setting the id then
        // releases them together, which is how two requests come to overlap.
        kit.Info.Sessions.Value = 2;
        kit.Info.Sessions.Value = 3;

        kit.Info.Id.Value = kit.PlayFabId;
        await kit.Until(() => _store.AbTests.ContainsKey("Dummy"));

        // Both requests must have reached the server; otherwise a single event could just mean
        // that only one was sent.
        await kit.Until(() => server.Faults.RequestsTo(LumeoTestKit.Sampler + "/samplings").Count(r => r.Body.Contains(kit.PlayFabId)) == 2);
        Assert.Empty(_logger.Criticals);
        Assert.Contains(_logger.Debugs, d => d.StartsWith("AB Test request cancelled"));
        Assert.Single(Events());
    }

    [Fact]
    public async Task An_active_test_put_in_by_hand_blocks_every_request()
    {
        var (kit, _, _) = await Client();
        var now = kit.PlayFab.Clock.GetUtcNow().UtcDateTime;
        // Goes straight into the store with FromLumeo false. The window runs from a day before to
        // a day after the kit's clock, so the test is active now.
        _store.ReceivedLumeoResponse(new AbTestConfigurationDto
        {
            Name = "Manual", Group = "X", SampleStartDate = now.AddDays(-1), EndDate = now.AddDays(1), FromLumeo = false,
        });

        kit.Info.Sessions.Value = 2;
        kit.Info.Sessions.Value = 3;
        kit.PlayFab.Pump();

        // Counted from the model's creation on, so this also shows that the starting count of 1
        // sets off no request.
        Assert.Equal(0, _calls.Asked);
        Assert.DoesNotContain(server.Faults.Requests, r => r.Path.StartsWith(LumeoTestKit.Sampler) && (r.Body.Contains(kit.PlayFabId) || r.Path.Contains("Manual")));
    }

    /// <summary>
    /// Each row holds a label, the answer and a part of the critical line expected; an empty text
    /// means that nothing critical may be logged. The bad answers are made from a valid one by
    /// replacing text: "2036" to "2020" puts both end dates before the 2026 starts. The
    /// replacements need Answer's exact spelling and spacing, since one that matches nothing leaves
    /// the answer valid.
    /// </summary>
    public static TheoryData<string, FaultAnswer, string> Refused => new()
    {
        { "an empty body", new FaultAnswer.Status(200, ""), "" },
        { "a server error", new FaultAnswer.Status(500, "boom"), "Error while requesting AB Test data from Lumeo" },
        { "a null", new FaultAnswer.Status(200, Answer("T", "A").Replace("\"Group\":\"A\"", "\"Group\":null")), "The entry 'Group' is null." },
        { "a window backwards", new FaultAnswer.Status(200, Answer("T", "A").Replace("2036", "2020")), "Push Notification Data could not be parsed." },
        { "a test of another type", new FaultAnswer.Status(200, Answer("T", "A").Replace("\"UpdateNumber\":1", "\"UpdateNumber\":\"1\"")), "not a Number" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task An_answer_that_is_empty_failed_or_not_a_test_changes_nothing_and_publishes_nothing(string what, FaultAnswer answer, string logged)
    {
        var (kit, _, _) = await Client();
        server.Faults.Next(LumeoTestKit.Sampler + "/samplings", answer);
        // Taken before the session change, because earlier cases have already sent samplings to
        // the shared server.
        var before = server.Faults.RequestsTo(LumeoTestKit.Sampler + "/samplings").Count;

        kit.Info.Sessions.Value = 2;
        // Unsettled is also 0 before anything is asked, so the request has to be seen first for
        // the next wait to mean anything.
        await kit.Until(() => server.Faults.RequestsTo(LumeoTestKit.Sampler + "/samplings").Count > before);
        // Once its promise settled, the answer has done all it would.
        await kit.Until(() => _calls.Unsettled == 0);
        // Gives late effects a chance to show before the checks that nothing happened.
        for (var i = 0; i < 5; i++) kit.PlayFab.Pump();

        Assert.Empty(_store.AbTests);
        Assert.Empty(Events());
        // The expected text can stand in the logged message or in its exception, so the two are
        // joined for the search.
        if (logged.Length > 0) Assert.Contains(_logger.Criticals, c => (c.Message + c.Error?.Message).Contains(logged));
        else Assert.Empty(_logger.Criticals);
        // The label only names the case in the test output.
        Assert.True(what.Length > 0);
    }

    [Fact]
    public async Task A_forced_call_samples_even_with_a_test_active_and_needs_a_player_id()
    {
        var (kit, client, _) = await Client();
        kit.Info.Sessions.Value = 2;
        await kit.Until(() => _store.AbTests.ContainsKey("Dummy"));

        client.ForceLumeoCall();
        // With Dummy active a session change would ask for that test's address. A second sampling
        // for this player can therefore only come from the forced call.
        await kit.Until(() => server.Faults.RequestsTo(LumeoTestKit.Sampler + "/samplings").Count(r => r.Body.Contains(kit.PlayFabId)) == 2);
        kit.Info.Id.Value = null;

        Assert.Equal("Cannot force Lumeo Call without a PlayFab ID!", Assert.Throws<InvalidOperationException>(client.ForceLumeoCall).Message);
    }

    [Fact]
    public async Task A_faked_sampling_stores_the_group_asked_for_without_an_event_and_an_unknown_one_is_refused()
    {
        var (kit, client, _) = await Client();
        var stored = false;
        Exception? refused = null;

        // No session change is made here, so whatever the store holds comes from the faked
        // sampling.
        client.FakeLumeoSampling("Dummy", "B", forceRelease: false).Then(_ => stored = true);
        await kit.Until(() => stored);
        client.FakeLumeoSampling("Nothing", "A", forceRelease: false).Then(_ => { }, e => refused = e);
        await kit.Until(() => refused is not null);

        Assert.Equal("B", _store.AbTests["Dummy"].Group);
        Assert.True(_store.AbTests["Dummy"].DevelopEnvironment);
        Assert.Empty(Events());
        Assert.Equal("No Ab Test Configuration found with the specified name and group", refused!.Message);
    }

    /// <summary>
    /// A complete, valid answer as the service would send it. In this raw string doubled braces are
    /// the holes and single ones are plain JSON.
    /// </summary>
    private static string Answer(string name, string group, int updateNumber = 1) =>
        $$"""{"Name":"{{name}}","Group":"{{group}}","SampleStartDate":"2026-01-01T00:00:00Z","SampleEndDate":"2036-01-01T00:00:00Z","StartDate":"2026-01-01T00:00:00Z","EndDate":"2036-01-01T00:00:00Z","Feature":"Dummy","FeatureEnabled":true,"FeaturePayload":"{}","MainResponse":"m","TargetResponseValue":"v","TargetSampleSize":"s","SignificanceCriteria":"c","UpdateNumber":{{updateNumber}}}""";

    // The model's calls as it asks them, and how many have not settled yet.
    private sealed class FollowedCalls(ILumeoBackend backend) : ILumeoBackend
    {
        public int Asked { get; private set; }
        public int Unsettled { get; private set; }

        public IPromise<IReadOnlyDictionary<string, JsonElement>?> PostCall(string url, string jsonBody) => Followed(backend.PostCall(url, jsonBody));

        public IPromise<IReadOnlyDictionary<string, JsonElement>?> GetCall(string url) => Followed(backend.GetCall(url));

        /// <summary>
        /// Counts the call and hands back the same promise, so the model sees the backend's own
        /// result. Both handlers count down, since a rejected or cancelled call has settled too.
        /// </summary>
        private IPromise<IReadOnlyDictionary<string, JsonElement>?> Followed(IPromise<IReadOnlyDictionary<string, JsonElement>?> call)
        {
            Asked++;
            // Raised before the handlers are attached, so a promise that has already settled
            // cannot take the count below 0.
            Unsettled++;
            call.Then(_ => Unsettled--, _ => Unsettled--);
            return call;
        }
    }

    private sealed class Info : IActiveAbTestInfoStringService
    {
        public string MapToInfo(AbTestConfigurationDto? test) => test?.Name ?? "";
    }

    /// <summary>
    /// Passes what the models register on to the test's scope, which Dispose ends.
    /// </summary>
    private sealed class Disposer(CompositeDisposable scope) : Brasserio.Packages.Disposers.IDisposer
    {
        public void Add(IDisposable disposable) => scope.Add(disposable);
    }
}
