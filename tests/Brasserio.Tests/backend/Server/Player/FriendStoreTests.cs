/*
 * Runs the friend links, invites, statistics and user data of the store against the kinds of
 * database TestStore lists, and holds two limits of the server against the game's data. A store
 * test opens a new store, adds its accounts, and then does its reads and writes in units of work
 * passed to RunAsync. What one unit wrote is read back in a later one, so the tests see what was
 * stored and not just what a call answered.
 */
using Brasserio.Server.Player;
using Brasserio.Server.Social;
using Brasserio.Server.Store;

namespace Brasserio.Tests.Backend.Server.Player;

/// <summary>Friend links, invites and the public profile reads, on both engines.</summary>
public class FriendStoreTests
{
    /// <summary>
    /// A fixed moment in Unix milliseconds, so that no result depends on the day the tests run.
    /// </summary>
    private const long Now = 1_700_000_000_000;
    /// <summary>
    /// Small enough that two links fill a list.
    /// </summary>
    private const int Max = 2;

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task A_two_sided_link_is_refused_in_order_oneself_a_friend_already_a_full_list_on_either_side(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);
        // Accounts come first because a link needs both players to be known. "nobody" is left out
        // on purpose and gets UnknownPlayer below.
        await store.RunAsync(work => Accounts(work, "A", "B", "C", "D", "E"));

        // The calls run one after the other in a single unit of work, and each sees the links made
        // before it. Moving one changes the answers of those after it: A has one friend after the
        // first call and is full after the third.
        var refusals = await store.RunAsync(async work => new[]
        {
            await work.AddBothWaysAsync("A", "B", Max, Now),
            await work.AddBothWaysAsync("A", "B", Max, Now),
            await work.AddBothWaysAsync("A", "C", Max, Now),
            // A is full now: its own id, a friend already and a newcomer each get their own refusal.
            await work.AddBothWaysAsync("A", "A", Max, Now),
            await work.AddBothWaysAsync("B", "A", Max, Now),
            await work.AddBothWaysAsync("A", "D", Max, Now),
            // The inviter's list being full refuses the invitee too.
            await work.AddBothWaysAsync("E", "A", Max, Now),
            await work.AddBothWaysAsync("E", "nobody", Max, Now),
        });

        // Shows which refusal wins when two apply. A with itself is InvalidPlayerId and B with A
        // is FriendAlreadyAdded, although A's list is full in both cases.
        Assert.Equal([FriendRefusal.None, FriendRefusal.FriendAlreadyAdded, FriendRefusal.None, FriendRefusal.InvalidPlayerId,
            FriendRefusal.FriendAlreadyAdded, FriendRefusal.FriendsListFull, FriendRefusal.FriendsListFull, FriendRefusal.UnknownPlayer], refusals);
        // B lists A though the link was asked for from A's side, and E's refused attempts left
        // nothing behind.
        var lists = await store.RunAsync(async work => (A: await work.FriendsOfAsync("A"), B: await work.FriendsOfAsync("B"), E: await work.FriendsOfAsync("E")));
        Assert.Equal(["B", "C"], lists.A.Select(f => f.PlayFabId));
        Assert.Equal(["A"], lists.B.Select(f => f.PlayFabId));
        Assert.Empty(lists.E);
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task An_invite_token_befriends_only_its_inviter_and_each_invitee_once(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);
        await store.RunAsync(work => Accounts(work, "A", "B", "C"));
        var token = await store.RunAsync(work => work.IssueInviteAsync("A", Now));

        // The order matters: the first three checks see an unused token, the last two come after B
        // has used it. B is then refused, while C may still use the same token.
        var checks = await store.RunAsync(async work =>
        {
            var before = await work.CheckInviteAsync(token, "A", "B");
            var otherInviter = await work.CheckInviteAsync(token, "C", "B");
            // A token that was never issued gets the same answer as a real one presented for the
            // wrong inviter.
            var forged = await work.CheckInviteAsync(token + "x", "A", "B");
            await work.UseInviteAsync(token, "B", Now);
            return (before, otherInviter, forged, again: await work.CheckInviteAsync(token, "A", "B"), other: await work.CheckInviteAsync(token, "A", "C"));
        });

