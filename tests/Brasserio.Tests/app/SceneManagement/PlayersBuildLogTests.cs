using Brasserio.Services.Authentication;
using Brasserio.Services.Backend;
using Brasserio.Services.Firebase;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SceneManagement;

/// <summary>The player's build on a fresh real server: what a player's ordinary session leaves in the log.</summary>
[StartsEarly]
public sealed class PlayersBuildLogTests(TestServer server) : IClassFixture<TestServer>
{
    [Fact]
    public async Task Ten_minutes_of_play_from_a_first_start_log_no_error_and_write_no_crash_report()
    {
        using var folder = new TempFolder();
        using var boot = new BootedGame(new GameBootOptions
        {
            // The network on the real clock, as in the window: the game's ten minutes pass in seconds.
            BackendServer = new RemoteBackendServer(server.BaseAddress), SaveClock = TimeProvider.System, NetworkClock = TimeProvider.System, DebugBuild = false,
        }, folder.Folder, clockStart: TestServer.ServerStart);
        boot.RunUntilInGame();
        var login = boot.Root.Resolve<IPlayFabAuthenticationService>();
        await GameAgainstServer.RunUntil(boot, () => login.IsAuthenticated.CurrentValue, "the login");

        boot.Pump.RunSeconds(600);

        Assert.Empty(boot.EngineLog.Errors());
        var crashes = folder.Folder.Combine(LocalFirebaseSdk.CrashReportsFileName);
        Assert.False(File.Exists(crashes), File.Exists(crashes) ? File.ReadAllText(crashes) : "");
    }
}
