/*
 * Checks the neighbour restaurants from their JSON file to their rows in the store. The store
 * tests run once for each kind in TestStore.Kinds, and each seeds the table Two into a store of
 * its own before it reads, grows or befriends anything, because those steps work on the seeded
 * rows. The rule tests need no database: they take a valid row from Row, break it in one place and
 * look for the matching message from NeighbourTable.Check. The remaining tests load the file from
 * disk, and one also runs its avatars through PlayerDtoFactory.
 */
using System.Text.Json;
using Brasserio.Contracts.Player;
using Brasserio.Features.Customization.Data;
using Brasserio.Server.Player;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Server.Social;
using Brasserio.Server.Store;

namespace Brasserio.Tests.Backend.Server.Social;

/// <summary>The computer-run neighbour restaurants in the store, on both engines, and the checks of their data file.</summary>
public class NeighbourStoreTests
{
    /// <summary>
    /// 24 × 60 × 60 × 1000 milliseconds. Noon is therefore day 20,000 plus 43,200,000 ms, and
    /// adding whole multiples of DayMs lands on noon again.
    /// </summary>
    private const long DayMs = 86_400_000;
    // Noon of a day, so half a day on is still the same day.
    private const long Noon = 20_000 * DayMs + DayMs / 2;

    /// <summary>
    /// N2 gains 0 a day, so it shows that growth leaves such a row at 50 while N1 moves. Ids and
    /// names sort alike, which lets the seeding test order both by id.
    /// </summary>
    private static readonly NeighbourTable Two = new([Row("N1", "Chez Un", points: 100, daily: 10), Row("N2", "Deux", points: 50, daily: 0)]);

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task An_empty_store_is_seeded_once_and_a_store_with_players_never(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        // Declared after the test store, so it is disposed first and its connections close before
        // the database under it is dropped.
        await using var store = await test.Location.OpenAsync(TimeProvider.System);

        var first = await store.RunAsync(work => work.SeedNeighboursAsync(Two, Noon));
        // The same call with the same table and time: only the rows already present can make it
        // answer false.
        var second = await store.RunAsync(work => work.SeedNeighboursAsync(Two, Noon));

        Assert.Equal((true, false), (first, second));
        // One unit of work does all four reads, after both seedings, so a second seeding that
        // changed anything would show here.
        var seeded = await store.RunAsync(async work => (
            Computer: await work.QueryAsync("SELECT playfab_id FROM computer_players ORDER BY playfab_id", r => r.GetString(0)),
            Names: await work.QueryAsync("SELECT display_name FROM playfab_accounts ORDER BY playfab_id", r => r.GetString(0)),
            Points: await work.StatisticsOfAsync(["N1"]),
            Avatars: await work.PublicUserDataOfAsync(["N1", "N2"], PublicProfiles.AvatarDataKey)));
        Assert.Equal(["N1", "N2"], seeded.Computer);
        Assert.Equal(["Chez Un", "Deux"], seeded.Names);
        // Single fails on a missing or doubled statistic, and version 1 after two seedings means
        // the second did not write it again.
        Assert.Equal(1, seeded.Points["N1"].Single(s => s.Name == "CustomerPoints").Version);
        // Compared as text, so the avatar has to come back exactly as Row wrote it, with no change
        // of spacing or property order.
        Assert.Equal("""{"slots":[{"slotType":1,"attachmentId":2}]}""", seeded.Avatars["N1"]);
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task Neighbours_gain_their_daily_points_for_each_whole_day_once(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);
        await store.RunAsync(work => work.SeedNeighboursAsync(Two, Noon));

        var points = new List<(long, long)>();
        // Eight hours on (20:00 the same day), one day on, that same time again, then four days
        // on. The store keeps its state between rounds, so the totals add up: N1 ends at 110 + 3 ×
        // 10 = 140.
        foreach (var at in new[] { Noon + DayMs / 3, Noon + DayMs, Noon + DayMs, Noon + 4 * DayMs })
        {
            await store.RunAsync(async work =>
            {
                await work.GrowNeighboursAsync(at);
                // Gives the unit of work a result to return; nothing reads it.
                return 0;
            });
            // A separate unit of work, so it reads what the growth committed.
            var read = await store.RunAsync(work => work.StatisticsOfAsync(["N1", "N2"]));
            points.Add((read["N1"].Single(s => s.Name == "CustomerPoints").Value, read["N2"].Single(s => s.Name == "CustomerPoints").Value));
        }

        // The same day adds nothing, the next adds one step, asking twice adds it once, three days later three steps.
        Assert.Equal([(100L, 50L), (110L, 50L), (110L, 50L), (140L, 50L)], points);
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task A_player_who_adds_a_neighbour_is_in_its_list_at_once_and_adding_a_player_stays_one_sided(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);
        await store.RunAsync(work => work.SeedNeighboursAsync(Two, Noon));
        await store.RunAsync(async work =>
        {
            await work.TryAddAccountAsync("a", "A", "00", Noon);
            await work.TryAddAccountAsync("b", "B", "00", Noon);
            // The same call is made for both targets with the same arguments otherwise. N1 was
            // seeded and B was added as an account, so any difference between their lists comes
            // from the store telling the two apart.
            await work.AddOneWayAsync("A", "N1", 5, Noon);
            return await work.AddOneWayAsync("A", "B", 5, Noon);
        });

        // No call was made on behalf of N1 or B: N1 must list A all the same, while B must list
        // nobody. A's own list is sorted before comparing, so the order FriendsOfAsync returns is
        // left open.
        var lists = await store.RunAsync(async work => (N1: await work.FriendsOfAsync("N1"), A: await work.FriendsOfAsync("A"), B: await work.FriendsOfAsync("B")));
        Assert.Equal(["A"], lists.N1.Select(f => f.PlayFabId));
        Assert.Equal(["B", "N1"], lists.A.Select(f => f.PlayFabId).Order());
        Assert.Empty(lists.B);
    }

