/*
 * Runs the client services of simulated players against the real server. A test gets its players
 * from Player(), moves the virtual clock past a service's quiet time and waits with Kit.Until
 * until requests and buffers have settled. Results are checked on both sides: in the client's
 * buffers, queues and logs, and in the server's store, which StatisticsOnServer and SetStatistic
 * reach directly. Server.Faults records the requests and also scripts the answers to the next ones
 * on a path, so a script has to be in place before the call it is meant for.
 */
using System.Text.Json;
using Brasserio.Contracts.Player;
using Brasserio.Features.Customization;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.PlayerVisits.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Server.Faults;
using Brasserio.Server.Player;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Backend.Profiles;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Backend.Friends;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Backend.Profiles;

/// <summary>The player's profile, statistics, avatar, ratings and visits against the real server and its fault mode, on the game's virtual clock.</summary>
public class ProfileBackendTests(TestServer server) : BackendPlayersTest(server)
{
    private const string StatisticsPath = "/player/v1/UpdatePlayerStatistics";
    private const string NamePath = "/player/v1/UpdateUserTitleDisplayName";
    private const string ProfilePath = "/player/v1/GetPlayerProfile";


    [Fact]
    public async Task Thirty_statistics_in_a_burst_go_as_one_upload_of_the_first_25_and_the_rest_with_the_next_change()
    {
        var a = await Player();
        // Only six statistics are the game's, so the server's answers are scripted for thirty.
        Server.Faults.Next(StatisticsPath, new FaultAnswer.Status(200, "{}"), new FaultAnswer.Status(200, "{}"));
        // The changes come 100 ms apart, three seconds in all, and tooEarly shows that none of
        // them was sent while the burst went on.
        for (var i = 0; i < 30; i++)
        {
            a.Statistics.UpdateStatistics($"S{i:00}", i);
            Kit.Clock.Advance(TimeSpan.FromMilliseconds(100));
        }
        var tooEarly = Kit.RequestsTo(StatisticsPath);
        Kit.Clock.Advance(PlayerStatisticsBackendService.QuietTime);
        // The server counts a request before the client has handled its answer, so the count alone
        // is not enough: the buffer read next is final only once IsUploading is false as well.
        await Kit.Until(() => !a.Statistics.IsUploading && Kit.RequestsTo(StatisticsPath) == 1);
        // The keys are copied now, because the second upload empties the buffer before the
        // assertions run.
        var left = a.Statistics.Buffered.Keys.ToArray();
        // One more change starts the quiet time again. The second upload then holds the 30 - 25 =
        // 5 values left over plus S30, six in all.
        a.Statistics.UpdateStatistics("S30", 30);
        Kit.Clock.Advance(PlayerStatisticsBackendService.QuietTime);
        await Kit.Until(() => !a.Statistics.IsUploading && Kit.RequestsTo(StatisticsPath) == 2);

        Assert.Equal(0, tooEarly);
        // Gives one array of statistic names per recorded request, in the order the requests came,
        // so sent[0] is the first upload and sent[1] the second.
        var sent = Server.Faults.RequestsTo(StatisticsPath).Select(r => JsonDocument.Parse(r.Body).RootElement.GetProperty("statistics")
            .EnumerateArray().Select(e => e.GetProperty("statisticName").GetString()!).ToArray()).ToArray();
        Assert.Equal(Enumerable.Range(0, 25).Select(i => $"S{i:00}"), sent[0]);
        Assert.Equal(["S25", "S26", "S27", "S28", "S29"], left);
        Assert.Equal(["S25", "S26", "S27", "S28", "S29", "S30"], sent[1]);
        Assert.Empty(a.Statistics.Buffered);
    }

    [Fact]
    public async Task The_statistics_reach_the_server_and_a_value_changed_on_its_way_stays_buffered()
    {
        var a = await Player();
        a.Statistics.UpdateStatistics(PlayerStatisticKeys.CustomerPoints, 120);
        a.Statistics.UpdateStatistics(PlayerStatisticKeys.Tier0Stars, 3);
        Kit.Clock.Advance(PlayerStatisticsBackendService.QuietTime);
        // The upload has to be running at this point. Otherwise the change below would simply join
        // the first upload and the test would prove nothing.
        Assert.True(a.Statistics.IsUploading);
        // 120 is already on its way when 150 is written. The answer may clear only what was really
        // sent: Tier0Stars leaves the buffer, while CustomerPoints stays with 150.
        a.Statistics.UpdateStatistics(PlayerStatisticKeys.CustomerPoints, 150);
        await Kit.Until(() => !a.Statistics.IsUploading);

        Assert.Equal(new Dictionary<string, int> { [PlayerStatisticKeys.CustomerPoints] = 150 }, a.Statistics.Buffered);
        Assert.Equal([("CustomerPoints", 120L), ("Tier0Stars", 3L)], await StatisticsOnServer(a));
        // No further change is made here. The value left in the buffer goes after another quiet
        // time by itself.
        Kit.Clock.Advance(PlayerStatisticsBackendService.QuietTime);
        await Kit.Until(() => !a.Statistics.IsUploading && a.Statistics.Buffered.Count == 0);
        Assert.Equal([("CustomerPoints", 150L), ("Tier0Stars", 3L)], await StatisticsOnServer(a));
    }

