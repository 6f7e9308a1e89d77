/*
 * Boots a whole game against a running server, publishes events through the SDK and follows them
 * until the server has stored them and the game's cache has let them go. It then boots a second
 * game over the same folder and searches the hub requests made since for the first game's event
 * ids. Started must come before Publish and SendAll, as it brings the game in and waits for the
 * send gate.
 */
using Brasserio.Engine;
using Brasserio.Features.DataPlatform;
using Brasserio.Server.Analytics;
using Brasserio.Services.Backend;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;
using Xunit;

namespace Brasserio.Tests.Analytics.DataPlatform;

/// <summary>A booted game against the real server: what it publishes reaches the hub, and a restart sends nothing twice.</summary>
[StartsEarly]
public sealed class EventDeliveryInTheGameTests(TestServer server) : IClassFixture<TestServer>
{
    private static async Task<BootedGame> Started(BootedGame boot)
    {
        boot.RunUntilInGame();
        var queue = boot.Game.ProjectScope.Resolve<DataPlatformEventQueue>();
        await GameAgainstServer.RunUntil(boot, () => queue.CanSendMessages.CurrentValue, "the send gate");
        return boot;
    }

    /// <summary>
    /// Both conditions matter: disposing the game after the server stored an event but before its
    /// batch file was deleted would leave the event to be sent again after the restart.
    /// </summary>
    private async Task SendAll(BootedGame boot, IReadOnlyList<string> ids, string what) =>
        // Stored by the server, and the answer taken by the game: their batch files are gone.
        await GameAgainstServer.SendUntil(boot, async () => (await GameAgainstServer.StoredEventIds(server)).IsSupersetOf(ids)
            && !CachedEnvelopes.Of(boot.Game.ProjectScope).Any(e => ids.Contains(e.EventId!)), what);

    [Fact]
    public async Task The_events_a_game_publishes_are_stored_by_the_server_and_a_restart_sends_none_of_them_again()
    {
        using var temp = new TempFolder();
        string[] sent;
        using (var boot = await Started(Boot(temp)))
        {
            sent = Publish(boot, new SessionStartPayload(), new ShopOpenedPayload());
            await SendAll(boot, sent, "sending the published events");
        }
        // The server and its record outlive both games, so this count marks where the second
        // game's requests begin.
        var requestsBefore = server.Faults.RequestsTo(HubPath).Count;

        using (var again = await Started(Boot(temp)))
        {
            var ids = Publish(again, new SessionStartPayload());
            await SendAll(again, ids, "sending the restart's events");

            Assert.DoesNotContain(server.Faults.RequestsTo(HubPath).Skip(requestsBefore), r => sent.Any(id => r.Body.Contains(id, StringComparison.Ordinal)));
        }
    }

    private static string[] Publish(BootedGame boot, params IDataPlatformPayload[] payloads)
    {
        var published = new List<EventDto>();
        // Subscribes before publishing, because the ids are known only from the events that pass
        // through the queue.
        using (boot.Game.ProjectScope.Resolve<DataPlatformEventQueue>().Enqueued.Subscribe(published.Add))
            foreach (var payload in payloads) boot.Game.ProjectScope.Resolve<IDataPlatformSdk>().Publish(payload);
        Assert.Equal(payloads.Length, published.Count);
        return published.Select(e => e.EventId!).ToArray();
    }

    private const string HubPath = "/analytics/v1/hub/messages";

    /// <summary>
    /// Starting at the server's own time keeps the game's clock in step with the expiry times the
    /// server issues.
    /// </summary>
    private BootedGame Boot(TempFolder temp) =>
        new(new GameBootOptions { BackendServer = new RemoteBackendServer(server.BaseAddress), SaveClock = TimeProvider.System }, temp.Folder,
            clockStart: TestServer.ServerStart);
}