    /// <summary>
    /// The first value picks the change made in the switch, the second is a part of the message
    /// expected for it. A new rule needs both a line here and an arm there, because an unknown key
    /// falls through to the negative daily points.
    /// </summary>
    [Theory]
    [InlineData("id", "playFabId is 1 to 32 upper-case letters and digits")]
    [InlineData("twice", "playFabId N1 is given twice")]
    [InlineData("name", "displayName is 1 to 25 characters")]
    [InlineData("player", "computerRun must be true")]
    [InlineData("statistic", "'Gems' is no statistic a neighbour has")]
    [InlineData("negative", "CustomerPoints is 0 to")]
    [InlineData("stars", "Tier0Stars is at most 50")]
    [InlineData("no points", "statistics need CustomerPoints")]
    [InlineData("avatar", "avatar slot 1 is given twice")]
    [InlineData("daily", "dailyCustomerPoints cannot be negative")]
    [InlineData("huge daily", "dailyCustomerPoints is at most 2147483647")]
    public void A_broken_row_is_named_with_its_rule(string broken, string problem)
    {
        var good = Row("N1", "Chez Un", points: 10, daily: 1);
        // Each arm leaves the other fields valid, so the expected message can only come from the
        // one change. Limits are tried one step over: 26 characters against 25, 51 stars against
        // 50. "twice" changes nothing, since its fault lies in the pair of rows, and "daily" takes
        // the default arm.
        NeighbourRow bad = broken switch
        {
            "id" => good with { PlayFabId = "n-1" },
            "twice" => good,
            "name" => good with { DisplayName = new string('x', 26) },
            "player" => good with { ComputerRun = false },
            "statistic" => good with { Statistics = new Dictionary<string, long> { ["CustomerPoints"] = 1, ["Gems"] = 5 } },
            "negative" => good with { Statistics = new Dictionary<string, long> { ["CustomerPoints"] = -1 } },
            "stars" => good with { Statistics = new Dictionary<string, long> { ["CustomerPoints"] = 1, ["Tier0Stars"] = 51 } },
            "no points" => good with { Statistics = new Dictionary<string, long> { ["Tier0Stars"] = 1 } },
            "avatar" => good with { Avatar = Json("""{"slots":[{"slotType":1,"attachmentId":2},{"slotType":1,"attachmentId":3}]}""") },
            "huge daily" => good with { DailyCustomerPoints = long.MaxValue / 2 },
            _ => good with { DailyCustomerPoints = -5 },
        };

        // For "twice" the valid row goes in two times and the second is the one to blame, hence
        // "row 2: " below; row numbers start at 1.
        var problems = NeighbourTable.Check(broken == "twice" ? [good, bad] : [bad], new PlayerRules()).ToList();

        Assert.Contains(problems, p => p.StartsWith(broken == "twice" ? "row 2: " : "row 1: ") && p.Contains(problem));
    }