    [Theory]
    [InlineData("5xx")]
    [InlineData("dropped")]
    [InlineData("time-out")]
    public async Task A_failed_upload_keeps_its_values_and_the_next_change_sends_them(string fault)
    {
        var a = await Player();
        // The friends list the login asked for is in, so only the upload is left to time out.
        await a.Refresh();
        FaultAnswer answer = fault switch
        {
            "5xx" => new FaultAnswer.Status(500, "{\"error\":\"down\"}"),
            "dropped" => new FaultAnswer.Drop(),
            _ => new FaultAnswer.Delay(TimeSpan.FromMinutes(5)),
        };
        // One scripted answer for each attempt. The three logged errors expected below tie this to
        // an ErrorRetryCount of 3; with a higher count, the fourth attempt would find no fault
        // waiting.
        Server.Faults.Next(StatisticsPath, answer, answer, answer);
        a.Statistics.UpdateStatistics(PlayerStatisticKeys.CustomerPoints, 77);
        Kit.Clock.Advance(PlayerStatisticsBackendService.QuietTime);
        // Each round waits for the request to arrive, then for its failure to be logged, and only
        // then moves the clock over the pause before the next attempt. Moving it earlier could
        // pass a timer that is not running yet. No pause follows the last attempt.
        for (var attempt = 1; attempt <= BackendConfig.ErrorRetryCount; attempt++)
        {
            await Kit.Until(() => Kit.RequestsTo(StatisticsPath) == attempt);
            // The scripted delay is longer than the client waits, so the client's own time-out is
            // what ends the attempt.
            if (fault == "time-out") Kit.Clock.Advance(BackendConfig.Timeout);
            await Kit.Until(() => a.Logger.FailedAttempts == attempt);
            if (attempt < BackendConfig.ErrorRetryCount) Kit.Clock.Advance(BackendConfig.TimeoutShort);
        }
        await Kit.Until(() => !a.Statistics.IsUploading);
        // A 500 is the server's fault at every attempt; no answer is the network's condition, said once.
        Assert.Equal(fault == "5xx" ? (3, 0) : (0, 1), (a.Logger.Errors.Count(), a.Logger.Warnings.Count()));
        // A copy, because the upload that succeeds below empties the buffer.
        var kept = a.Statistics.Buffered.ToDictionary();

        // After the last failed attempt a new change is what brings the upload back. It carries
        // the kept 77 along with the new Tier1Stars value.
        a.Statistics.UpdateStatistics(PlayerStatisticKeys.Tier1Stars, 2);
        Kit.Clock.Advance(PlayerStatisticsBackendService.QuietTime);
        await Kit.Until(() => !a.Statistics.IsUploading && a.Statistics.Buffered.Count == 0);

        Assert.Equal(new Dictionary<string, int> { [PlayerStatisticKeys.CustomerPoints] = 77 }, kept);
        Assert.Equal([("CustomerPoints", 77L), ("Tier1Stars", 2L)], await StatisticsOnServer(a));
    }

    [Fact]
    public async Task What_is_still_buffered_at_quit_is_on_the_server_when_the_quit_returns()
    {
        var a = await Player();
        a.Statistics.UpdateStatistics(PlayerStatisticKeys.CustomerPoints, 5000);
        a.Statistics.UpdateStatistics(PlayerStatisticKeys.Tier2Stars, 4);

        // The clock has not moved since the two changes, so their quiet time is not over and the
        // quit itself must send the buffer and wait for the answer.
        Kit.MainThread.Quit();

        // No frame ran after the quit: the game could be killed now.
        Assert.Equal([("CustomerPoints", 5000L), ("Tier2Stars", 4L)], await StatisticsOnServer(a));
    }

