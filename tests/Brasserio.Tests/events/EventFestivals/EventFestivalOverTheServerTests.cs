/*
 * Runs the booted game against a test server and waits until the server's festival has replaced
 * the placeholder, then checks the line that the headless report prints for it. The server and the
 * game are set to the same instant, as the festival offered and its state both depend on the time.
 */
using Brasserio.Services.HostRun;
using Brasserio.Desktop;
using Brasserio.Engine.Scenes;
using Brasserio.Features.EventFestivals;
using Brasserio.Services.Backend;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Events.EventFestivals;

/// <summary>The whole game over the real test server, both clocks on a festival's Friday.</summary>
public class EventFestivalOverTheServerTests : IClassFixture<TestServer>
{
    private static readonly DateTimeOffset Friday = new(2026, 1, 9, 12, 0, 0, TimeSpan.Zero);
    private readonly TestServer _server;

    public EventFestivalOverTheServerTests(TestServer server)
    {
        _server = server;
        // The server is shared through the class fixture, so its clock is set here before a test
        // runs.
        server.ServerClock.SetUtcNow(Friday);
    }

    [Fact]
    public async Task On_a_Friday_the_game_stores_the_servers_festival_and_the_summary_calls_it_playable()
    {
        using var boot = new BootedGame(new GameBootOptions { BackendServer = new RemoteBackendServer(_server.BaseAddress), SaveClock = TimeProvider.System },
            clockStart: Friday);
        boot.RunUntilInGame();
        var festival = boot.GameScope.Resolve<IEventFestivalCollectionProvider>().MetaModifier;
        // The festival arrives asynchronously. The provider object fetched above stays the same
        // while its Id changes from -1, so it can be polled.
        await GameAgainstServer.RunUntil(boot, () => festival.Id != -1, "the server's festival");

        Assert.Equal("200000 playable until 2026-01-12 00:00:00Z (the festival feature is still locked)", HeadlessRunReport.DescribeFestival(festival));
    }
}