    [Fact]
    public void The_shipped_neighbours_are_valid()
    {
        var table = NeighbourTable.Load(NeighbourTable.DefaultFolder, new PlayerRules());

        // Both ends count: 3 and 10 rows pass.
        Assert.InRange(table.Rows.Count, 3, 10);
    }

    [Fact]
    public void Every_shipped_neighbours_avatar_is_made_of_the_games_items()
    {
        var logger = new Brasserio.Tests.Support.RecordingLogger();
        // Fixed random numbers and stars keep the result the same on each run, while the avatar
        // items come from the shipped data, so the ids in the neighbour file are checked against
        // real ones.
        var factory = new PlayerDtoFactory(new Brasserio.Engine.VirtualTimeProvider(), new FixedRandom(),
            new AvatarCustomizationImporter(Brasserio.Tests.App.StaticData.ShippedPack.Value.Get<AvatarCustomizationItemsEntity>()), new FixedStars(), logger);

        foreach (var row in NeighbourTable.Load(NeighbourTable.DefaultFolder, new PlayerRules()).Rows)
        {
            var avatar = factory.CreateAvatarCustomizationDto(new AvatarUserDataDto { PlayFabId = row.PlayFabId, AvatarJson = row.Avatar.GetRawText() });
            // A slot that did not make it into the DTO would leave the counts unequal; the logger
            // check after the loop also catches errors that were logged without changing the
            // count.
            Assert.Equal(row.Avatar.GetProperty("slots").GetArrayLength(), avatar.Slots.Count);
        }
        Assert.Empty(logger.Errors);
    }

    [Fact]
    public void A_neighbour_file_that_is_no_list_stops_the_start_naming_the_file()
    {
        using var folder = new Brasserio.Tests.Support.TempFolder();
        // A well-formed JSON array whose one row has an id and none of the other fields.
        File.WriteAllText(Path.Combine(folder.Path, NeighbourTable.FileName), """[{"playFabId":"N1"}]""");

        var error = Assert.Throws<InvalidDataException>(() => NeighbourTable.Load(folder.Path, new PlayerRules()));

        Assert.Contains(NeighbourTable.FileName, error.Message);
    }

    /// <summary>
    /// A valid row with one avatar slot and one statistic. The seeding test compares this avatar
    /// text literally, so a change here must be made there too.
    /// </summary>
    private static NeighbourRow Row(string id, string name, long points, long daily) =>
        new(id, name, true, Json("""{"slots":[{"slotType":1,"attachmentId":2}]}"""), new Dictionary<string, long> { ["CustomerPoints"] = points }, daily);

    /// <summary>
    /// Returns the lower bound for any range, so nothing built with it depends on chance.
    /// </summary>
    private sealed class FixedRandom : Brasserio.Services.Device.IRandomNumberService
    {
        public int Range(int minInclusive, int maxExclusive) => minInclusive;
        public float Range(float minInclusive, float maxInclusive) => minInclusive;
        public double Range(double minInclusive, double maxInclusive) => minInclusive;
    }

    private sealed class FixedStars : Brasserio.Features.Stars.Data.IStarsData
    {
        public int MaxStarsPerTier => 10;
    }

    /// <summary>
    /// Clone detaches the element from its JsonDocument, so a row can keep it whatever becomes of
    /// the document.
    /// </summary>
    private static JsonElement Json(string text) => JsonDocument.Parse(text).RootElement.Clone();
}