    /// <summary>
    /// The values sit just outside the limits: 51 stars where 50 are allowed, and numbers below
    /// zero. The last two names are refused whatever their value, PlayerRatingLove among them
    /// because the server counts ratings itself.
    /// </summary>
    [Theory]
    [InlineData("CustomerPoints", -1, "cannot be negative")]
    [InlineData("Tier3Stars", 51, "at most 50")]
    [InlineData("Tier0Stars", -2, "cannot be negative")]
    [InlineData("PlayerRatingLove", 100, "no statistic a player writes")]
    [InlineData("Score", 1, "no statistic a player writes")]
    public async Task The_server_refuses_statistics_outside_what_the_game_writes(string name, int value, string refusal)
    {
        var a = await Player();
        PlayFabError? error = null;
        // Goes straight to the client and past the statistics service, so that the server's own
        // check is what gets tested.
        a.Client.UpdatePlayerStatistics(new UpdatePlayerStatisticsRequest { Statistics = [new StatisticUpdate { StatisticName = name, Value = value }] },
            _ => Assert.Fail("stored"), e => error = e);
        await Kit.Until(() => error is not null);

        Assert.Equal(400, error!.HttpCode);
        Assert.Contains(refusal, error.ErrorMessage);
        // A refused request must leave no row behind, not even a corrected one.
        Assert.Empty(await StatisticsOnServer(a));
    }

    [Fact]
    public async Task Customer_points_are_believed_only_as_far_as_the_game_can_have_earned_them()
    {
        var a = await Player();
        var perHour = new PlayerRules().MaxCustomerPointsPerHour;

        // The claim is cut down and not refused: Upload fails the test on an error, and forged
        // then holds exactly one hour's worth of points.
        await Upload(a, "CustomerPoints", int.MaxValue);
        var forged = await StatisticsOnServer(a);
        // Three hours after a total of 1000, one just within the pace stands as sent.
        await Server.Server.Store.RunAsync(work => work.ExecuteAsync(
            "UPDATE player_statistics SET value = 1000, updated_at = @at WHERE playfab_id = @id AND name = 'CustomerPoints'",
            new("at", (TestServer.ServerStart - TimeSpan.FromHours(3)).ToUnixTimeMilliseconds()), new("id", a.Id)));
        // The most the server believes now is 1000 + 3 * perHour. This total is one point less, so
        // it must be stored uncut.
        await Upload(a, "CustomerPoints", 1000 + 3 * perHour - 1);

        Assert.Equal([("CustomerPoints", (long)perHour)], forged);
        Assert.Equal([("CustomerPoints", 1000L + 3 * perHour - 1)], await StatisticsOnServer(a));
    }

    /// <summary>
    /// Sends one value at once, without the service's buffer or quiet time, and returns when the
    /// server has accepted it. A refusal ends in Assert.Fail with the server's message.
    /// </summary>
    private async Task Upload(BackendPlayer player, string name, int value)
    {
        var done = false;
        player.Client.UpdatePlayerStatistics(new UpdatePlayerStatisticsRequest { Statistics = [new StatisticUpdate { StatisticName = name, Value = value }] },
            _ => done = true, e => Assert.Fail(e.ErrorMessage));
        await Kit.Until(() => done);
    }

    [Fact]
    public async Task Three_name_changes_in_a_burst_send_one_update_with_the_last_name_and_the_profile_shows_it()
    {
        var a = await Player();
        a.Profile.UpdateDisplayName("Ann");
        Kit.Clock.Advance(TimeSpan.FromSeconds(2));
        a.Profile.UpdateDisplayName("Anna");
        Kit.Clock.Advance(TimeSpan.FromSeconds(2));
        a.Profile.UpdateDisplayName("Annabel");
        // The names come at 0, 2 and 4 seconds, and each restarts the quiet time. Counted from the
        // third name, the clock stops one millisecond short, when nothing may have been sent and
        // the change must still be pending.
        Kit.Clock.Advance(PlayerProfileBackendService.NameQuietTime - TimeSpan.FromMilliseconds(1));
        var early = (Kit.RequestsTo(NamePath), a.Profile.HasPendingDisplayNameUpdate);
        Kit.Clock.Advance(TimeSpan.FromMilliseconds(1));
        await Kit.Until(() => a.Profile.HasUpdatedDisplayName);

        // Reads the name back through the profile, so the stored name is checked as well as the
        // request.
        var outcome = StreamOutcome<string>.Of(a.Profile.GetDisplayName());
        await Kit.Until(() => outcome.Done);

        Assert.Equal((0, true), early);
        Assert.False(a.Profile.HasPendingDisplayNameUpdate);
        // Assert.Single also proves that neither Ann nor Anna was ever sent.
        using var sent = JsonDocument.Parse(Assert.Single(Server.Faults.RequestsTo(NamePath)).Body);
        Assert.Equal("Annabel", sent.RootElement.GetProperty("displayName").GetString());
        Assert.Equal(["Annabel"], outcome.Values);
    }

