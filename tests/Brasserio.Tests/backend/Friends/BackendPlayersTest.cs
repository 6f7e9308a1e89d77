using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Friends;

/// <summary>Tests of several players' games against one real server: each player made here is disposed with the test.</summary>
public abstract class BackendPlayersTest : IClassFixture<TestServer>, IDisposable
{
    private readonly List<BackendPlayer> _players = [];

    protected BackendPlayersTest(TestServer server)
    {
        Server = server;
        server.Faults.Clear();
        Kit = new PlayFabTestKit(server);
        // The players' default names are the catalogue's.
        EnglishOnlyLanguage.UseForThisTest();
    }

    protected TestServer Server { get; }
    internal PlayFabTestKit Kit { get; }

    /// <summary>A player's game, logged in: a new player, or another game of <paramref name="sameAs"/>.</summary>
    internal async Task<BackendPlayer> Player(string? inviteLink = null, BackendPlayer? sameAs = null) => await Unstarted(inviteLink, sameAs).LogIn();

    internal BackendPlayer Unstarted(string? inviteLink = null, BackendPlayer? sameAs = null)
    {
        var player = new BackendPlayer(Kit, inviteLink, sameAs?.CustomId, sameAs?.Key);
        _players.Add(player);
        return player;
    }

    public void Dispose()
    {
        foreach (var player in _players) player.Dispose();
        Kit.Dispose();
    }
}
