/*
 * Tests friends lists and invites end to end: each player has its own client and cache, and what
 * one does is seen by another through the server. The usual pattern is to act through a service,
 * await its Outcome, call Refresh to bring the cache up to date, and compare the cache with the
 * server's store. Faults are scripted per request path and are used up in order by whichever
 * player sends the next request there. Debounce, polling, retry and time-out run on the kit's
 * virtual clock, so a test waits for a request or a log line before it advances time past it.
 */
using Brasserio.Contracts.Player;
using Brasserio.Server.Faults;
using Brasserio.Server.Player;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.Friends;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Backend.Friends;

/// <summary>Friends and invites of two or more players against the real server, its rules and its fault mode, on the game's virtual clock.</summary>
public class FriendsBackendTests(TestServer server) : BackendPlayersTest(server)
{
    /// <summary>
    /// These paths serve twice, as the key under which the kit counts requests and as the place
    /// where a scripted fault is put.
    /// </summary>
    private const string ListPath = "/player/v1/GetFriendsList";
    private const string AddPath = "/player/v1/AddFriend";
    private const string RemovePath = "/player/v1/RemoveFriend";


    [Fact]
    public async Task A_friend_who_starts_with_the_invite_link_is_in_both_lists_after_the_debounce()
    {
        var a = await Player();
        // The name is set before the link is used, so that the newcomer's first list already
        // carries it.
        await SetName(a, "Ann");
        var link = await InviteLinkOf(a);

        var b = await Player(link);
        // The referral is taken up in the background after the login; the published event marks
        // that the server has accepted it.
        await Kit.Until(() => b.Published.Count == 1);
        await b.Refresh();
        await a.Refresh();

        Assert.Equal([a.Id], b.FriendIds);
        Assert.Equal("Ann", b.Cache.ById[a.Id].Name);
        Assert.Equal([b.Id], a.FriendIds);
        // The second player never had a name set, so the default name from the language catalogue
        // is expected.
        Assert.Equal("Chef", a.Cache.ById[b.Id].Name);
        var added = Assert.Single(b.Published);
        Assert.Equal(("FriendAdded", a.Id, true), (added.InteractionType, added.Context["PlayfabId"], added.Context["IsBidirectional"]));
        var shared = Assert.Single(a.Published);
        Assert.Equal(("FriendInviteShare", "nativeshare"), (shared.InteractionType, shared.Context["Channel"]));
        // The whole exchange must leave both logs free of errors, the background lists and avatar
        // fetches included.
        Assert.Empty(a.Logger.Errors.Concat(b.Logger.Errors));
    }

    /// <summary>
    /// The first value just labels a way of building the referral; the second is the part of the
    /// server's message that must come back.
    /// </summary>
    [Theory]
    [InlineData("forged", "was not issued by that player")]
    [InlineData("another inviter's", "was not issued by that player")]
    [InlineData("reused", "has been used by this player already")]
    [InlineData("id alone", "only with an invite token")]
    public async Task A_link_without_the_inviters_own_unused_token_adds_nobody(string invite, string refusal)
    {
        var a = await Player();
        var c = await Player();
        var link = await InviteLinkOf(a);
        InviteLink.TryParse(link, out var linkParams, out _);
        var token = linkParams![InviteLink.TokenParam];
        var b = await Player();
        if (invite == "reused")
        {
            // The token is first spent properly and the friend removed again, so that the second
            // use is turned down by the server for its token and not by the local check for an
            // existing friend.
            Assert.Null(await b.Outcome(b.Friends.AddFriendBidirectional(a.Id, token)));
            Assert.Null(await b.Outcome(b.Friends.RemoveFriend(a.Id)));
        }

        // The fallback arm is "another inviter's": a genuine token of the first player sent
        // together with the id of the third.
        var referral = invite switch
        {
            // Two changed characters, never the token itself (a token may already end in "AA").
            "forged" => Params(a.Id, token[..^2] + (token.EndsWith("AA", StringComparison.Ordinal) ? "BB" : "AA")),
            "reused" => Params(a.Id, token),
            "id alone" => new Dictionary<string, string> { [InviteLink.PlayerIdParam] = a.Id },
            _ => Params(c.Id, token),
        };
        // Taken after the setup of the "reused" case, so whatever that left in the inviter's list
        // is not mistaken for an effect of the refused call.
        var inviterFriends = await FriendsOnServer(a.Id);
        // The "id alone" case has no token entry and therefore sends an empty string.
        var error = await b.Outcome(b.Friends.AddFriendBidirectional(referral[InviteLink.PlayerIdParam],
            referral.GetValueOrDefault(InviteLink.TokenParam, "")));
        await b.Refresh();

        // The exact exception type shows that the refusal came from the backend; the local checks
        // fail with FriendsBackendException instead.
        Assert.Contains(refusal, Assert.IsType<PlayFabBackendException>(error).Message);
        Assert.Empty(b.FriendIds);
        Assert.Equal(inviterFriends, await FriendsOnServer(a.Id));
        Assert.Empty(await FriendsOnServer(c.Id));
    }