    [Fact]
    public async Task A_name_changed_offline_goes_when_the_backend_returns()
    {
        var a = await Player();
        // The login is gone before the name changes, so the quiet time runs out with no backend to
        // send to.
        a.Login.Authenticated.Value = false;
        a.Profile.UpdateDisplayName("Bo");
        Kit.Clock.Advance(PlayerProfileBackendService.NameQuietTime);
        var offline = Kit.RequestsTo(NamePath);

        a.Login.Authenticated.Value = true;
        // The name is still pending when the login returns, and the clock is moved by a whole
        // quiet time again before the update is awaited.
        Kit.Clock.Advance(PlayerProfileBackendService.NameQuietTime);
        await Kit.Until(() => a.Profile.HasUpdatedDisplayName);

        Assert.Equal(0, offline);
        Assert.False(a.Profile.HasPendingDisplayNameUpdate);
        Assert.Equal(1, Kit.RequestsTo(NamePath));
    }

    /// <summary>
    /// Besides the blank names and one of 26 letters, these hold a control character (U+0007) and
    /// the invisible direction characters U+202E, U+2066 and U+200F. Such characters can change how
    /// the text around a name is shown, and they are tried at the end, in the middle and at the
    /// start.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("Abcdefghijklmnopqrstuvwxyz")]
    [InlineData("Ann\u0007")]
    [InlineData("Ann\u202enuf")]
    [InlineData("\u2066Bo")]
    [InlineData("Zo\u200f")]
    public async Task The_server_refuses_a_blank_long_control_or_direction_character_name(string name)
    {
        var a = await Player();
        PlayFabError? error = null;
        a.Client.UpdateUserTitleDisplayName(new UpdateUserTitleDisplayNameRequest { DisplayName = name }, _ => Assert.Fail("stored"), e => error = e);
        await Kit.Until(() => error is not null);

        // When the message mentions displayName the word is compared with itself. Otherwise the
        // whole message takes its place, so a failing test prints what the server really said.
        Assert.Equal((400, "displayName"), (error!.HttpCode, error.ErrorMessage.Contains("displayName") ? "displayName" : error.ErrorMessage));
    }

    [Fact]
    public async Task The_profile_is_served_from_memory_for_ten_seconds_inclusive()
    {
        var a = await Player();
        await Profile(a);
        // At an age of exactly CacheTtlSeconds the profile still counts as fresh. One millisecond
        // later it has expired.
        Kit.Clock.Advance(TimeSpan.FromSeconds(PlayerProfileBackendService.CacheTtlSeconds));
        var cached = await Profile(a);
        var requestsWhileFresh = Kit.RequestsTo(ProfilePath);
        Kit.Clock.Advance(TimeSpan.FromMilliseconds(1));
        await Profile(a);
        // The profile fetched just before is fresh, so only ignoreCache can cause this request.
        // The total is three: the first read, the read after expiry and this one.
        await Profile(a, ignoreCache: true);

        Assert.Equal(1, requestsWhileFresh);
        Assert.Equal(3, Kit.RequestsTo(ProfilePath));
        Assert.Equal((a.Id, 0u), (cached.PlayFabId, cached.TotalValueToDateInUsdCents));
    }

    [Fact]
    public async Task Fifteen_ratings_go_ten_then_five_and_the_server_counts_by_its_own_record_not_the_clients()
    {
        var a = await Player();
        var rated = new List<BackendPlayer>();
        for (var i = 0; i < 15; i++) rated.Add(await Player());
        // The savegame holds a visit for every player about to be rated: the fifteen real ones and
        // an id the server does not know.
        a.Ratings.SetSavegame(Visits(rated.Select(r => r.Id).Append("nobody-known").ToArray()));
        foreach (var player in rated) a.Ratings.AddPlayerRating(player.Id, PlayerRatingType.None, PlayerRatingType.Love);
        a.Ratings.AddPlayerRating("nobody-known", PlayerRatingType.None, PlayerRatingType.Star);

        // Sixteen ratings are queued and one call takes ten of them. The second call returns false
        // because that batch is still on its way, and 16 - 10 = 6 remain.
        Assert.True(a.Ratings.TryProcessQueue());
        Assert.False(a.Ratings.TryProcessQueue());
        await Kit.Until(() => a.Ratings.Queue.Count == 6);
        // The second batch takes the remaining six. Five are stored and leave the queue; the
        // unknown player is refused, which logs the first error, and stays queued.
        Assert.True(a.Ratings.TryProcessQueue());
        await Kit.Until(() => a.Ratings.Queue.Count == 1);
        // The client claims an earlier Star; the server knows it was Love.
        a.Ratings.AddPlayerRating(rated[0].Id, PlayerRatingType.Star, PlayerRatingType.Cool);
        a.Ratings.TryProcessQueue();
        // The unknown player is sent again along with the changed rating and is refused a second
        // time. Waiting for the second error matters, since a queue of one by itself does not show
        // that this batch has been answered.
        await Kit.Until(() => a.Ratings.Queue.Count == 1 && a.Logger.Errors.Count() == 2);

        // Love falls from 1 to 0 and no Star row appears, although the client named Star as the
        // old rating. The server took the old rating from its own record.
        Assert.Equal([("PlayerRatingCool", 1L), ("PlayerRatingLove", 0L)], await StatisticsOnServer(rated[0]));
        Assert.Equal([("PlayerRatingLove", 1L)], await StatisticsOnServer(rated[14]));
        Assert.Equal("nobody-known", Assert.Single(a.Ratings.Queue).PlayFabId);
        Assert.All(a.Logger.Errors, line => Assert.Equal("No player has this PlayFab id. - 400", line));
    }

