/*
 * Runs the restaurant, season and festival event services against a real server, to check which
 * event they report and how they behave on empty answers, failures, time-outs, overlapping calls
 * and lost connection. Each service goes through its own connection object to one shared
 * cloud-script executor. Two clocks matter: the server's clock decides which event is on, and the
 * kit's virtual clock drives the client's time-outs. Tests queue a fault first, start the call,
 * then let the kit run until the outcome is done.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Packages.Promises;
using Brasserio.Server.Faults;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.LiveEvents;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.ClientVersion;
using Brasserio.Tests.Backend.Server;

namespace Brasserio.Tests.Backend.PlayFab;

/// <summary>The live-event backends against the real server's schedule, whose clock stands at <see cref="TestServer.ServerStart"/>.</summary>
public class LiveEventBackendTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    private readonly PlayFabTestKit _kit;
    private readonly PlayFabTestKit.SwitchedConnection _connection = new();
    private readonly CloudScriptRequestFactory _requests = new(new FixedVersion("1.0.0"));
    private readonly CloudScriptRequestExecutor _executor;

    public LiveEventBackendTests(TestServer server)
    {
        _server = server;
        // The server is shared by the tests of the class, so leftover faults and a moved clock are
        // reset before each one.
        server.Faults.Clear();
        server.ServerClock.SetUtcNow(TestServer.ServerStart);
        _kit = new PlayFabTestKit(server);
        _executor = new CloudScriptRequestExecutor(_kit.Client, _connection, _kit.Clock, _kit.Logger, 0);
    }

    [Fact]
    public async Task For_eight_weeks_of_a_moved_clock_a_restaurant_event_and_a_festival_are_always_on_each_round_with_a_new_id()
    {
        await _kit.LogIn();
        var restaurants = new EventRestaurantBackendService(_requests, new EventRestaurantConnection(_executor, _kit.Logger));
        var festivals = new EventFestivalBackendService(_requests, new EventFestivalConnection(_executor));
        var restaurantRounds = new Dictionary<int, DateTime>();
        var festivalRounds = new Dictionary<int, DateTime>();

        // From a Sunday midnight, every twelve hours, so every announce, start and end instant is asked at.
        var sunday = new DateTimeOffset(2026, 1, 11, 0, 0, 0, TimeSpan.Zero);
        // 8 * 7 * 2 gives 112 steps of twelve hours; the last one, step 111, falls on 7 March 2026
        // at 12:00, half a day short of eight full weeks.
        for (var step = 0; step < 8 * 7 * 2; step++)
        {
            var now = sunday.AddHours(12 * step);
            _server.ServerClock.SetUtcNow(now);
            var restaurant = StreamOutcome<Features.EventRestaurants.EventRestaurantDto?>.Of(restaurants.GetActiveEventRestaurant());
            var festival = Settled(festivals.GetActiveEventFestival());
            await _kit.Until(() => restaurant.Done && festival.Done);

            var on = Assert.Single(restaurant.Values)!;
            // The window is half-open: the announce instant counts as on, the end instant does
            // not, so at an end instant the next round must already be reported.
            Assert.True(on.AnnounceAtUtc <= now && now < on.EndAtUtc, $"restaurant event {on.Id} is not on at {now}");
            // An id seen for the first time is compared with its own start and passes; seen again,
            // it must carry the start stored earlier. An id reused for a later round would fail
            // here.
            Assert.Equal(on.StartAtUtc, restaurantRounds.GetValueOrDefault(on.Id, on.StartAtUtc));
            restaurantRounds[on.Id] = on.StartAtUtc;
            var fest = festival.Value!;
            Assert.True(fest.AnnounceAtUtc <= now && now < fest.EndAtUtc, $"festival {fest.Id} is not on at {now}");
            Assert.Equal(fest.StartAtUtc, festivalRounds.GetValueOrDefault(fest.Id, fest.StartAtUtc));
            festivalRounds[fest.Id] = fest.StartAtUtc;
        }

        Assert.Equal(8, restaurantRounds.Count);
        // The range leaves room for a festival round that is cut by an edge of the eight weeks and
        // so adds a ninth id.
        Assert.InRange(festivalRounds.Count, 8, 9);
    }

    [Fact]
    public async Task An_answer_without_an_event_is_null_and_a_failed_poll_is_null_too_but_logged_as_a_failure()
    {
        await _kit.LogIn();
        var seasons = new EventSeasonBackendService(_requests, new EventSeasonConnection(_executor, _kit.Logger));

        // The function result is present but empty, so the poll succeeds without an event. The
        // queued fault has to be in place before the call sends its request.
        _server.Faults.Next(PlayFabTestKit.CloudScriptPath,
            new FaultAnswer.Status(200, "{\"functionName\":\"getActiveEventSeason\",\"revision\":12,\"functionResult\":{}}"));
        var none = StreamOutcome<Features.EventSeasons.EventSeasonDto?>.Of(seasons.GetActiveEventSeason());
        await _kit.Until(() => none.Done);
        // The count is taken between the two polls, so the zero asserted below belongs to the
        // empty answer alone and the later entry to the failed one.
        var logged = _kit.Logger.Entries.Count;
        _server.Faults.Next(PlayFabTestKit.CloudScriptPath, new FaultAnswer.Status(500));
        var failed = StreamOutcome<Features.EventSeasons.EventSeasonDto?>.Of(seasons.GetActiveEventSeason());
        await _kit.Until(() => failed.Done);

        Assert.Equal([null], none.Values);
        Assert.Equal(0, logged);
        Assert.Equal([null], failed.Values);
        // A failed poll ends as a normal null value and not as an error, so the log entry is what
        // tells it from an answer without an event.
        Assert.Null(failed.Error);
        Assert.Contains(_kit.Logger.Entries, e => e.Message.Contains("getActiveEventSeason failed, so no event is known"));
    }

    [Fact]
    public async Task Polling_the_event_restaurant_while_offline_yields_null_and_sends_nothing()
    {
        // Switched off before the call, since the test wants no request sent at all. No login is
        // needed for the same reason.
        _connection.Available.Value = false;
        var restaurants = new EventRestaurantBackendService(_requests, new EventRestaurantConnection(_executor, _kit.Logger));

        var outcome = StreamOutcome<Features.EventRestaurants.EventRestaurantDto?>.Of(restaurants.GetActiveEventRestaurant());
        await _kit.CallsSettled();

        Assert.True(outcome.Done);
        Assert.Equal([null], outcome.Values);
        Assert.Equal(0, _kit.RequestsTo(PlayFabTestKit.CloudScriptPath));
    }

    [Fact]
    public async Task Of_two_festival_calls_in_quick_succession_only_the_second_resolves_and_the_first_is_cancelled()
    {
        await _kit.LogIn();
        // Counted from the server start time, to which the constructor has set the clock; the
        // festival id expected below depends on this instant.
        _server.ServerClock.Advance(TimeSpan.FromDays(2));
        var connection = new EventFestivalConnection(_executor);
        var festivals = new EventFestivalBackendService(_requests, connection);

        var first = Settled(festivals.GetActiveEventFestival());
        // Started without waiting for the first, so that the first is still open when the second
        // supersedes it through the same service and connection.
        var second = Settled(festivals.GetActiveEventFestival());
        await _kit.Until(() => second.Done);
        await _kit.CallsSettled();

        Assert.IsType<OperationCanceledException>(first.Error);
        Assert.Null(first.Value);
        Assert.Null(second.Error);
        Assert.Equal(200000, second.Value!.Id);
        // Each promise must settle exactly once; a late answer to the cancelled call would raise
        // the first count to 2.
        Assert.Equal((1, 1), (first.Settlements, second.Settlements));
    }

    [Fact]
    public async Task A_festival_call_that_times_out_rejects_after_10_s_without_a_retry()
    {
        await _kit.LogIn();
        _server.Faults.Next(PlayFabTestKit.CloudScriptPath, new FaultAnswer.Delay(TimeSpan.FromMinutes(5)));
        var connection = new EventFestivalConnection(_executor);
        var call = Settled(new EventFestivalBackendService(_requests, connection).GetActiveEventFestival());
        // The clock may move only once the request has reached the server, so that the time-out
        // under test is that of a call in flight.
        await _kit.Until(() => _kit.RequestsTo(PlayFabTestKit.CloudScriptPath) == 1);

        // One millisecond before the limit the call is still open, and the next millisecond ends
        // it. The extra minute gives a retry time to show up in the request count.
        _kit.Clock.Advance(BackendConfig.Timeout - TimeSpan.FromMilliseconds(1));
        Assert.False(call.Done);
        _kit.Clock.Advance(TimeSpan.FromMilliseconds(1));
        _kit.Clock.Advance(TimeSpan.FromMinutes(1));

        Assert.IsType<TimeoutException>(call.Error);
        Assert.Equal(1, _kit.RequestsTo(PlayFabTestKit.CloudScriptPath));
    }

    [Fact]
    public async Task A_festival_answer_without_a_function_result_resolves_with_null()
    {
        await _kit.LogIn();
        _server.Faults.Next(PlayFabTestKit.CloudScriptPath, new FaultAnswer.Status(200, "{\"functionName\":\"getActiveEventFestival\",\"revision\":12}"));
        var connection = new EventFestivalConnection(_executor);

        var call = Settled(new EventFestivalBackendService(_requests, connection).GetActiveEventFestival());
        await _kit.Until(() => call.Done);

        Assert.Null(call.Error);
        Assert.Null(call.Value);
    }

    /// <summary>
    /// Turns a promise into an object the test can poll. It returns at once, and the callbacks fill
    /// it in later, counting every settlement so that a double one is noticed.
    /// </summary>
    private static Settlement Settled(IPromise<EventFestivalDto?> promise)
    {
        var settlement = new Settlement();
        promise.Then(value =>
        {
            settlement.Value = value;
            settlement.Settlements++;
        }, error =>
        {
            settlement.Error = error;
            settlement.Settlements++;
        });
        return settlement;
    }

    /// <summary>
    /// Only the kit belongs to the single test; the server is the class fixture's and must outlive
    /// it.
    /// </summary>
    public void Dispose() => _kit.Dispose();

    private sealed class Settlement
    {
        public EventFestivalDto? Value { get; set; }
        public Exception? Error { get; set; }
        public int Settlements { get; set; }
        /// <summary>
        /// Derived from the count and not from the value, because null is a valid answer.
        /// </summary>
        public bool Done => Settlements > 0;
    }

    /// <summary>
    /// Gives the request factory a constant client version, so that requests do not depend on the
    /// build under test.
    /// </summary>
    private sealed class FixedVersion(string version) : IClientVersionService
    {
        string IClientVersionService.Version => version;
        public string Build => "1";
        public string CompleteInfoFormatted => version;
    }
}