    [Fact]
    public async Task A_crafted_referral_is_logged_and_published_nowhere_and_a_repeat_one_logs_nothing()
    {
        var a = await Player();
        var link = await InviteLinkOf(a);
        var b = await Player(link);
        await Kit.Until(() => b.Published.Count == 1);

        // The game started again with the same link: a friend already, which is no failure to tell.
        var again = await Player(link, b);
        // The inviter's id is real and the token is made up, so the server is the one to turn this
        // referral down.
        var forged = await Player(InviteLink.Format(Params(a.Id, "not-a-token")));
        await Kit.Until(() => forged.Logger.Errors.Any() && again.Connection.Calls(nameof(IFriendsConnection.AddFriendBidirectional)) == 1);
        // Three script requests are expected by now: the first acceptance, the repeated one and
        // the forged one.
        await Kit.Until(() => Kit.RequestsTo(PlayFabTestKit.CloudScriptPath) >= 3);
        // Gives the repeated start time to finish its work, so that the empty log and event list
        // below are not read too early.
        await again.Refresh();

        Assert.Empty(again.Published);
        // Checks entries of every level, so the repeat may not even leave a warning.
        Assert.Empty(again.Logger.Entries);
        Assert.Empty(forged.Published);
        // The line names the inviter but must leave the token out, as tokens are not to appear in
        // logs.
        Assert.Contains(forged.Logger.Errors, line => line.StartsWith($"The invite of {a.Id} could not be taken up") && !line.Contains("not-a-token"));
        Assert.Equal([b.Id], await FriendsOnServer(a.Id));
    }

    [Fact]
    public async Task A_full_list_oneself_and_a_friend_already_are_refused_in_that_order_without_a_request()
    {
        var a = await Player();
        var others = new List<BackendPlayer>();
        // Six players: the first five fill the list and the last remains a stranger.
        for (var i = 0; i < BackendPlayer.MaxFriends + 1; i++) others.Add(await Player());
        foreach (var friend in others.Take(BackendPlayer.MaxFriends)) Assert.Null(await a.Outcome(a.Friends.AddFriendUnidirectional(friend.Id)));
        // The local checks read the cache, so it has to know the five friends before the refusals
        // are asked for.
        await a.Refresh();
        // Add requests and script requests are counted together, as the one-sided and the
        // two-sided add travel by different paths.
        var sent = Kit.RequestsTo(AddPath) + Kit.RequestsTo(PlayFabTestKit.CloudScriptPath);

        var refusals = new[]
        {
            await a.Outcome(a.Friends.AddFriendUnidirectional(a.Id)),
            await a.Outcome(a.Friends.AddFriendBidirectional(a.Id, "token")),
            await a.Outcome(a.Friends.AddFriendUnidirectional(others[0].Id)),
            await a.Outcome(a.Friends.AddFriendBidirectional(others[1].Id, "token")),
            await a.Outcome(a.Friends.AddFriendUnidirectional(others[^1].Id)),
            await a.Outcome(a.Friends.AddFriendBidirectional(others[^1].Id, "token")),
        };

        // The list is full for all six calls, so the error tells which check ran first: oneself
        // before an existing friend, and an existing friend before the full list.
        Assert.Equal([FriendsBackendError.InvalidPlayerId, FriendsBackendError.InvalidPlayerId, FriendsBackendError.FriendAlreadyAdded,
            FriendsBackendError.FriendAlreadyAdded, FriendsBackendError.FriendsListFull, FriendsBackendError.FriendsListFull],
            refusals.Select(e => Assert.IsType<FriendsBackendException>(e).FriendsError));
        Assert.Equal(sent, Kit.RequestsTo(AddPath) + Kit.RequestsTo(PlayFabTestKit.CloudScriptPath));
        Assert.Equal(others.Take(BackendPlayer.MaxFriends).Select(o => o.Id).Order(), a.FriendIds.Order());
    }