    [Fact]
    public async Task A_rating_stored_already_counts_as_processed_and_rating_oneself_is_refused()
    {
        var a = await Player();
        var b = await Player();
        var visits = Visits(b.Id, a.Id);
        a.Ratings.SetSavegame(visits);
        a.Ratings.AddPlayerRating(b.Id, PlayerRatingType.None, PlayerRatingType.Star);
        a.Ratings.TryProcessQueue();
        await Kit.Until(() => a.Ratings.Queue.Count == 0);

        // Another game of the same player, whose savegame still says the rating is pending.
        var again = await Player(sameAs: a);
        // Index 0 is the visit to b, the first id given to Visits. It is put back to pending, as
        // if the game had ended before the answer was saved.
        var visit = visits.Data.PlayerVisitCollectionSavegame.PlayerVisitSavegames[0];
        (visit.Rating, visit.UpdateStatusSavegame.HasPendingUpdate) = (PlayerRatingType.Star, true);
        again.Ratings.SetSavegame(visits);
        // The test does not call TryProcessQueue for this rating: the queue has to drain after
        // SetSavegame alone. The server already has the Star, and b must still count just one at
        // the end.
        await Kit.Until(() => again.Ratings.Queue.Count == 0);
        // The savegame holds a visit to a as well, so this self-rating gets as far as the server
        // and the refusal is the server's.
        again.Ratings.AddPlayerRating(a.Id, PlayerRatingType.None, PlayerRatingType.Love);
        again.Ratings.TryProcessQueue();
        await Kit.Until(() => again.Logger.Errors.Any());

        Assert.False(visits.Data.PlayerVisitCollectionSavegame.PlayerVisitSavegames[0].UpdateStatusSavegame.HasPendingUpdate);
        Assert.Equal([("PlayerRatingStar", 1L)], await StatisticsOnServer(b));
        Assert.Empty(await StatisticsOnServer(a));
        Assert.Equal(["A player cannot rate themselves. - 400"], again.Logger.Errors);
    }

    [Fact]
    public async Task A_visit_picks_a_player_from_around_the_anchor_who_is_neither_visited_nor_a_friend()
    {
        var a = await Player();
        // Player i of the others gets 100 * i points, from 0 to 1100, so a stands level with
        // others[6] at 600 and there are players above and below.
        await SetStatistic(a, PlayerStatisticKeys.CustomerPoints, 600);
        var others = new List<BackendPlayer>();
        for (var i = 0; i < 12; i++)
        {
            var other = await Player();
            await SetStatistic(other, PlayerStatisticKeys.CustomerPoints, 100 * i);
            others.Add(other);
        }
        Assert.Null(await a.Outcome(a.Friends.AddFriendUnidirectional(others[5].Id)));
        // The client leaves friends out by its own list, so the new friend has to be loaded before
        // a player is picked.
        await a.Refresh();
        // The one player visited so far is the anchor: the leaderboard is asked for the places
        // around others[6], not those around a.
        a.Visits.SetSavegame(Visits(others[6].Id));

        var outcome = StreamOutcome<IPlayerProfileDto>.Of(a.Visits.GetRandomPlayerDto());
        await Kit.Until(() => outcome.Done);

        var picked = Assert.Single(outcome.Values).PlayFabId;
        // Works out the expected window from the store: ten rows starting five places above the
        // anchor, but never before place 0. An anchor at place 8 gives start 3; one at place 3
        // gives start 0.
        var around = await Server.Server.Store.RunAsync(async work =>
            (await work.LeaderboardPageAsync("CustomerPoints", Math.Max(0, await work.PositionOfAsync("CustomerPoints", others[6].Id) - 5), 10))
            .Select(r => r.PlayFabId).ToArray());
        Assert.Contains(picked, around);
        Assert.DoesNotContain(picked, new[] { a.Id, others[5].Id, others[6].Id });
        // Except keeps the leaderboard's order, so this checks the order of the cached candidates
        // too. The picked player is still among them.
        Assert.Equal(around.Except([a.Id, others[5].Id, others[6].Id]), a.Players.All.Select(p => p.PlayFabId));
        // The window gave candidates, so no random place was needed.
        Assert.Empty(a.Random.Asked);
    }

