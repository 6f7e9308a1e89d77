using System.Diagnostics;
using Brasserio.Engine;
using Brasserio.Features.DataPlatform;
using Brasserio.Server.Faults;
using Brasserio.Services.Backend;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;
using Xunit;

namespace Brasserio.Tests.Analytics.DataPlatform;

/// <summary>
/// A booted game whose clock races far ahead of the real one, as the headless host's does, against the real server:
/// its network waits, validity and polling follow the real clock. Each test is a class of its own: each waits on the
/// real clock for seconds, and classes run side by side.
/// </summary>
public abstract class NetworkOnTheRealClockInTheGameTests(TestServer server) : IClassFixture<TestServer>
{
    protected const string EndpointPath = "/analytics/v1/endpoint";
    protected const string HubPath = "/analytics/v1/hub/messages";
    protected const string GeoPath = "/check";

    protected TestServer Server => server;

    [StartsEarly(10)]
    public sealed class Endpoint(TestServer server) : NetworkOnTheRealClockInTheGameTests(server)
    {
        [Fact]
        public async Task A_run_of_100000_game_seconds_fetches_the_endpoint_a_few_times_and_delivers_its_events()
        {
            using var boot = Boot(new RealClockFrom(TestServer.ServerStart));
            var published = Published(boot);
            var fetchesBefore = Server.Faults.RequestsTo(EndpointPath).Count;
            boot.RunUntilInGame();

            // Twenty game seconds a frame: the run is over in a few real seconds.
            var racing = new ManualFramePump(boot.Game, boot.Clock, frameSeconds: 20);
            while (racing.Loop.TotalSeconds < 100_000)
            {
                racing.Step(50);
                await Task.Delay(1);
            }
            boot.Game.ProjectScope.Resolve<IDataPlatformSdk>().Publish(new SessionStartPayload());
            string[] ids;
            lock (published) ids = published.ToArray();
            await GameAgainstServer.SendUntil(boot, async () => (await GameAgainstServer.StoredEventIds(Server)).IsSupersetOf(ids)
                && !CachedEnvelopes.Of(boot.Game.ProjectScope).Any(e => ids.Contains(e.EventId!)), "delivering the run's events");

            Assert.InRange(Server.Faults.RequestsTo(EndpointPath).Count - fetchesBefore, 1, 3);
            Assert.NotEmpty(ids);
        }
    }

    [StartsEarly]
    public sealed class Hub(TestServer server) : NetworkOnTheRealClockInTheGameTests(server)
    {
        [Fact]
        public async Task A_hub_answer_delayed_by_a_second_and_a_half_is_delivered_once_while_the_game_clock_races()
        {
            using var boot = Boot(new RealClockFrom(TestServer.ServerStart));
            var published = Published(boot);
            boot.RunUntilInGame();
            var queue = boot.Game.ProjectScope.Resolve<DataPlatformEventQueue>();
            await GameAgainstServer.RunUntil(boot, () => queue.CanSendMessages.CurrentValue, "the send gate");
            // What the start published goes first, so the delay falls on the batch of the event below.
            string[] start;
            lock (published) start = published.ToArray();
            await GameAgainstServer.SendUntil(boot, async () => (await GameAgainstServer.StoredEventIds(Server)).IsSupersetOf(start)
                && !CachedEnvelopes.Of(boot.Game.ProjectScope).Any(e => start.Contains(e.EventId!)), "sending the start's events");
            lock (published) published.Clear();
            boot.Game.ProjectScope.Resolve<IDataPlatformSdk>().Publish(new ShopOpenedPayload());
            string id;
            lock (published) id = published[0];
            // In the cache before the pass below starts: else that pass finds nothing, and the event and the delay wait for
            // the next send interval of the real clock, thirty seconds on.
            await queue.Appended;
            Server.Faults.Next(HubPath, new FaultAnswer.Delay(TimeSpan.FromSeconds(1.5)));
            var postsBefore = Server.Faults.RequestsTo(HubPath).Count;

            boot.Game.OnApplicationPause(true);
            boot.Game.OnApplicationPause(false);
            // About a thousand game seconds for each real one, while the server holds its answer.
            var deadline = DateTime.UtcNow + RealTimePatience.GameExchange;
            while (!(await GameAgainstServer.StoredEventIds(Server)).Contains(id) || CachedEnvelopes.Of(boot.Game.ProjectScope).Any(e => e.EventId == id))
            {
                Assert.True(DateTime.UtcNow < deadline, "the delayed batch was not taken as delivered");
                boot.Pump.Step(60);
                await Task.Delay(1);
            }

            Assert.Single(Server.Faults.RequestsTo(HubPath).Skip(postsBefore), r => r.Body.Contains(id, StringComparison.Ordinal));
        }
    }