    [Fact]
    public async Task The_server_refuses_a_full_list_too_and_a_refused_invite_is_a_failure_that_publishes_nothing()
    {
        var a = await Player();
        var link = await InviteLinkOf(a);
        for (var i = 0; i < BackendPlayer.MaxFriends; i++)
        {
            var friend = await Player();
            Assert.Null(await a.Outcome(a.Friends.AddFriendUnidirectional(friend.Id)));
        }
        // The newcomers' friends caches know nothing of the inviter's list: only the server knows it is full.
        var late = await Player();

        // This newcomer's own list is empty, so the call passes the local checks and the limit met
        // is the inviter's on the server.
        var direct = await late.Outcome(late.Friends.AddFriendBidirectional(a.Id, Token(link)));
        PlayFabError? oneSided = null;
        // Goes through the bare client, past the service's own limit check, to reach the server's
        // rule for a one-sided add.
        a.Client.AddFriend(new AddFriendRequest { FriendPlayFabId = late.Id }, _ => Assert.Fail("a full list took one more"), e => oneSided = e);
        await Kit.Until(() => oneSided is not null);
        var byLink = await Player(link);
        await Kit.Until(() => byLink.Connection.Calls(nameof(IFriendsConnection.AddFriendBidirectional)) == 1);
        // Also awaits an update of the cache, so the empty friend list below is a fetched answer
        // and not just the starting state.
        await byLink.Refresh();

        // The service turns the server's answer into the same error as its local check, so callers
        // handle a full list in one way.
        Assert.Equal(FriendsBackendError.FriendsListFull, Assert.IsType<FriendsBackendException>(direct).FriendsError);
        Assert.Equal((409, "The friends list holds 5 friends already."), (oneSided!.HttpCode, oneSided.ErrorMessage));
        Assert.Empty(byLink.Published);
        Assert.Empty(byLink.FriendIds);
        Assert.Equal(BackendPlayer.MaxFriends, (await FriendsOnServer(a.Id)).Count);
    }

    [Fact]
    public async Task The_inviter_sees_the_new_friend_within_one_polling_period_without_a_restart()
    {
        var a = await Player();
        var link = await InviteLinkOf(a);
        var b = await Player(link);
        await Kit.Until(() => b.Published.Count == 1);
        var listsBefore = Kit.RequestsTo(ListPath);
        // The server already knows the friendship, but this player's game has not asked for its
        // list since, so the cache is still empty.
        Assert.Empty(a.FriendIds);

        // One poll period sets off the trigger and the list delay then lets the debounced request
        // go out, so the advance has to cover both.
        Kit.Clock.Advance(PlayerFriendsBackendService.PollPeriod + PlayerFriendsBackendService.ListDelay);

        await Kit.Until(() => a.FriendIds.SequenceEqual([b.Id]));
        Assert.True(Kit.RequestsTo(ListPath) > listsBefore);
    }

    [Fact]
    public async Task Three_triggers_within_a_second_send_one_list_request_a_second_after_the_last()
    {
        var a = await Player();
        // Counted from the login, the three triggers fall at 400, 900 and 1400 ms. No gap reaches
        // a second, so each one restarts the wait and the request is due at 2400 ms.
        Kit.Clock.Advance(TimeSpan.FromMilliseconds(400));

        a.Friends.FetchFriendsList();
        Kit.Clock.Advance(TimeSpan.FromMilliseconds(500));
        a.Friends.FetchFriendsList();
        Kit.Clock.Advance(TimeSpan.FromMilliseconds(500));
        a.Friends.FetchFriendsList();
        Kit.Clock.Advance(TimeSpan.FromMilliseconds(999));
        // Read at 2399 ms, one millisecond before the request is due, to show that nothing went
        // out early.
        var before = a.Connection.Calls(nameof(IFriendsConnection.GetFriendsList));
        Kit.Clock.Advance(TimeSpan.FromMilliseconds(1));

        Assert.Equal(0, before);
        Assert.Equal(1, a.Connection.Calls(nameof(IFriendsConnection.GetFriendsList)));
        // The connection counts the call at once, while the request reaches the server a little
        // later, so this one is awaited.
        await Kit.Until(() => Kit.RequestsTo(ListPath) == 1);
    }