    [Fact]
    public async Task With_nobody_to_visit_two_fallbacks_ask_random_places_and_the_visit_fails_with_the_message()
    {
        var a = await Player();
        a.Visits.SetSavegame(Visits());
        // All three lookups come back empty: first the places around the anchor, then both
        // fallbacks.
        Server.Faults.Next("/player/v1/GetLeaderboardAroundPlayer", new FaultAnswer.Status(200, "{\"leaderboard\":[]}"));
        Server.Faults.Next("/player/v1/GetLeaderboard", new FaultAnswer.Status(200, "{\"leaderboard\":[]}"), new FaultAnswer.Status(200, "{\"leaderboard\":[]}"));
        // The one random number the test hands out. The second fallback starts ten places after
        // the first, at 37 + 10 = 47, and asks for no number of its own.
        a.Random.Next.Enqueue(37);

        var outcome = StreamOutcome<IPlayerProfileDto>.Of(a.Visits.GetRandomPlayerDto());
        await Kit.Until(() => outcome.Done);

        Assert.Equal(PlayerVisitBackendService.NoPlayerMessage, Assert.IsType<KeyNotFoundException>(outcome.Error).Message);
        Assert.Equal([(1, 101)], a.Random.Asked);
        // Paths are matched whole: the request to GetLeaderboardAroundPlayer is not among these,
        // though its path begins the same way.
        var starts = Server.Faults.RequestsTo("/player/v1/GetLeaderboard").Select(r => JsonDocument.Parse(r.Body).RootElement.GetProperty("startPosition").GetInt32());
        Assert.Equal([37, 47], starts);
        using var anchor = JsonDocument.Parse(Assert.Single(Server.Faults.RequestsTo("/player/v1/GetLeaderboardAroundPlayer")).Body);
        // With no visit in the savegame, the player's own id serves as the anchor.
        Assert.Equal(a.Id, anchor.RootElement.GetProperty("playFabId").GetString());
    }

    [Fact]
    public async Task An_uploaded_avatar_is_public_to_friends_and_stamps_its_upload()
    {
        var a = await Player();
        var b = await Player();
        Assert.Null(await b.Outcome(b.Friends.AddFriendUnidirectional(a.Id)));
        // Taken before the upload, this is the lower bound for the stamp. The upper bound is the
        // stamp of the time at the end.
        var before = AvatarStamp.Of(Kit.Clock.GetUtcNow());
        // Shadow is marked as no game item, so it must be missing from what b sees.
        a.Data.UploadAvatar(new Avatar((AvatarSkinSlotType.Hair, true, 4), (AvatarSkinSlotType.Shadow, false, 9), (AvatarSkinSlotType.Torso, true, 2)));
        Kit.Clock.Advance(PlayerDataBackendService.QuietTime);
        // Two quiet times run one after the other. The avatar has to be stored before its stamp
        // enters the statistics buffer, and only then does the statistics' own wait begin.
        // Advancing the clock by both at once would pass the second wait before it started.
        await Kit.Until(() => a.Statistics.Buffered.ContainsKey(PlayerStatisticKeys.AvatarLastUpdatedAtUtc));
        Kit.Clock.Advance(PlayerStatisticsBackendService.QuietTime);
        await Kit.Until(() => a.Statistics.Buffered.Count == 0 && !a.Statistics.IsUploading);
        // Loads the friend again, so the cache holds the avatar and the stamp as the server now
        // has them.
        await b.Refresh();

        var avatar = b.Cache.ById[a.Id].Avatar.Slots.Select(s => (s.SlotType, s.AttachmentId));
        Assert.Equal([(AvatarSkinSlotType.Hair, 4), (AvatarSkinSlotType.Torso, 2)], avatar);
        Assert.InRange(b.Cache.ById[a.Id].Statistics.AvatarLastUpdatedAtUtc.Ticks, before, AvatarStamp.Of(Kit.Clock.GetUtcNow()));
        // An avatar without any game item still gives a valid text with an empty list.
        Assert.Equal("{\"slots\":[]}", PlayerDataBackendService.AvatarText(new Avatar((AvatarSkinSlotType.Shadow, false, 1))));
    }

    // Other players' games read the text as the reflection serializer always wrote it.
    [Fact]
    public void The_avatar_text_keeps_the_form_other_players_read()
    {
        var avatar = new Avatar((AvatarSkinSlotType.Hair, true, 4), (AvatarSkinSlotType.Shadow, false, 1), (AvatarSkinSlotType.Torso, true, 2));
        var slots = new Brasserio.Services.Backend.PlayerProfiles.AvatarCustomizationDto
        {
            Slots = [new() { SlotType = AvatarSkinSlotType.Hair, AttachmentId = 4 }, new() { SlotType = AvatarSkinSlotType.Torso, AttachmentId = 2 }],
        };

        // The reference text comes from JsonSerializer, so property names, their order and the
        // form of the slot type must agree character for character. Shadow is absent from the
        // reference because it is no game item.
        Assert.Equal(JsonSerializer.Serialize(slots), PlayerDataBackendService.AvatarText(avatar));
    }