    [StartsEarly(10)]
    public sealed class CountryCheck(TestServer server) : NetworkOnTheRealClockInTheGameTests(server)
    {
        [Fact]
        public async Task The_hourly_country_check_follows_the_real_hour_not_the_racing_game_clock()
        {
            using var temp = new TempFolder();
            var real = new VirtualTimeProvider(TestServer.ServerStart);
            using (var first = Boot(real, temp))
            {
                first.RunUntilInGame();
                var installation = first.Game.ProjectScope.Resolve<IInstallationMetadata>();
                await RunUntilOnTheRealClock(first, real, () => installation.LastCountryCodeUpdateTime is not null, "the first country lookup");
                // The last answer two days less half an hour ago: the next hourly check is the first to find it due.
                installation.LastCountryCodeUpdateTime = (real.GetUtcNow() - MetadataModel.CountryRefresh + TimeSpan.FromMinutes(30)).UtcDateTime;
            }
            var lookups = Server.Faults.RequestsTo(GeoPath).Count;

            using var again = Boot(real, temp);
            again.RunUntilInGame();
            for (var i = 0; i < 5_000; i++) again.Pump.Step();
            Assert.Equal(lookups, Server.Faults.RequestsTo(GeoPath).Count);

            await PassRealTime(again, real, MetadataModel.CountryCheckPeriod);
            await RunUntilOnTheRealClock(again, real, () => Server.Faults.RequestsTo(GeoPath).Count > lookups, "the lookup of the real hour");
            await PassRealTime(again, real, MetadataModel.CountryCheckPeriod);

            Assert.Equal(lookups + 1, Server.Faults.RequestsTo(GeoPath).Count);
        }
    }

    /// <summary>
    /// Steps frames until the condition holds while the server answers, with the test's real clock moving as the
    /// machine's does meanwhile: held still, a health check that timed out on a busy machine was never made again.
    /// </summary>
    protected static async Task RunUntilOnTheRealClock(BootedGame boot, VirtualTimeProvider real, Func<bool> done, string what)
    {
        var last = Stopwatch.GetTimestamp();
        await boot.RunUntilAsync(() =>
        {
            var now = Stopwatch.GetTimestamp();
            real.Advance(Stopwatch.GetElapsedTime(last, now));
            last = now;
            return done();
        }, RealTimePatience.GameExchange, () => what);
    }

    // In steps the real clock never leaps over, a frame each.
    protected static async Task PassRealTime(BootedGame boot, VirtualTimeProvider real, TimeSpan span)
    {
        for (var passed = TimeSpan.Zero; passed < span; passed += TimeSpan.FromSeconds(4))
        {
            real.Advance(TimeSpan.FromSeconds(4));
            boot.Pump.Step();
            if (passed.Ticks % TimeSpan.FromMinutes(1).Ticks == 0) await Task.Delay(1);
        }
    }

    protected static List<string> Published(BootedGame boot)
    {
        var ids = new List<string>();
        boot.Game.ProjectScope.Resolve<DataPlatformEventQueue>().Enqueued.Subscribe(e =>
        {
            lock (ids) ids.Add(e.EventId!);
        });
        return ids;
    }

    protected BootedGame Boot(TimeProvider real, TempFolder? temp = null) =>
        new(new GameBootOptions { BackendServer = new RemoteBackendServer(server.BaseAddress), NetworkClock = real }, temp?.Folder,
            clockStart: TestServer.ServerStart);
}