    [Fact]
    public async Task Only_stale_avatars_are_fetched_and_a_bad_avatar_text_is_logged_by_id_and_length_keeping_the_old_one()
    {
        var a = await Player();
        var b = await Player();
        var c = await Player();
        Assert.Null(await a.Outcome(a.Friends.AddFriendUnidirectional(b.Id)));
        Assert.Null(await a.Outcome(a.Friends.AddFriendUnidirectional(c.Id)));
        // The marker is stored as the statistic for the avatar's last update; a friend's game
        // fetches the avatar again when it has changed.
        await UploadAvatar(b, "{\"slots\":[{\"slotType\":13,\"attachmentId\":4}]}", marker: 10);
        await a.Refresh();
        var firstFetch = a.Connection.Calls(nameof(IFriendsConnection.GetAvatarUserData));

        // Nothing was uploaded since the last refresh, so the markers match the cache and the
        // avatar call count must stay at one.
        await a.Refresh();
        var unchanged = a.Connection.Calls(nameof(IFriendsConnection.GetAvatarUserData));
        // The text breaks off in the middle of an object and is 25 characters long, the length
        // expected in the log line. The marker goes up to 11, so the avatar is fetched again.
        await UploadAvatar(b, "{\"slots\":[{\"slotType\":13,", marker: 11);
        await a.Refresh();

        Assert.Equal((1, 1, 2), (firstFetch, unchanged, a.Connection.Calls(nameof(IFriendsConnection.GetAvatarUserData))));
        // The hair slot of the first upload is still there, so the unreadable text did not replace
        // the good avatar.
        var hair = Assert.Single(a.Cache.ById[b.Id].Avatar.Slots, s => s.SlotType == Features.Customization.AvatarSkinSlotType.Hair);
        Assert.Equal(4, hair.AttachmentId);
        var line = Assert.Single(a.Logger.Errors);
        Assert.Contains($"player {b.Id} (25 characters)", line);
        Assert.DoesNotContain("slotType", line);
        // The new marker is taken over although the avatar stayed the old one.
        Assert.Equal(11, a.Cache.ById[b.Id].Statistics.AvatarLastUpdatedAtUtc.Ticks);
    }

    [Fact]
    public async Task A_list_longer_than_the_limit_keeps_its_first_entries_and_a_removed_friend_leaves_the_cache_at_once()
    {
        var a = await Player();
        // Seven ids, F1 to F7, against a limit of five.
        var ids = Enumerable.Range(1, BackendPlayer.MaxFriends + 2).Select(i => $"F{i}").ToArray();
        // The oversized list is scripted because the server itself refuses to store more friends
        // than the limit.
        Server.Faults.Next(ListPath, new FaultAnswer.Status(200,
            "{\"friends\":[" + string.Join(",", ids.Select(id => $"{{\"friendPlayFabId\":\"{id}\",\"titleDisplayName\":\"{id}\"}}")) + "]}"));
        await a.Refresh();
        var listed = a.FriendIds.ToArray();

        Assert.Null(await a.Outcome(a.Friends.RemoveFriend("F2")));

        Assert.Equal(ids.Take(BackendPlayer.MaxFriends), listed);
        // F2 is gone and F6 does not move up: entries cut off when the list came in are not kept
        // in reserve.
        Assert.Equal(["F1", "F3", "F4", "F5"], a.FriendIds);
        // The removal changed the cache directly, without asking for the list again.
        Assert.Equal(1, Kit.RequestsTo(ListPath));
    }