    [Fact]
    public async Task Statistics_written_while_offline_go_when_the_backend_returns()
    {
        var a = await Player();
        a.Login.Authenticated.Value = false;
        a.Statistics.UpdateStatistics(PlayerStatisticKeys.CustomerPoints, 42);
        Kit.Clock.Advance(PlayerStatisticsBackendService.QuietTime);
        var offline = Kit.RequestsTo(StatisticsPath);

        a.Login.Authenticated.Value = true;
        // Unlike the name change, no further quiet time is advanced here: the login's return is
        // enough to send the buffer.
        await Kit.Until(() => !a.Statistics.IsUploading && a.Statistics.Buffered.Count == 0);

        Assert.Equal(0, offline);
        Assert.Equal([("CustomerPoints", 42L)], await StatisticsOnServer(a));
    }

    [Fact]
    public async Task Another_players_profile_shows_name_and_statistics_but_never_the_purchase_total()
    {
        var a = await Player();
        var b = await Player();
        // Written straight into the store to give b a purchase total and a name.
        await Server.Server.Store.RunAsync(work => work.ExecuteAsync("UPDATE playfab_accounts SET total_value_cents = 499, display_name = 'Bea' WHERE playfab_id = @id",
            new Brasserio.Server.Store.SqlArg("id", b.Id)));
        GetPlayerProfileResult? theirs = null;
        // a asks for b with the LocalProfile constraints, so it is the server that must hold back
        // the total. b's own profile below shows the 499 cents are there.
        a.Client.GetPlayerProfile(new GetPlayerProfileRequest { PlayFabId = b.Id, ProfileConstraints = ViewConstraintsConstants.LocalProfile },
            r => theirs = r, e => Assert.Fail(e.GenerateErrorReport()));
        await Kit.Until(() => theirs is not null);
        var own = await Profile(b);

        Assert.Equal(("Bea", null), (theirs!.PlayerProfile!.DisplayName, theirs.PlayerProfile.TotalValueToDateInUSD));
        Assert.Equal(("Bea", 499u), (own.Name, own.TotalValueToDateInUsdCents));
    }

    /// <summary>
    /// The limits are missed by one each time: no key where at least one is needed, 11 keys where
    /// 10 are allowed, and one value of 10001 characters where 10000 fit.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "data must hold 1 to 10 keys")]
    [InlineData(11, 10, "data must hold 1 to 10 keys")]
    [InlineData(1, 10_001, "values at most 10000")]
    public async Task User_data_the_server_does_not_take_is_refused(int keys, int length, string refusal)
    {
        var a = await Player();
        PlayFabError? error = null;
        a.Client.UpdateUserData(new UpdateUserDataRequest
        {
            Data = Enumerable.Range(0, keys).ToDictionary(i => $"K{i}", _ => new string('x', length)), Permission = UserDataPermission.Public,
        }, _ => Assert.Fail("stored"), e => error = e);
        await Kit.Until(() => error is not null);

        Assert.Equal(400, error!.HttpCode);
        Assert.Contains(refusal, error.ErrorMessage);
    }

    [Fact]
    public async Task Cached_candidates_are_offered_in_order_without_asking_the_leaderboard_again()
    {
        var a = await Player();
        var visits = Visits();
        a.Visits.SetSavegame(visits);
        var candidates = new List<BackendPlayer>();
        for (var i = 0; i < 3; i++) candidates.Add(await Player());
        // Fills the candidate cache by hand, in a known order, so no leaderboard request is
        // needed.
        a.Players.SetCache(candidates.Select(c => PlayerProfiles.PlayerRecordTests.Record(c.Id, 0)).ToArray());

        var picked = new List<string>();
        foreach (var _ in candidates)
        {
            // Nothing is awaited between the call and the check: with candidates in the cache, the
            // answer must be there as soon as the stream is subscribed.
            var outcome = StreamOutcome<IPlayerProfileDto>.Of(a.Visits.GetRandomPlayerDto());
            var id = Assert.Single(outcome.Values).PlayFabId;
            picked.Add(id);
            // Visited players are not offered, so recording this visit is what moves the next
            // round on to the next candidate.
            visits.Data.PlayerVisitCollectionSavegame.PlayerVisitSavegames.Add(new PlayerVisitSavegame { PlayerId = id });
        }

        Assert.Equal(candidates.Select(c => c.Id), picked);
        Assert.Equal(0, Kit.RequestsTo("/player/v1/GetLeaderboardAroundPlayer"));
    }

