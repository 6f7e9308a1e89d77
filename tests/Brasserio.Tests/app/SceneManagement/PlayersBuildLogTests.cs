using Brasserio.Server.Faults;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Firebase;
using Brasserio.Services.Halvard;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SceneManagement;

/// <summary>
/// The player's build on a real server: what a player's ordinary session leaves in the log, also while the server
/// stumbles or is gone. A server's trouble is the network's condition, so it is said as a warning, never as an error.
/// </summary>
[StartsEarly]
public sealed class PlayersBuildLogTests(TestServer server) : IClassFixture<TestServer>, IDisposable
{
    public void Dispose() => server.Faults.Clear();

    [Fact]
    public async Task Ten_minutes_of_play_from_a_first_start_log_no_error_and_write_no_crash_report()
    {
        using var folder = new TempFolder();
        using var boot = Boot(server, folder);
        await LoggedIn(boot);

        boot.Pump.RunSeconds(600);

        AssertNoErrorAndNoCrashReport(boot, folder);
    }

    [Fact]
    public async Task Ten_minutes_against_a_server_that_drops_stalls_and_refuses_log_no_error_and_write_no_crash_report()
    {
        using var folder = new TempFolder();
        using var boot = Boot(server, folder);
        await LoggedIn(boot);
        // The start's calls answered first: one in flight meanwhile would get through after the first failure and end
        // the outage, and the next failure would rightly be news again.
        var calls = boot.Root.Resolve<IPendingCalls>();
        await GameAgainstServer.RunUntil(boot, () => calls.WaitForPendingCalls(TimeSpan.Zero), "the start's answers");
        // Every kind of answer a struggling server or network gives, over and over, on every service.
        var stumbles = Enumerable.Range(0, 400).Select(FaultAnswer (i) => (i % 4) switch
        {
            0 => new FaultAnswer.Status(503),
            1 => new FaultAnswer.Drop(),
            2 => new FaultAnswer.LoseAnswer(),
            _ => new FaultAnswer.Status(429),
        }).ToArray();
        foreach (var service in new[] { "/player/*", "/v1/*", "/v2/*", "/store/*", "/social/*", "/support/*", "/analytics/*", "/api/*" })
            server.Faults.Next(service, stumbles);

        boot.Pump.RunSeconds(600);

        Assert.NotEmpty(server.Faults.Requests);
        AssertNoErrorAndNoCrashReport(boot, folder);
        // Each client says the outage once, and never with the player's id in a path or a body.
        var player = boot.Root.Resolve<IOrlundIdStorage>().Get().ValueOr("");
        Assert.NotEqual("", player);
        var lines = boot.EngineLog.Snapshot();
        Assert.DoesNotContain(lines, line => line.Contains(player, StringComparison.Ordinal));
        foreach (var client in new[] { "[LocalTestStore]", "[PlayFab]", "[CloudScript]", "[ServerCall]" })
            Assert.True(lines.Count(line => line.StartsWith(client, StringComparison.Ordinal)) <= 1, string.Join("\n", lines));
    }

    [Fact]
    public async Task A_profile_the_server_never_gives_is_said_as_the_network_s_condition_not_as_an_error()
    {
        // The profile is asked for as the login ends; every attempt the executor makes is dropped.
        const string profile = "/player/v1/GetPlayerProfile";
        server.Faults.Next(profile, Enumerable.Range(0, 10).Select(FaultAnswer (_) => new FaultAnswer.Drop()).ToArray());
        using var folder = new TempFolder();
        using var boot = Boot(server, folder);
        await LoggedIn(boot);

        await GameAgainstServer.RunUntil(boot, () => server.Faults.RequestsTo(profile).Count >= BackendConfig.ErrorRetryCount, "the profile's last attempt");
        // The last drop reaches the caller once its exchange is over and the main thread has run the answer it posted.
        var calls = boot.Root.Resolve<IPendingCalls>();
        await GameAgainstServer.RunUntil(boot, () => calls.WaitForPendingCalls(TimeSpan.Zero), "the profile's last answer");
        boot.Pump.Step();

        AssertNoErrorAndNoCrashReport(boot, folder);
    }

    [Fact]
    public async Task Ten_minutes_after_the_server_stopped_log_no_error_and_say_the_outage_once()
    {
        var own = new TestServer();
        await own.InitializeAsync();
        using var folder = new TempFolder();
        using var boot = Boot(own, folder);
        await LoggedIn(boot);
        var before = boot.EngineLog.Snapshot().Count;

        await own.DisposeAsync();
        boot.Pump.RunSeconds(600);

        AssertNoErrorAndNoCrashReport(boot, folder);
        var outage = boot.EngineLog.Snapshot().Skip(before).ToList();
        var calls = outage.Where(line => line.StartsWith("[ServerCall]", StringComparison.Ordinal)).ToList();
        Assert.True(calls.Count <= 1, string.Join("\n", calls));
    }

    // The network on the real clock, as in the window: the game's ten minutes pass in seconds.
    // Booted in the test's own flow, not inside an async helper: the game's texts are that flow's, and the timers the
    // frames' clock fires read them.
    private static BootedGame Boot(TestServer on, TempFolder folder)
    {
        var boot = new BootedGame(new GameBootOptions
        {
            BackendServer = new RemoteBackendServer(on.BaseAddress), SaveClock = TimeProvider.System, NetworkClock = TimeProvider.System, DebugBuild = false,
        }, folder.Folder, clockStart: TestServer.ServerStart);
        boot.RunUntilInGame();
        return boot;
    }

    private static Task LoggedIn(BootedGame boot)
    {
        var login = boot.Root.Resolve<IPlayFabAuthenticationService>();
        return GameAgainstServer.RunUntil(boot, () => login.IsAuthenticated.CurrentValue, "the login");
    }

    private static void AssertNoErrorAndNoCrashReport(BootedGame boot, TempFolder folder)
    {
        Assert.True(boot.EngineLog.Errors().Count == 0, string.Join("\n----\n", boot.EngineLog.Errors()));
        var crashes = folder.Folder.Combine(LocalFirebaseSdk.CrashReportsFileName);
        Assert.False(File.Exists(crashes), File.Exists(crashes) ? File.ReadAllText(crashes) : "");
    }
}
