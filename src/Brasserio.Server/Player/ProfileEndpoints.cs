/*
 * Serves the profile, user-data, statistics and leaderboard calls that MapProfiles adds to the
 * player group. Writes go to the caller named by the session ticket, and a request is checked as a
 * whole before the store is opened, so a refused one changes nothing. Reads may name another
 * player, and they build their profiles through PublicProfiles.ProfileOf, where null means a
 * member is left out. Both leaderboard calls share one check of their arguments and one method,
 * Board, that loads and shapes the page.
 */
using Brasserio.Contracts.Player;
using Brasserio.Server.Guards;
using Brasserio.Server.Social;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server.Player;

/// <summary>
/// The player's own profile and what others see of it: the display name, the statistics the game writes, the public
/// avatar, and the leaderboards over the statistics. A player writes only their own; the rating statistics are the
/// server's, moved by the ratings others give.
/// </summary>
public static class ProfileEndpoints
{
    /// <summary>
    /// Counted in UTF-16 units, as string.Length does, so an emoji outside the basic plane takes
    /// two of the 25.
    /// </summary>
    public const int MaxDisplayNameLength = 25;
    public const int MaxUserDataKeys = 10;
    /// <summary>
    /// Characters, not bytes; with ten keys one call can carry up to 100,000 characters of values.
    /// </summary>
    public const int MaxUserDataValueLength = 10_000;
    public const int MaxStatisticsPerUpdate = 25;
    public const int MaxLeaderboardResults = 100;

    /// <summary>The statistics a client may write, and the highest value each may take (by the rules).</summary>
    public const string CustomerPointsStatistic = "CustomerPoints";

    /// <summary>
    /// The names in PlayerRatings.Statistics are absent, which is what keeps a client from setting
    /// its own rating counts. Names match by exact case. One added here that ends in "Stars" also
    /// falls under the MaxTierStars limit in WhyRefused.
    /// </summary>
    public static readonly IReadOnlyList<string> WritableStatistics =
        ["Tier0Stars", "Tier1Stars", "Tier2Stars", "Tier3Stars", "CustomerPoints", "AvatarLastUpdatedAtUtc"];

    /// <summary>
    /// The ticket is asked for route by route, not on the group, so a new route needs its own
    /// RequireSessionTicket; the handlers rely on it to know the caller.
    /// </summary>
    public static void MapProfiles(this RouteGroupBuilder player)
    {
        player.MapPost("/GetPlayerProfile", GetPlayerProfile).RequireSessionTicket();
        player.MapPost("/UpdateUserTitleDisplayName", UpdateDisplayName).RequireSessionTicket();
        player.MapPost("/UpdateUserData", UpdateUserData).RequireSessionTicket();
        player.MapPost("/UpdatePlayerStatistics", UpdatePlayerStatistics).RequireSessionTicket();
        player.MapPost("/GetLeaderboard", GetLeaderboard).RequireSessionTicket();
        player.MapPost("/GetLeaderboardAroundPlayer", GetLeaderboardAroundPlayer).RequireSessionTicket();
    }