    [Fact]
    public void An_avatar_stamp_stays_positive_and_in_time_order_where_the_ticks_low_bits_turn_negative()
    {
        // The low 32 bits of these ticks turn from positive to negative between the two.
        var older = new DateTimeOffset(((DateTimeOffset.UnixEpoch.Ticks + 1_767_225_600L * TimeSpan.TicksPerSecond) & ~0xFFFF_FFFFL) | 0x7FFF_FFF0L,
            TimeSpan.Zero);
        // The low 32 bits go from 0x7FFFFFF0 to 0x7FFFFFF0 + 0x20 = 0x80000010. As an int that has
        // its sign bit set and is negative, so a stamp made by plainly casting the ticks would
        // jump backwards here.
        var newer = older.AddTicks(0x20);
        Assert.True((int)older.Ticks > 0 && (int)newer.Ticks < 0);

        // The two times above are 32 ticks, or 3.2 microseconds, apart. The order is checked over
        // a full second instead, so the test asks for no finer resolution from the stamp.
        var later = newer.AddSeconds(1);

        Assert.True(AvatarStamp.Of(older) > 0);
        Assert.True(AvatarStamp.Of(later) > AvatarStamp.Of(older));
    }


    /// <summary>
    /// Waits for the profile stream to finish and expects exactly one value and no error. The
    /// request counts in the cache test rely on each call here reading the profile once.
    /// </summary>
    private async Task<IPlayerProfileDto> Profile(BackendPlayer player, bool ignoreCache = false)
    {
        var outcome = StreamOutcome<IPlayerProfileDto>.Of(ignoreCache ? player.Profile.GetProfileIgnoreCache() : player.Profile.GetProfile());
        await Kit.Until(() => outcome.Done);
        Assert.Null(outcome.Error);
        return Assert.Single(outcome.Values);
    }

    /// <summary>
    /// Each visit is dated a minute after the one before, so the id given last is the latest visit.
    /// Without ids the savegame has no visits at all.
    /// </summary>
    private static Savegame Visits(params string[] playerIds)
    {
        var savegame = new Savegame("visits", 1, null);
        foreach (var (id, i) in playerIds.Select((id, i) => (id, i)))
            savegame.Data.PlayerVisitCollectionSavegame.PlayerVisitSavegames.Add(new PlayerVisitSavegame
            {
                PlayerId = id, CreatedAtUtc = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddMinutes(i),
            });
        return savegame;
    }

    /// <summary>
    /// Reads the store directly, so no request is added to the recorded ones. A player without any
    /// statistics gives an empty array, not an error.
    /// </summary>
    private Task<(string, long)[]> StatisticsOnServer(BackendPlayer player) => Server.Server.Store.RunAsync(async work =>
        (await work.StatisticsOfAsync([player.Id])).GetValueOrDefault(player.Id, []).Select(s => (s.Name, s.Value)).ToArray());

    /// <summary>
    /// Writes directly to the store and so skips the checks an upload goes through, such as the
    /// hourly pace of customer points. The returned 0 merely gives the callback a result.
    /// </summary>
    private Task SetStatistic(BackendPlayer player, string name, long value) => Server.Server.Store.RunAsync(async work =>
    {
        await work.SetStatisticAsync(player.Id, name, value, 0);
        return 0;
    });

    /// <summary>
    /// An avatar with fixed slots. The indexer uses Single, so asking for a slot that was not
    /// given, or was given twice, throws.
    /// </summary>
    private sealed class Avatar(params (AvatarSkinSlotType Slot, bool IsGameItem, int Attachment)[] slots) : IAvatarCustomizationProvider
    {
        public IReadOnlyList<IAvatarSkinSlotModifier> SkinSlots { get; } = slots.Select(s => (IAvatarSkinSlotModifier)new Slot(s.Slot, s.IsGameItem, s.Attachment)).ToArray();
        public IAvatarSkinSlotModifier this[AvatarSkinSlotType slotType] => SkinSlots.Single(s => s.SkinSlotType == slotType);
    }

    /// <summary>
    /// A slot that can only be read. All the methods that would change it throw, so a test fails if
    /// uploading an avatar tries to alter it.
    /// </summary>
    private sealed class Slot(AvatarSkinSlotType type, bool isGameItem, int attachment) : IAvatarSkinSlotModifier
    {
        public bool IsGameItem => isGameItem;
        public bool HasPermanentChange => false;
        public AvatarSkinSlotType SkinSlotType => type;
        /// <summary>
        /// There is no temporary attachment here: both properties give the same value.
        /// </summary>
        public ReadOnlyReactiveProperty<int> AttachmentId => PersistentAttachmentId;
        public ReadOnlyReactiveProperty<int> PersistentAttachmentId { get; } = new ReactiveProperty<int>(attachment);
        public void SetAttachmentId(int value, bool isPersistent) => throw new NotSupportedException();
        public void ResetTempAttachmentId() => throw new NotSupportedException();
        public void SetHasPermanentChange(bool value) => throw new NotSupportedException();
    }

}
