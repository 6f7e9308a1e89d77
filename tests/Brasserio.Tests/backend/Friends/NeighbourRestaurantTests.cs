/*
 * Tests that the shipped neighbour restaurants work as friends on a real server, using the rows of
 * the shipped table as expected values. Each friend test creates a player, adds a neighbour,
 * refreshes and reads the neighbour's record from the player's cache, while the login test posts
 * directly over HTTP. The tests share one server and its clock, which one of them moves on by a
 * day, so expected points must allow for the days already passed.
 */
using System.Net;
using System.Net.Http.Json;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;
using Brasserio.Server;
using Brasserio.Server.Player;
using Brasserio.Server.Social;
using Brasserio.Server.Store;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;

namespace Brasserio.Tests.Backend.Friends;

/// <summary>The shipped neighbour restaurants on a fresh real server, as a player's game sees them.</summary>
public class NeighbourRestaurantTests(TestServer server) : BackendPlayersTest(server)
{
    /// <summary>
    /// Loaded once for the class. The tests index rows 0 and 1, so the table needs at least two
    /// rows.
    /// </summary>
    private static readonly NeighbourTable Shipped = NeighbourTable.Load(NeighbourTable.DefaultFolder, new PlayerRules());

    [Fact]
    public async Task A_neighbour_added_as_friend_is_in_both_lists_at_once_with_its_name_and_statistics()
    {
        var a = await Player();
        var neighbour = Shipped.Rows[0];

        Assert.Null(await a.Outcome(a.Friends.AddFriendUnidirectional(neighbour.PlayFabId)));
        await a.Refresh();

        var record = a.Cache.ById[neighbour.PlayFabId];
        Assert.Equal(neighbour.DisplayName, record.Name);
        // Another test of the class may have moved the server's clock on by whole days.
        var days = (Server.ServerClock.GetUtcNow() - TestServer.ServerStart).Days;
        // Points are the row's base plus one daily step per whole day passed: with the clock one
        // day on, base plus one step; on an unmoved clock, just the base.
        Assert.Equal(neighbour.Statistics["CustomerPoints"] + days * neighbour.DailyCustomerPoints, record.Statistics.CustomerPoints);
        Assert.Equal(neighbour.Statistics["Tier0Stars"], record.Statistics.Stars[StarsTier.Tier0]);
        Assert.NotEqual(PlayerRatingType.None, record.Statistics.Rating);
        var theirs = await Server.Server.Store.RunAsync(work => work.FriendsOfAsync(neighbour.PlayFabId));
        Assert.Contains(a.Id, theirs.Select(f => f.PlayFabId));
    }

    [Fact]
    public async Task Nobody_logs_in_as_a_neighbour()
    {
        await Kit.BackendAnswers();

        using var response = await Server.Http.PostAsJsonAsync(PlayFabTestKit.LoginPath, new
        {
            customId = NeighbourRestaurants.CustomIdPrefix + Shipped.Rows[0].PlayFabId, installationKey = PlayFabTestKit.NewKey(),
        });

        Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
    }

    [Fact]
    public async Task A_neighbours_points_grow_by_its_step_after_a_day_on_the_servers_clock_and_a_second_start_adds_no_neighbour()
    {
        var a = await Player();
        var neighbour = Shipped.Rows[1];
        Assert.Null(await a.Outcome(a.Friends.AddFriendUnidirectional(neighbour.PlayFabId)));
        await a.Refresh();
        var before = a.Cache.ById[neighbour.PlayFabId].Statistics.CustomerPoints;

        Server.ServerClock.Advance(TimeSpan.FromDays(1));
        await a.Refresh();
        // The second server opens the same SQLite file on the same clock and is disposed at once,
        // so only its start-up work can have changed the table. Port 0 lets the system pick a free
        // port beside the running server.
        await using (await BackendServer.StartAsync(new BackendServerSettings
               {
                   Urls = ["http://127.0.0.1:0"], Store = StoreLocation.SqliteFile(Path.Combine(Server.StoreFolder, "backend.sqlite")),
                   Clock = Server.ServerClock,
               }))
        {
        }

        Assert.Equal(before + neighbour.DailyCustomerPoints, a.Cache.ById[neighbour.PlayFabId].Statistics.CustomerPoints);
        var computer = await Server.Server.Store.RunAsync(work => work.QueryAsync("SELECT playfab_id FROM computer_players", r => r.GetString(0)));
        // Both sides are sorted because the query promises no order, and a doubled or missing row
        // would still break the equality.
        Assert.Equal(Shipped.Rows.Select(r => r.PlayFabId).Order(), computer.Order());
    }
}