    /// <summary>
    /// Three calls times four faults give twelve cases.
    /// </summary>
    public static TheoryData<string, string> Faults()
    {
        var data = new TheoryData<string, string>();
        foreach (var call in new[] { "list", "add", "remove" })
            foreach (var fault in new[] { "5xx", "dropped", "garbage", "time-out" })
                data.Add(call, fault);
        return data;
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public async Task A_friends_call_that_keeps_failing_is_tried_three_times_then_fails_to_its_caller_changing_nothing(string call, string fault)
    {
        var a = await Player();
        var b = await Player();
        // The friendship gives "remove" something to remove and gives the final check a list that
        // must come through the failures unchanged.
        Assert.Null(await a.Outcome(a.Friends.AddFriendUnidirectional(b.Id)));
        await a.Refresh();
        // Decides both where the fault is scripted and which requests are counted.
        var path = call switch { "list" => ListPath, "add" => AddPath, _ => RemovePath };
        var before = Kit.RequestsTo(path);
        FaultAnswer answer = fault switch
        {
            "5xx" => new FaultAnswer.Status(503, "{\"error\":\"down\"}"),
            "dropped" => new FaultAnswer.Drop(),
            "garbage" => new FaultAnswer.Garbage(),
            _ => new FaultAnswer.Delay(TimeSpan.FromMinutes(5)),
        };
        // One answer for each attempt; with fewer, the last attempt would reach the real server
        // and succeed.
        Server.Faults.Next(path, answer, answer, answer);
        // Made for the "add" case, which needs someone who is not a friend yet.
        var newcomer = await Player();
        // Their own list timers run on the same clock: only the player under test may take the scripted answers.
        b.Dispose();
        newcomer.Dispose();
        // The counts so far are kept, because the setup may have logged lines of its own.
        var errors = a.Logger.Errors.Count();
        var failures = a.Logger.FailedAttempts;
        var warnings = a.Logger.Warnings.Count();

        // The list is asked for on the connection, since FetchFriendsList is debounced and returns
        // no stream whose failure could be watched.
        var outcome = StreamOutcome<Unit>.Of(call switch
        {
            "list" => a.Connection.GetFriendsList().AsUnitObservable(),
            "add" => a.Friends.AddFriendUnidirectional(newcomer.Id),
            _ => a.Friends.RemoveFriend(b.Id),
        });
        // Each round waits until the request has arrived and then until its failure is logged, and
        // advances the clock after that. Advancing earlier could pass the time-out or the retry
        // pause before its timer has been started, and the test would hang. After the last attempt
        // there is no pause left to skip.
        for (var attempt = 1; attempt <= BackendConfig.ErrorRetryCount; attempt++)
        {
            await Kit.Until(() => Kit.RequestsTo(path) == before + attempt);
            // The scripted delay is five minutes, so it is the client's own time-out on the
            // virtual clock that ends this attempt.
            if (fault == "time-out") Kit.Clock.Advance(BackendConfig.Timeout);
            await Kit.Until(() => a.Logger.FailedAttempts == failures + attempt);
            if (attempt < BackendConfig.ErrorRetryCount) Kit.Clock.Advance(BackendConfig.TimeoutShort);
        }
        await Kit.Until(() => outcome.Done);

        // A broken answer is a fault at every attempt; a server that is down or slow is the network's condition, said once.
        if (fault == "garbage") Assert.Equal(errors + BackendConfig.ErrorRetryCount, a.Logger.Errors.Count());
        else Assert.Equal((errors, warnings + 1), (a.Logger.Errors.Count(), a.Logger.Warnings.Count()));

        if (fault == "time-out") Assert.IsType<TimeoutException>(outcome.Error);
        else Assert.IsType<PlayFabBackendException>(outcome.Error);
        // Exactly three requests: the call neither gives up early nor tries a fourth time.
        Assert.Equal(before + BackendConfig.ErrorRetryCount, Kit.RequestsTo(path));
        Assert.Equal([b.Id], a.FriendIds);
    }

    [Fact]
    public async Task An_invite_shared_before_the_login_fails_at_once_and_one_without_a_connection_is_no_connection()
    {
        var a = Unstarted();

        // There is no id before the login, so a placeholder is passed; the call must fail before
        // it matters.
        var early = await a.Outcome(a.Invites.SendInvite(InviteChannel.Native, "X", "en"));
        await a.LogIn();
        // One scripted answer is enough because an invite is not tried again; a second try would
        // reach the real server and succeed.
        Server.Faults.Next("/social/v1/invites", new FaultAnswer.Drop());
        var dropped = await a.Outcome(a.Invites.SendInvite(InviteChannel.Native, a.Id, "en"));
        Server.Faults.Next("/social/v1/invites", new FaultAnswer.Status(500));
        var broken = await a.Outcome(a.Invites.SendInvite(InviteChannel.Native, a.Id, "en"));

        Assert.Equal(GetSocialBackendService.NotInitializedMessage, Assert.IsType<InvalidOperationException>(early).Message);
        Assert.Equal(Features.FriendBoosts.FriendLinkError.NoConnection, Assert.IsType<FriendLinkException>(dropped).LinkError);
        // A server error means that a connection existed, so it is told apart from the dropped
        // one.
        Assert.Equal(Features.FriendBoosts.FriendLinkError.Unknown, Assert.IsType<FriendLinkException>(broken).LinkError);
        Assert.Null(a.ShareSheet.LastLink);
        Assert.Empty(a.Published);
        // Three calls failed and two errors are logged in all.
        Assert.Equal(2, a.Logger.Errors.Count());
    }

    [Fact]
    public async Task Friends_calls_need_the_players_own_ticket_and_the_list_is_the_callers_own()
    {
        var a = await Player();
        var b = await Player();
        Assert.Null(await a.Outcome(a.Friends.AddFriendUnidirectional(b.Id)));

        // Sent without any ticket header, through the server's plain HTTP client.
        using var anonymous = await Server.Http.PostAsync(ListPath, new StringContent("{}", System.Text.Encoding.UTF8, "application/json"));
        using var forged = new HttpRequestMessage(HttpMethod.Post, AddPath)
        {
            Content = new StringContent($"{{\"friendPlayFabId\":\"{b.Id}\"}}", System.Text.Encoding.UTF8, "application/json"),
        };
        // A ticket that was never issued must be refused just like a missing one.
        forged.Headers.Add(HttpPlayFabClient.TicketHeader, "guess");
        using var guessed = await Server.Http.SendAsync(forged);
        await b.Refresh();

        Assert.Equal(401, (int)anonymous.StatusCode);
        Assert.Equal(401, (int)guessed.StatusCode);
        // The one-sided add leaves the other player's list empty, so this answer was built for the
        // caller and not for whoever was added.
        Assert.Empty(b.FriendIds);
        Assert.Equal([b.Id], await FriendsOnServer(a.Id));
    }


    /// <summary>
    /// Sends a real invite and takes the link from the recording share sheet, so the token in it
    /// was issued by the server. The player must be logged in, and the share also publishes an
    /// event on that player's bus.
    /// </summary>
    private async Task<string> InviteLinkOf(BackendPlayer player)
    {
        Assert.Null(await player.Outcome(player.Invites.SendInvite(InviteChannel.Native, player.Id, "en")));
        return Assert.IsType<string>(player.ShareSheet.LastLink);
    }

    /// <summary>
    /// Passes the parser's reason as the assertion message, so a link that cannot be read says why.
    /// </summary>
    private static string Token(string link)
    {
        Assert.True(InviteLink.TryParse(link, out var linkParams, out var reason), reason);
        return linkParams[InviteLink.TokenParam];
    }

    private static Dictionary<string, string> Params(string playerId, string token) =>
        new() { [InviteLink.PlayerIdParam] = playerId, [InviteLink.TokenParam] = token };

    /// <summary>
    /// Reads the server's store directly, so the result does not depend on a player's cache,
    /// debounce or limit.
    /// </summary>
    private Task<List<string>> FriendsOnServer(string playFabId) =>
        Server.Server.Store.RunAsync(async work => (await work.FriendsOfAsync(playFabId)).Select(f => f.PlayFabId).ToList());

    /// <summary>
    /// Writes to the store without a client call; the returned 0 is there because the work has to
    /// give back a value.
    /// </summary>
    private Task SetName(BackendPlayer player, string name) => Server.Server.Store.RunAsync(async work =>
    {
        await work.SetDisplayNameAsync(player.Id, name);
        return 0;
    });

    /// <summary>
    /// Text and marker are written in one piece of work. The marker has to differ from the last
    /// one, or a friend's refresh takes the avatar for unchanged and does not fetch it.
    /// </summary>
    private Task UploadAvatar(BackendPlayer player, string json, int marker) => Server.Server.Store.RunAsync(async work =>
    {
        await work.SetUserDataAsync(player.Id, PublicProfiles.AvatarDataKey, json, isPublic: true, 0);
        await work.SetStatisticAsync(player.Id, PlayerStatisticKeys.AvatarLastUpdatedAtUtc, marker, 0);
        return 0;
    });

}
