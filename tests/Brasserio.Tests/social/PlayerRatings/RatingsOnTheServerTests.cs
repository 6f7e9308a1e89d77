/*
 * Follows ratings from a visit to the server's statistics. Rater joins the visits, the rating
 * model and the backend's rating service, with one savegame under both ends; setting a rating on a
 * visit queues it, and CloseHub makes the rating model send the queue. A test waits for the queue
 * to shrink before it compares the requests the server received and the statistics it stored.
 */
using System.Text.Json;
using Brasserio.Features.Analytics;
using Brasserio.Features.Customization.Views;
using Brasserio.Features.Friends;
using Brasserio.Features.PlayerRatings;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.PlayerVisits.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Disposers;
using Brasserio.Server.Player;
using Brasserio.Tests.Backend.Friends;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.PlayerRatings;

/// <summary>Ratings given through the visits, sent by the game's rating service to the real server when the social hub closes.</summary>
public sealed class RatingsOnTheServerTests(TestServer server) : BackendPlayersTest(server), IDisposable
{
    /// <summary>
    /// A fixed creation time keeps the visit records independent of the machine's clock.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly FakePanelStack _panels = new();
    /// <summary>
    /// Shared by the rating service and the visit records, so a test can read from it what the
    /// service has marked as pending.
    /// </summary>
    private readonly Savegame _savegame = new("ratings", 1, null);

    [Fact]
    public async Task Star_then_Love_then_closing_the_hub_sends_one_update_from_Star_to_Love()
    {
        var (me, visits) = await Rater();
        var rated = await Player();

        var visit = visits.GetOrCreate(rated.Id);
        visit.SetRating(PlayerRatingType.Star);
        // The second rating replaces the first before anything is sent. The queue therefore holds
        // one update, from Star to Love, and the server ends with one Love and no Star entry.
        visit.SetRating(PlayerRatingType.Love);
        Assert.Empty(Sent());
        CloseHub();
        // Closing the hub only starts the send; the empty queue tells that it has gone through.
        await Kit.Until(() => me.Ratings.Queue.Count == 0);

        // The outer check allows one request, the inner one a single update inside it.
        var update = Assert.Single(Assert.Single(Sent()));
        Assert.Equal((rated.Id, "PlayerRatingStar", "PlayerRatingLove"), update);
        Assert.Equal([("PlayerRatingLove", 1L)], await StatisticsOnServer(rated));
        // Once the send is done the saved record must no longer be marked as pending.
        Assert.False(Record(rated.Id).UpdateStatusSavegame.HasPendingUpdate);
    }

    [Fact]
    public async Task Cool_twice_queues_one_update_and_reports_two_ratings()
    {
        var (me, visits) = await Rater();
        var rated = await Player();

        var visit = visits.GetOrCreate(rated.Id);
        visit.SetRating(PlayerRatingType.Cool);
        // The visit hands on None to Cool and then Cool to Cool. Both are reported, but the queue
        // keeps one entry for the player, so the server counts 1 and not 2.
        visit.SetRating(PlayerRatingType.Cool);

        Assert.Equal(rated.Id, Assert.Single(me.Ratings.Queue).PlayFabId);
        Assert.Equal(2, me.Published.Count(p => p.InteractionType == "RateProfile"));
        CloseHub();
        await Kit.Until(() => me.Ratings.Queue.Count == 0);
        Assert.Equal([("PlayerRatingCool", 1L)], await StatisticsOnServer(rated));
    }

    [Fact]
    public async Task Eleven_rated_players_go_in_two_sends_ten_at_the_first_close_and_one_at_the_next()
    {
        var (me, visits) = await Rater();
        var rated = new List<BackendPlayer>();
        // A send takes at most ten players, so eleven is the smallest number that leaves one
        // behind.
        for (var i = 0; i < 11; i++) rated.Add(await Player());

        foreach (var player in rated) visits.GetOrCreate(player.Id).SetRating(PlayerRatingType.Star);
        CloseHub();
        // The second close has to wait until the first send has left one entry, or the two sends
        // could not be told apart.
        await Kit.Until(() => me.Ratings.Queue.Count == 1);
        var left = me.Ratings.Queue.Single().PlayFabId;
        CloseHub();
        await Kit.Until(() => me.Ratings.Queue.Count == 0);

        var sends = Sent();
        Assert.Equal([10, 1], sends.Select(s => s.Length));
        // The player rated last is the one left over, so the queue is sent in the order of rating.
        Assert.Equal(rated[10].Id, left);
        Assert.Equal(rated.Select(r => r.Id), sends.SelectMany(s => s).Select(u => u.Player));
        foreach (var player in rated) Assert.Equal([("PlayerRatingStar", 1L)], await StatisticsOnServer(player));
    }