        Assert.Equal((InviteCheck.Valid, InviteCheck.NotIssuedToInviter, InviteCheck.NotIssuedToInviter, InviteCheck.AlreadyUsed, InviteCheck.Valid),
            checks);
        // Reads the table itself to show that the token is not stored in readable form. Single
        // also shows that checking and using the invite added no further row.
        var stored = await store.RunAsync(work => work.QueryAsync("SELECT token_hash FROM friend_invites", r => r.GetString(0)));
        Assert.DoesNotContain(token, Assert.Single(stored));
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task Statistics_and_public_user_data_of_several_players_are_read_at_once_and_private_data_stays_private(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);
        await store.RunAsync(async work =>
        {
            await Accounts(work, "A", "B", "C");
            await work.SetStatisticAsync("A", "CustomerPoints", 40, Now);
            // A second write replaces the value and raises the last number of the statistic: A
            // ends with 50 and 2, B after one write with 3 and 1.
            await work.SetStatisticAsync("A", "CustomerPoints", 50, Now);
            await work.SetStatisticAsync("B", "Tier0Stars", 3, Now);
            await work.SetUserDataAsync("A", PublicProfiles.AvatarDataKey, "{\"slots\":[]}", isPublic: true, Now);
            // The same key as A's but not public, so B has to be missing from the avatars read
            // below.
            await work.SetUserDataAsync("B", PublicProfiles.AvatarDataKey, "secret", isPublic: false, Now);
            return 0;
        });

        // The fourth id is a piece of SQL. If ids were pasted into the statement it could drop
        // friend_links, so it has to be treated as a player nobody knows.
        var (statistics, avatars) = await store.RunAsync(async work =>
            (await work.StatisticsOfAsync(["A", "B", "C", "'; DROP TABLE friend_links; --"]),
                await work.PublicUserDataOfAsync(["A", "B", "C"], PublicProfiles.AvatarDataKey)));

        Assert.Equal(new PlayerStatistic("CustomerPoints", 50, 2), Assert.Single(statistics["A"]));
        Assert.Equal(new PlayerStatistic("Tier0Stars", 3, 1), Assert.Single(statistics["B"]));
        // A player without statistics has no entry at all, so a reader of the result cannot count
        // on finding every id it asked for.
        Assert.False(statistics.ContainsKey("C"));
        Assert.Equal(new Dictionary<string, string> { ["A"] = "{\"slots\":[]}" }, avatars);
        // Besides being empty, this read would fail if the friend_links table were gone.
        Assert.Empty(await store.RunAsync(work => work.FriendsOfAsync("A")));
    }

    /// <summary>
    /// Adds the players inside the caller's unit of work. The first argument is built from the id,
    /// so no two players share it. The callers here ignore the count it returns.
    /// </summary>
    private static async Task<int> Accounts(IUnitOfWork work, params string[] ids)
    {
        foreach (var id in ids) await work.TryAddAccountAsync("custom-" + id, id, "hash", Now);
        return ids.Length;
    }
}

/// <summary>
/// Ties constants of the server to the data the game ships. When the data changes and the constant
/// does not, or the other way round, these tests fail.
/// </summary>
public class PlayerRulesTests
{
    [Fact]
    public void The_servers_friends_limit_is_the_games_own()
    {
        // Builds the game's data services from the shipped pack, so the limit is read the way the
        // game resolves it. The scope is disposed at the end of the test.
        using var root = Brasserio.Packages.Injection.Scope.CreateRoot(Brasserio.Packages.Disposers.DisposerType.GameRoot,
            new Brasserio.Services.StaticData.Installation.DataInstaller(Brasserio.Tests.App.StaticData.ShippedPack.Value));

        Assert.Equal(PlayerRules.DefaultMaxFriends, root.Resolve<Brasserio.Features.FriendBoosts.Data.IFriendsData>().MaxFriends);
    }

    [Fact]
    public void The_servers_stars_limit_is_every_restaurant_of_the_game_at_its_last_star()
    {
        using var root = Brasserio.Packages.Injection.Scope.CreateRoot(Brasserio.Packages.Disposers.DisposerType.GameRoot,
            new Brasserio.Services.StaticData.Installation.DataInstaller(Brasserio.Tests.App.StaticData.ShippedPack.Value));
        // Counts the folders under "restaurants", one for each restaurant. With 12 folders and 5
        // stars in a tier, the constant would have to be 60.
        var restaurants = Directory.GetDirectories(Path.Combine(Brasserio.Services.StaticData.StaticDataLoader.DefaultRoot, "restaurants")).Length;

        Assert.Equal(PlayerRules.DefaultMaxTierStars, restaurants * root.Resolve<Brasserio.Features.Stars.Data.IStarsData>().MaxStarsPerTier);
    }
}
