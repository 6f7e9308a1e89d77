/*
 * Boots the complete game against the test server, waits for its login, quits it and then reads
 * the leaderboard straight from the server's store. Nothing is polled after the quit, so the
 * player's row must already be stored when OnApplicationQuit returns.
 */
using Brasserio.Server.Player;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Profiles;

/// <summary>The whole game over the real test server: what it plays reaches the server's leaderboard.</summary>
public class LeaderboardInTheGameTests : IClassFixture<TestServer>
{
    private readonly TestServer _server;

    public LeaderboardInTheGameTests(TestServer server) => _server = server;

    [Fact]
    public async Task After_a_session_the_customer_points_leaderboard_lists_the_player()
    {
        using var boot = new BootedGame(new GameBootOptions { BackendServer = new RemoteBackendServer(_server.BaseAddress), SaveClock = TimeProvider.System });
        boot.RunUntilInGame();
        var login = boot.Root.Resolve<IPlayFabAuthenticationService>();
        // The quit comes only after the login, because the row is looked up by the id the login
        // gave.
        await GameAgainstServer.RunUntil(boot, () => login.IsAuthenticated.CurrentValue, "the login");

        boot.Game.OnApplicationQuit();

        var board = await _server.Server.Store.RunAsync(work => work.LeaderboardPageAsync(PlayerStatisticKeys.CustomerPoints, 0, 100));
        Assert.Contains(board, row => row.PlayFabId == login.AuthenticationId.CurrentValue);
    }
}