    /// <summary>
    /// Hides the base method; the class lists IDisposable again, so interface calls arrive here and
    /// the base must be called by hand.
    /// </summary>
    public new void Dispose()
    {
        _disposer.Dispose();
        base.Dispose();
    }

    /// <summary>The rating player: their visits over a savegame the rating service reads, and the rating model between them.</summary>
    private async Task<(BackendPlayer, PlayerVisitCollectionModel)> Rater()
    {
        var me = await Player();
        me.Ratings.SetSavegame(_savegame);
        var ratings = new PlayerRatingModel(me.Ratings, _panels, new NoFriends(), me.Bus, new SocialInteractionPayloadFactory(me.Logger));
        ratings.Inject(_disposer);
        ratings.Initialize();
        // The persistence works on the record inside the shared savegame, not on one of its own,
        // which lets Record find the visits made through the model.
        var persistence = new PlayerVisitCollectionPersistence(_savegame.Data.PlayerVisitCollectionSavegame,
            FuncFactories.Of<PlayerVisitSavegame, PlayerVisitPersistence>(r => new PlayerVisitPersistence(r)), new Records());
        // Each visit gets the rating model as its receiver, so SetRating goes from the visit
        // through the model into the backend's queue.
        return (me, new PlayerVisitCollectionModel(persistence, FuncFactories.Of<IPlayerVisitPersistence, PlayerVisitModel>(p => new PlayerVisitModel(p, ratings))));
    }

    private void CloseHub() => _panels.Closed.OnNext(typeof(SocialHubPanelView));

    /// <summary>
    /// Throws when the player has no record or more than one, so reading a record also checks that
    /// there is exactly one.
    /// </summary>
    private PlayerVisitSavegame Record(string visited) => _savegame.Data.PlayerVisitCollectionSavegame.PlayerVisitSavegames.Single(v => v.PlayerId == visited);

    /// <summary>Every rating send the server received, in order: the rated player, the previous and the new rating of each update.</summary>
    private (string Player, string? Previous, string New)[][] Sent() => Server.Faults.RequestsTo(PlayFabTestKit.CloudScriptPath)
        .Select(r => JsonDocument.Parse(r.Body).RootElement)
        .Where(body => body.GetProperty("functionName").GetString() == "updatePlayerRatings")
        .Select(body => body.GetProperty("functionParameter").GetProperty("collection").EnumerateArray()
            .Select(u => (u.GetProperty("playFabId").GetString()!, u.TryGetProperty("previousRating", out var previous) ? previous.GetString() : null, u.GetProperty("newRating").GetString()!)).ToArray())
        .ToArray();

    /// <summary>
    /// Reads the store directly and not through the game. A player without statistics gives an
    /// empty array, so a comparison fails plainly and does not throw.
    /// </summary>
    private Task<(string, long)[]> StatisticsOnServer(BackendPlayer player) => Server.Server.Store.RunAsync(async work =>
        (await work.StatisticsOfAsync([player.Id])).GetValueOrDefault(player.Id, []).Select(s => (s.Name, s.Value)).ToArray());

    private sealed class Records : IPlayerVisitSavegameFactory
    {
        public PlayerVisitSavegame CreatePlayerVisitSavegame(string playerId, PlayerRatingType rating) =>
            new() { PlayerId = playerId, CreatedAtUtc = Now, Rating = rating };
    }

    private sealed class NoFriends : IFriendCollectionProvider
    {
        public IReadOnlyList<IFriendProvider> All { get; } = [];
        public ReadOnlyReactiveProperty<bool> IsReloading { get; } = new ReactiveProperty<bool>(false);
        public bool IsFriend(string playerId) => false;
    }
}