    // Anybody's name and statistics; the purchase total only of the caller's own profile.
    private static async Task<Results<Ok<GetPlayerProfileResult>, ProblemHttpResult>> GetPlayerProfile(GetPlayerProfileRequest body, HttpContext http, IBackendStore store, TimeProvider clock,
        CancellationToken cancellation)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var caller = SessionTicketFilter.PlayFabIdOf(http);
        // A missing or empty id means the caller's own profile.
        var playerId = string.IsNullOrEmpty(body.PlayFabId) ? caller : body.PlayFabId;
        var constraints = body.ProfileConstraints ?? new PlayerProfileViewConstraints();
        var profile = await store.RunAsync(async work =>
        {
            await work.GrowNeighboursAsync(now);
            // No account gives null, which becomes the 404 after the store work is done.
            if (await work.ProfileOfAsync(playerId) is not { } account) return null;
            // Null here leaves the statistics out of the profile; a player without any gets an
            // empty list instead.
            var statistics = constraints.ShowStatistics ? await work.StatisticsOfAsync([playerId]) : null;
            // The total stays in whole cents, so 1,299 cents go out as 1299, and it is clamped
            // because the store's 64-bit number must fit an unsigned 32-bit one. Asking for
            // another player's total is no error: the member is simply left out.
            return PublicProfiles.ProfileOf(playerId, constraints.ShowDisplayName ? account.DisplayName : null, statistics,
                constraints.ShowTotalValueToDateInUsd && playerId == caller ? (uint)Math.Clamp(account.TotalValueCents, 0, uint.MaxValue) : null);
        }, cancellation);
        return profile is null
            ? ErrorAnswer.Result(StatusCodes.Status404NotFound, "No player has this PlayFab id.", "playFabId")
            : TypedResults.Ok(new GetPlayerProfileResult { PlayerProfile = profile });
    }

    private static async Task<Results<Ok<UpdateUserTitleDisplayNameResult>, ProblemHttpResult>> UpdateDisplayName(UpdateUserTitleDisplayNameRequest body, HttpContext http, IBackendStore store, CancellationToken cancellation)
    {
        // Trimming serves only the test for a blank name. The name is stored and returned as sent,
        // so spaces around it stay and count towards the limit.
        var name = body.DisplayName;
        // Other players see the name beside theirs: a direction override would turn the text around it.
        if (name.Trim().Length == 0 || name.Length > MaxDisplayNameLength || PlainText.FirstUnsafeToShow(name) is not null)
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest,
                $"displayName must be 1 to {MaxDisplayNameLength} characters long, not blank, without control or text-direction characters.", "displayName");
        var caller = SessionTicketFilter.PlayFabIdOf(http);
        await store.RunAsync(async work =>
        {
            await work.SetDisplayNameAsync(caller, name);
            return 0;
        }, cancellation);
        return TypedResults.Ok(new UpdateUserTitleDisplayNameResult { DisplayName = name });
    }

    private static async Task<Results<Ok<UpdateUserDataResult>, ProblemHttpResult>> UpdateUserData(UpdateUserDataRequest body, HttpContext http, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        if (body.Data.Count is 0 or > MaxUserDataKeys)
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"data must hold 1 to {MaxUserDataKeys} keys.", "data");
        // All entries are checked before the first is written, so one bad entry refuses the whole
        // call.
        foreach (var (key, value) in body.Data)
            if (key.Length is 0 or > 100 || value.Length > MaxUserDataValueLength)
                return ErrorAnswer.Result(StatusCodes.Status400BadRequest,
                    $"data's keys are 1 to 100 characters long and its values at most {MaxUserDataValueLength}.", "data");
        // Anything but Public, a missing permission included, means private. The choice covers
        // every key of the call and replaces the stored one, so writing a public key again without
        // the permission hides it from other players.
        var isPublic = body.Permission == UserDataPermission.Public;
        var caller = SessionTicketFilter.PlayFabIdOf(http);
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        await store.RunAsync(async work =>
        {
            foreach (var (key, value) in body.Data) await work.SetUserDataAsync(caller, key, value, isPublic, now);
            return 0;
        }, cancellation);
        return TypedResults.Ok(new UpdateUserDataResult());
    }

    /// <summary>
    /// Refuses the whole call if any entry breaks a rule, but a customer-points total above its
    /// limit is lowered without an error, and the client is not told.
    /// </summary>
    private static async Task<Results<Ok<UpdatePlayerStatisticsResult>, ProblemHttpResult>> UpdatePlayerStatistics(UpdatePlayerStatisticsRequest body, HttpContext http, IBackendStore store, TimeProvider clock, PlayerRules rules,
        CancellationToken cancellation)
    {
        if (body.Statistics.Count is 0 or > MaxStatisticsPerUpdate)
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"statistics must hold 1 to {MaxStatisticsPerUpdate} entries.", "statistics");
        foreach (var statistic in body.Statistics)
            if (WhyRefused(statistic, rules) is { } why) return ErrorAnswer.Result(StatusCodes.Status400BadRequest, why, "statistics");
        var caller = SessionTicketFilter.PlayFabIdOf(http);
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        await store.RunAsync(async work =>
        {
            // Entries are written in the order sent, so when a name comes twice the later value
            // stays.
            foreach (var statistic in body.Statistics)
                await work.SetStatisticAsync(caller, statistic.StatisticName, await EarnableAsync(work, caller, statistic, now, rules), now);
            return 0;
        }, cancellation);
        return TypedResults.Ok(new UpdatePlayerStatisticsResult());
    }

    /// <summary>
    /// Customer points held to what the game can have earned since the value before (or since the account was made):
    /// a client that sends more is believed only that far, so a forged total cannot top the leaderboard.
    /// </summary>
    private static async Task<long> EarnableAsync(IUnitOfWork work, string caller, StatisticUpdate statistic, long nowMs, PlayerRules rules)
    {
        // Other statistics are stored as sent; WhyRefused has checked them by now.
        if (statistic.StatisticName != CustomerPointsStatistic) return statistic.Value;
        // With no stored value the count starts from 0 at the account's creation, otherwise from
        // the stored value at the time it was written.
        var (value, since) = await work.StatisticOfAsync(caller, CustomerPointsStatistic) ?? (0L, await work.CreatedAtAsync(caller));
        // Dividing by a double keeps part hours: 90 minutes count as 1.5.
        var hours = Math.Max(1.0, (nowMs - since) / 3_600_000.0);
        // With the default 36,000 points an hour, 10,000 points stored two hours ago allow up to
        // 10,000 + 72,000 = 82,000: a sent 90,000 is stored as 82,000 and a sent 50,000 as it is.
        // The limit itself stops at int.MaxValue, since the game reads statistics as 32-bit
        // numbers.
        return Math.Min(statistic.Value, (long)Math.Min(int.MaxValue, value + hours * rules.MaxCustomerPointsPerHour));
    }

    /// <summary>
    /// Gives the reason a client's statistic is refused, or null when it may be written. The name
    /// is tested first, so the later messages only repeat names from the list.
    /// </summary>
    private static string? WhyRefused(StatisticUpdate statistic, PlayerRules rules)
    {
        if (!WritableStatistics.Contains(statistic.StatisticName))
            return $"'{(statistic.StatisticName.Length > 40 ? statistic.StatisticName[..40] : statistic.StatisticName)}' is no statistic a player writes.";
        if (statistic.Value < 0) return $"{statistic.StatisticName} cannot be negative.";
        // Matches the four tier statistics; with the default rules 50 passes and 51 is refused.
        // CustomerPoints has no upper limit here because EarnableAsync sets it.
        if (statistic.StatisticName.EndsWith("Stars", StringComparison.Ordinal) && statistic.Value > rules.MaxTierStars)
            return $"{statistic.StatisticName} is at most {rules.MaxTierStars}.";
        return null;
    }

    private static async Task<Results<Ok<GetLeaderboardResult>, ProblemHttpResult>> GetLeaderboard(GetLeaderboardRequest body, IBackendStore store, TimeProvider clock,
        CancellationToken cancellation)
    {
        // The name is checked only for its length, not against WritableStatistics, so the rating
        // statistics can be asked for as well.
        if (WhyRefused(body.StatisticName, body.MaxResultsCount) is { } why) return why;
        // A missing start position means 0; a negative one is refused, not moved to 0.
        var start = body.StartPosition ?? 0;
        if (start < 0) return ErrorAnswer.Result(StatusCodes.Status400BadRequest, "startPosition cannot be negative.", "startPosition");
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var rows = await store.RunAsync(async work =>
        {
            await work.GrowNeighboursAsync(now);
            return await Board(work, body.StatisticName, start, body.MaxResultsCount, body.ProfileConstraints);
        }, cancellation);
        return TypedResults.Ok(new GetLeaderboardResult { Leaderboard = rows });
    }

    // The page with the player in its middle, as far as the board's ends allow.
    private static async Task<Results<Ok<GetLeaderboardAroundPlayerResult>, ProblemHttpResult>> GetLeaderboardAroundPlayer(GetLeaderboardAroundPlayerRequest body, HttpContext http,
        IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        if (WhyRefused(body.StatisticName, body.MaxResultsCount) is { } why) return why;
        // The board can be centred on another player; a missing or empty id means the caller.
        var playerId = string.IsNullOrEmpty(body.PlayFabId) ? SessionTicketFilter.PlayFabIdOf(http) : body.PlayFabId;
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var rows = await store.RunAsync(async work =>
        {
            await work.GrowNeighboursAsync(now);
            var position = await work.PositionOfAsync(body.StatisticName, playerId);
            // Half the page goes before the player: position 50 with 11 results starts at 45. Near
            // the top the start stops at 0, so position 2 also gets a page from 0 and the player
            // sits above its middle. With an even count there is one row more before the player
            // than after.
            return await Board(work, body.StatisticName, Math.Max(0, position - body.MaxResultsCount / 2), body.MaxResultsCount, body.ProfileConstraints);
        }, cancellation);
        return TypedResults.Ok(new GetLeaderboardAroundPlayerResult { Leaderboard = rows });
    }

    /// <summary>
    /// The checks both leaderboard calls share; null means the arguments are fine. The upper bound
    /// on results also bounds the query Board makes, which has one parameter for each player on the
    /// page.
    /// </summary>
    private static ProblemHttpResult? WhyRefused(string statisticName, int maxResultsCount) =>
        maxResultsCount is < 1 or > MaxLeaderboardResults
            ? ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"maxResultsCount must be 1 to {MaxLeaderboardResults}.", "maxResultsCount")
            : statisticName.Length is 0 or > 100
                ? ErrorAnswer.Result(StatusCodes.Status400BadRequest, "statisticName must be 1 to 100 characters long.", "statisticName")
                : null;

    /// <summary>
    /// Loads one page and turns its rows into entries. The show flags shape only the nested
    /// Profile: the entry's own DisplayName is filled whatever they say.
    /// </summary>
    private static async Task<List<PlayerLeaderboardEntry>> Board(IUnitOfWork work, string statisticName, int start, int count, PlayerProfileViewConstraints? constraints)
    {
        var page = await work.LeaderboardPageAsync(statisticName, start, count);
        var showName = constraints?.ShowDisplayName == true;
        // One query fetches the statistics of the whole page. Missing constraints count as not
        // asking for them.
        var statistics = constraints?.ShowStatistics == true ? await work.StatisticsOfAsync(page.Select(r => r.PlayFabId).ToArray()) : null;
        return page.Select(row => new PlayerLeaderboardEntry
        {
            PlayFabId = row.PlayFabId, DisplayName = row.DisplayName, Position = row.Position, StatValue = (int)row.Value,
            Profile = PublicProfiles.ProfileOf(row.PlayFabId, showName ? row.DisplayName : null, statistics),
        }).ToList();
    }
}
