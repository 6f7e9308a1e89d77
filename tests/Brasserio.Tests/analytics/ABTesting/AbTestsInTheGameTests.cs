/*
 * Boots the game twice on one save folder against a real backend server and follows one player's
 * membership in the Dummy test. The first start waits for the sampling, publishes a session start
 * to see the group in its envelope, waits until the server has stored the sampling event, and
 * saves. The second start, on a later clock, must load the same group, send the update request for
 * it and take in the answer. The server's count of stored events links the two halves: it must
 * still be one after the second start's queue has been sent.
 */
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.ABTesting.Persistence;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Lumeo.Internal;
using Brasserio.Server.Analytics;
using Brasserio.Services.Backend;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Analytics.ABTesting;

/// <summary>A booted game against the real server over two starts: sampled into the dummy test once, kept, named in every envelope.</summary>
[StartsEarly]
public sealed class AbTestsInTheGameTests(TestServer server) : IClassFixture<TestServer>
{
    private const string Sampler = "/api/sampler/v1/games/com.orlundgames.brasserio";

    /// <summary>
    /// Resolves from the savegame scene's scope, so it works once that scene is loaded; the tests
    /// call it after RunUntilInGame. Looking it up on each call lets a waiting condition read the
    /// current state.
    /// </summary>
    private static ILumeoPersistence Store(BootedGame boot) => boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ILumeoPersistence>();

    /// <summary>
    /// Counts from the earliest possible time and sums the matching rows, so the result covers both
    /// starts and not just the running one.
    /// </summary>
    private async Task<long> LumeoEventsStored() =>
        (await server.Server.Store.RunAsync(work => work.EventCountsAsync(long.MinValue))).Where(c => c.Name == LumeoPayload.K_EventName).Sum(c => c.Count);

    [Fact]
    public async Task A_player_is_sampled_into_the_dummy_test_once_keeps_it_over_a_restart_and_every_envelope_names_it()
    {
        using var temp = new TempFolder();
        string group;
        DateTime sampledAt;
        using (var boot = Boot(temp))
        {
            boot.RunUntilInGame();
            await GameAgainstServer.RunUntil(boot, () => Store(boot).AbTests.ContainsKey("Dummy"), "the sampling");
            group = Store(boot).AbTests["Dummy"].Group;
            // Kept as a marker: in the second start, an arrival time that differs from this one is
            // the sign that the server's update answer was applied.
            sampledAt = Store(boot).AbTests["Dummy"].TimeOfArrival;

            var envelopes = new List<EventDto>();
            // The subscription lives just for the Publish call, so the list holds what that call
            // enqueued, and Assert.Single fails if it produced no envelope or several.
            using (boot.Game.ProjectScope.Resolve<DataPlatformEventQueue>().Enqueued.Subscribe(envelopes.Add))
                boot.Game.ProjectScope.Resolve<IDataPlatformSdk>().Publish(new SessionStartPayload());
            var named = Assert.IsType<AbTestMetadata>(Assert.Single(envelopes).ABTestMetadata);
            Assert.Equal(("Dummy", group), (named.Name, named.Group));

            // The sampling event must reach the server before this boot ends; the final count of
            // one then refers to this event.
            await GameAgainstServer.SendUntil(boot, async () => await LumeoEventsStored() == 1, "sending the sampling's event");
            // Writes the group into the temp folder before the boot is disposed; the second boot
            // reads it from there.
            boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ISavegameScheduler>().SaveAll();
        }

        // An hour later, so the start is a new session (and the hub's token, which the server signs on its own clock, still holds).
        using (var again = Boot(temp, TestServer.ServerStart.AddHours(1)))
        {
            again.RunUntilInGame();
            Assert.Equal(group, Store(again).AbTests["Dummy"].Group);
            await GameAgainstServer.RunUntil(again, () => server.Faults.RequestsTo($"{Sampler}/tests/Dummy/{group}").Count > 0, "the update request");
            // The login comes at once, so the update's answer may have arrived while the game was still loading.
            await GameAgainstServer.RunUntil(again, () => Store(again).AbTests["Dummy"].TimeOfArrival != sampledAt, "the update's answer");
            await GameAgainstServer.RunUntil(again, () => again.Game.ProjectScope.Resolve<DataPlatformEventQueue>().CanSendMessages.CurrentValue, "the send gate");
            // A snapshot of the event ids waiting at this moment. Once the server holds all of
            // them, a second sampling event among them would raise the count below to two.
            var cached = CachedEnvelopes.Of(again.Game.ProjectScope).Select(e => e.EventId!).ToList();
            await GameAgainstServer.SendUntil(again, async () => (await GameAgainstServer.StoredEventIds(server)).IsSupersetOf(cached), "sending the restart's events");

            Assert.Equal(1L, await LumeoEventsStored());
            Assert.True(Store(again).AbTests["Dummy"].FromLumeo);
        }
    }

    private BootedGame Boot(TempFolder temp, DateTimeOffset? start = null) =>
        new(new GameBootOptions { BackendServer = new RemoteBackendServer(server.BaseAddress), SaveClock = TimeProvider.System }, temp.Folder,
            clockStart: start ?? TestServer.ServerStart);
}
