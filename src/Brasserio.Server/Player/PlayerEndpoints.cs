/*
 * Maps the player calls under one route prefix and handles login, cloud-script calls and the
 * friends list. Login checks the installation key and hands out a session ticket; the other routes
 * sit behind RequireSessionTicket, and handlers that need the caller read the id from the request
 * context, not from the body. Store work runs inside a delegate given to RunAsync, whose plain
 * result is turned into an HTTP answer afterwards. Refusals go out through ErrorAnswer, except an
 * unknown cloud-script name, which is reported inside a 200 answer.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Brasserio.Contracts.Player;
using Brasserio.Server.Guards;
using Brasserio.Server.Secrets;
using Brasserio.Server.Social;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server.Player;

/// <summary>
/// The player backend: the login by custom id, which makes the account on first use and binds it to the installation's
/// key, and the calls made with the login's session ticket.
/// </summary>
public static class PlayerEndpoints
{
    public const string Prefix = "/player/v1";
    public const int MaxCustomIdLength = 100;
    /// <summary>
    /// Both key bounds are inclusive, and Login checks them before it hashes the key or opens the
    /// store.
    /// </summary>
    public const int MinInstallationKeyLength = 16;
    public const int MaxInstallationKeyLength = 200;

    public static void MapPlayer(this IEndpointRouteBuilder app)
    {
        var player = app.MapGroup(Prefix);
        player.MapPost("/LoginWithCustomID", Login);
        player.MapPost("/ExecuteCloudScript", ExecuteCloudScript).RequireSessionTicket();
        player.MapPost("/AddFriend", AddFriend).RequireSessionTicket();
        player.MapPost("/RemoveFriend", RemoveFriend).RequireSessionTicket();
        player.MapPost("/GetFriendsList", GetFriendsList).RequireSessionTicket();
        // The profile routes join the same group, so they get the prefix too, but each must ask
        // for the session ticket itself.
        player.MapProfiles();
    }

    /// <summary>
    /// Finds or makes the account, checks the installation key against the stored hash, then issues
    /// a new ticket. A known account and one just made go through the same key check.
    /// </summary>
    private static async Task<Results<Ok<LoginAnswer>, ProblemHttpResult>> Login(LoginWithCustomIdRequest body, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        if (body.CustomId.Length is 0 or > MaxCustomIdLength)
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"customId must be 1 to {MaxCustomIdLength} characters long.", "customId");
        if (body.InstallationKey.Length is < MinInstallationKeyLength or > MaxInstallationKeyLength)
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest,
                $"installationKey must be {MinInstallationKeyLength} to {MaxInstallationKeyLength} characters long.", "installationKey");
        // One reading of the clock dates both a new account and its ticket.
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var outcome = await store.RunAsync(async work =>
        {
            var account = await work.FindAccountAsync(body.CustomId);
            var created = false;
            if (account is null)
            {
                // Only an explicit true makes an account; otherwise an unknown custom id ends in
                // 404 and nothing is written.
                if (body.CreateAccount != true) return new LoginOutcome(null, StatusCodes.Status404NotFound, "No account has this custom id.");
                // Eight random bytes give an id of 16 upper-case hex digits.
                var playFabId = Convert.ToHexString(RandomNumberGenerator.GetBytes(8));
                // Stays false when another login added the account first, so the answer's created
                // flag is true only for the login that made it. The key is stored as a hash.
                created = await work.TryAddAccountAsync(body.CustomId, playFabId, PlayerSecrets.HashHex(body.InstallationKey), now);
                // Two first logins at once: the one that lost finds the winner's account and must hold its key.
                account = await work.FindAccountAsync(body.CustomId);
            }
            // The null test covers an account still not found after the attempt to add it; it gets
            // the same 401 as a wrong key.
            if (account is null || !PlayerSecrets.MatchesHash(body.InstallationKey, account.KeyHash))
                return new LoginOutcome(null, StatusCodes.Status401Unauthorized, "The installation key does not match this account.");
            // The ticket itself goes only into the answer, while the store gets its hash, so a
            // lost ticket cannot be read back and the client has to log in again.
            var ticket = PlayerSecrets.NewToken();
            await work.StoreTicketHashAsync(body.CustomId, PlayerSecrets.HashHex(ticket), now);
            return new LoginOutcome(new LoginAnswer(account.PlayFabId, ticket, created), 0, null);
        }, cancellation);
        // Error is set on every outcome without an answer, which is what makes the null-forgiving
        // mark hold.
        return outcome.Answer is { } answer
            ? TypedResults.Ok(answer)
            : ErrorAnswer.Result(outcome.Status, outcome.Error!);
    }

    /// <summary>
    /// Looks for the function in two tables: those over the schedule run without the store, the
    /// others inside a unit of work.
    /// </summary>
    private static async Task<Results<Ok<ExecuteCloudScriptResult>, ProblemHttpResult>> ExecuteCloudScript(ExecuteCloudScriptRequest body, HttpContext http, IBackendStore store, LiveEventSchedule schedule,
        TimeProvider clock, PlayerRules rules, CancellationToken cancellation)
    {
        // The revision is only echoed in the answer; it does not choose which function runs.
        var revision = body.SpecificRevision ?? CloudScriptFunctions.Revision;
        // Looked up first, so a name present in both tables would be answered from the schedule.
        if (CloudScriptFunctions.OverSchedule.TryGetValue(body.FunctionName, out var overSchedule))
            return TypedResults.Ok(Ran(body.FunctionName, revision, overSchedule(schedule, body.FunctionParameter, schedule.Now(clock))));
        // An unknown name is a script error, not an HTTP one: the call answers 200 and the client
        // must look at Error.
        if (!CloudScriptFunctions.All.TryGetValue(body.FunctionName, out var function))
            return TypedResults.Ok(new ExecuteCloudScriptResult
            {
                FunctionName = body.FunctionName, Revision = revision,
                Error = new ScriptExecutionError { Error = "CloudScriptNotFound", Message = $"No cloud-script function is named '{body.FunctionName}'." },
            });
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var caller = SessionTicketFilter.PlayFabIdOf(http);
        try
        {
            // A CloudScriptRefusal thrown by the function leaves RunAsync and becomes an error
            // answer with its own status below. Other exceptions, such as a JsonException over a
            // bad parameter, are not caught here.
            var result = await store.RunAsync(work => function(new CloudScriptCall(work, caller, body.FunctionParameter, now, rules)), cancellation);
            return TypedResults.Ok(Ran(body.FunctionName, revision, result));
        }
        catch (CloudScriptRefusal refusal)
        {
            return ErrorAnswer.Result(refusal.Status, refusal.Message);
        }
    }

    // One-sided, as the client operation is: the friend's own list is left alone.
    private static async Task<Results<Ok<AddFriendResult>, ProblemHttpResult>> AddFriend(AddFriendRequest body, HttpContext http, IBackendStore store, TimeProvider clock, PlayerRules rules,
        CancellationToken cancellation)
    {
        var player = SessionTicketFilter.PlayFabIdOf(http);
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var refusal = await store.RunAsync(work => work.AddOneWayAsync(player, body.FriendPlayFabId, rules.MaxFriends, now), cancellation);
        // The last arm words every remaining refusal as a full list, so a new FriendRefusal value
        // needs its own arm to get its own message.
        return refusal switch
        {
            FriendRefusal.None => TypedResults.Ok(new AddFriendResult { Created = true }),
            FriendRefusal.UnknownPlayer => ErrorAnswer.Result(StatusCodes.Status404NotFound, "No player has this PlayFab id.", "friendPlayFabId"),
            FriendRefusal.InvalidPlayerId => ErrorAnswer.Result(StatusCodes.Status400BadRequest, "A player cannot befriend themselves.", "friendPlayFabId"),
            FriendRefusal.FriendAlreadyAdded => ErrorAnswer.Result(StatusCodes.Status409Conflict, "This player is a friend already.", "friendPlayFabId"),
            _ => ErrorAnswer.Result(StatusCodes.Status409Conflict, $"The friends list holds {rules.MaxFriends} friends already."),
        };
    }

    // Removing one who is no friend leaves the list as wanted, so it succeeds too.
    private static async Task<Ok<RemoveFriendResult>> RemoveFriend(RemoveFriendRequest body, HttpContext http, IBackendStore store, CancellationToken cancellation)
    {
        var player = SessionTicketFilter.PlayFabIdOf(http);
        await store.RunAsync(work => work.RemoveFriendLinkAsync(player, body.FriendPlayFabId), cancellation);
        return TypedResults.Ok(new RemoveFriendResult());
    }

    private static async Task<Ok<GetFriendsListResult>> GetFriendsList(GetFriendsListRequest body, HttpContext http, IBackendStore store, TimeProvider clock,
        CancellationToken cancellation)
    {
        var player = SessionTicketFilter.PlayFabIdOf(http);
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        // Without constraints both flags are off. They shape only the nested Profile:
        // TitleDisplayName is filled either way.
        var showName = body.ProfileConstraints?.ShowDisplayName ?? false;
        var showStatistics = body.ProfileConstraints?.ShowStatistics ?? false;
        var friends = await store.RunAsync(async work =>
        {
            // Comes before the reads in the same unit of work, so that they see anything it
            // writes.
            await work.GrowNeighboursAsync(now);
            var entries = await work.FriendsOfAsync(player);
            // One query serves all friends. Null leaves the statistics out of each profile, while
            // a friend missing from the dictionary gets an empty list.
            var statistics = showStatistics ? await work.StatisticsOfAsync(entries.Select(e => e.PlayFabId).ToArray()) : null;
            return entries.Select(e => new FriendInfo
            {
                FriendPlayFabId = e.PlayFabId, TitleDisplayName = e.DisplayName,
                Profile = PublicProfiles.ProfileOf(e.PlayFabId, showName ? e.DisplayName : null, statistics),
            }).ToList();
        }, cancellation);
        return TypedResults.Ok(new GetFriendsListResult { Friends = friends });
    }

    // A function's result goes out as the JSON the host writes; none leaves the member out.
    private static ExecuteCloudScriptResult Ran(string functionName, int revision, object? result) => new()
    {
        FunctionName = functionName, Revision = revision,
        FunctionResult = result is null ? null : JsonSerializer.SerializeToElement(result, ServerJson.Options.GetTypeInfo(result.GetType())),
    };

    /// <summary>
    /// Carries the login's result out of the store delegate: either an Answer, with Status 0 and no
    /// Error, or no Answer and both of the others set.
    /// </summary>
    private sealed record LoginOutcome(LoginAnswer? Answer, int Status, string? Error);
}
