/*
 * Checks the store's statistics queries against small, hand-countable sets of players. Each test
 * creates a store of the given kind, opens it, and does its writes and reads inside one RunAsync
 * call, which hands the results out for the assertions. Accounts are added before statistics or
 * ratings refer to them.
 */
using Brasserio.Server.Player;
using Brasserio.Server.Store;

namespace Brasserio.Tests.Backend.Server.Player;

/// <summary>Leaderboards and ratings in the store, on both engines.</summary>
public class ProfileStoreTests
{
    private const long Now = 1_700_000_000_000;

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task A_leaderboard_is_highest_first_ties_by_id_and_a_player_knows_his_place(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);
        var (page, places) = await store.RunAsync(async work =>
        {
            // The order to expect is B 30, D 30, C 20, A 10, E 5. B and D tie and are settled by
            // id, though the scores are not inserted in rank order.
            foreach (var (id, points) in new[] { ("A", 10L), ("B", 30L), ("C", 20L), ("D", 30L), ("E", 5L) })
            {
                await work.TryAddAccountAsync("custom-" + id, id, "hash", Now);
                await work.SetStatisticAsync(id, "CustomerPoints", points, Now);
            }
            await work.TryAddAccountAsync("custom-F", "F", "hash", Now);
            // A high value under another name: if statistics were mixed, A would lead the
            // CustomerPoints board.
            await work.SetStatisticAsync("A", "Tier0Stars", 99, Now);
            // Positions count from zero, so a page of three from position 1 skips B. F has no
            // score and is placed after the five who do, at 5.
            return (await work.LeaderboardPageAsync("CustomerPoints", 1, 3),
                new[] { await work.PositionOfAsync("CustomerPoints", "B"), await work.PositionOfAsync("CustomerPoints", "E"),
                    await work.PositionOfAsync("CustomerPoints", "F") });
        });

        Assert.Equal([new LeaderboardRow(1, "D", null, 30), new LeaderboardRow(2, "C", null, 20), new LeaderboardRow(3, "A", null, 10)], page);
        Assert.Equal([0, 4, 5], places);
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task A_changed_rating_moves_the_rated_players_counts_by_the_servers_own_record(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);
        var counts = await store.RunAsync(async work =>
        {
            foreach (var id in new[] { "A", "B", "C" }) await work.TryAddAccountAsync("custom-" + id, id, "hash", Now);
            await work.RateAsync("A", "C", "PlayerRatingLove", Now);
            await work.RateAsync("B", "C", "PlayerRatingLove", Now);
            // The call names only the new rating, so the store must find A's earlier one itself:
            // Love falls from 2 to 1 and Cool rises from 0 to 1.
            await work.RateAsync("A", "C", "PlayerRatingCool", Now);
            return (await work.StatisticsOfAsync(["C"]))["C"].Select(s => (s.Name, s.Value)).ToArray();
        });

        Assert.Equal([("PlayerRatingCool", 1L), ("PlayerRatingLove", 1L)], counts);
    }
}
