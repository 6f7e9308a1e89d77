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
    public const int MaxDisplayNameLength = 25;
    public const int MaxUserDataKeys = 10;
    public const int MaxUserDataValueLength = 10_000;
    public const int MaxStatisticsPerUpdate = 25;
    public const int MaxLeaderboardResults = 100;

    /// <summary>The statistics a client may write, and the highest value each may take (by the rules).</summary>
    public const string CustomerPointsStatistic = "CustomerPoints";

    public static readonly IReadOnlyList<string> WritableStatistics =
        ["Tier0Stars", "Tier1Stars", "Tier2Stars", "Tier3Stars", "CustomerPoints", "AvatarLastUpdatedAtUtc"];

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
    private static async Task<Results<Ok<PlayerProfileAnswer>, ProblemHttpResult>> GetPlayerProfile(GetPlayerProfileBody body, HttpContext http, IBackendStore store, TimeProvider clock,
        CancellationToken cancellation)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var caller = SessionTicketFilter.PlayFabIdOf(http);
        var playerId = string.IsNullOrEmpty(body.PlayFabId) ? caller : body.PlayFabId;
        var constraints = body.ProfileConstraints ?? new ProfileConstraintsBody();
        var profile = await store.RunAsync(async work =>
        {
            await work.GrowNeighboursAsync(now);
            if (await work.ProfileOfAsync(playerId) is not { } account) return null;
            var statistics = constraints.ShowStatistics == true ? await work.StatisticsOfAsync([playerId]) : null;
            return new ProfileAnswer(playerId, constraints.ShowDisplayName == true ? account.DisplayName : null,
                statistics is null ? null : statistics.TryGetValue(playerId, out var own) ? own : [],
                constraints.ShowTotalValueToDateInUsd == true && playerId == caller ? (uint)Math.Clamp(account.TotalValueCents, 0, uint.MaxValue) : null);
        }, cancellation);
        return profile is null
            ? ErrorAnswer.Result(StatusCodes.Status404NotFound, "No player has this PlayFab id.", "playFabId")
            : TypedResults.Ok(new PlayerProfileAnswer(profile));
    }

    private static async Task<Results<Ok<DisplayNameAnswer>, ProblemHttpResult>> UpdateDisplayName(DisplayNameBody body, HttpContext http, IBackendStore store, CancellationToken cancellation)
    {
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
        return TypedResults.Ok(new DisplayNameAnswer(name));
    }

    private static async Task<Results<Ok<EmptyAnswer>, ProblemHttpResult>> UpdateUserData(UserDataBody body, HttpContext http, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        if (body.Data.Count is 0 or > MaxUserDataKeys)
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"data must hold 1 to {MaxUserDataKeys} keys.", "data");
        foreach (var (key, value) in body.Data)
            if (key.Length is 0 or > 100 || value.Length > MaxUserDataValueLength)
                return ErrorAnswer.Result(StatusCodes.Status400BadRequest,
                    $"data's keys are 1 to 100 characters long and its values at most {MaxUserDataValueLength}.", "data");
        var isPublic = body.Permission switch
        {
            null or "Private" => false,
            "Public" => true,
            _ => (bool?)null,
        };
        if (isPublic is null) return ErrorAnswer.Result(StatusCodes.Status400BadRequest, "permission is Public or Private.", "permission");
        var caller = SessionTicketFilter.PlayFabIdOf(http);
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        await store.RunAsync(async work =>
        {
            foreach (var (key, value) in body.Data) await work.SetUserDataAsync(caller, key, value, isPublic.Value, now);
            return 0;
        }, cancellation);
        return TypedResults.Ok(EmptyAnswer.Instance);
    }

    private static async Task<Results<Ok<EmptyAnswer>, ProblemHttpResult>> UpdatePlayerStatistics(StatisticsBody body, HttpContext http, IBackendStore store, TimeProvider clock, PlayerRules rules,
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
            foreach (var statistic in body.Statistics)
                await work.SetStatisticAsync(caller, statistic.StatisticName, await EarnableAsync(work, caller, statistic, now, rules), now);
            return 0;
        }, cancellation);
        return TypedResults.Ok(EmptyAnswer.Instance);
    }

    /// <summary>
    /// Customer points held to what the game can have earned since the value before (or since the account was made):
    /// a client that sends more is believed only that far, so a forged total cannot top the leaderboard.
    /// </summary>
    private static async Task<long> EarnableAsync(IUnitOfWork work, string caller, StatisticBody statistic, long nowMs, PlayerRules rules)
    {
        if (statistic.StatisticName != CustomerPointsStatistic) return statistic.Value;
        var (value, since) = await work.StatisticOfAsync(caller, CustomerPointsStatistic) ?? (0L, await work.CreatedAtAsync(caller));
        var hours = Math.Max(1.0, (nowMs - since) / 3_600_000.0);
        return Math.Min(statistic.Value, (long)Math.Min(int.MaxValue, value + hours * rules.MaxCustomerPointsPerHour));
    }

    private static string? WhyRefused(StatisticBody statistic, PlayerRules rules)
    {
        if (!WritableStatistics.Contains(statistic.StatisticName))
            return $"'{(statistic.StatisticName.Length > 40 ? statistic.StatisticName[..40] : statistic.StatisticName)}' is no statistic a player writes.";
        if (statistic.Value < 0) return $"{statistic.StatisticName} cannot be negative.";
        if (statistic.StatisticName.EndsWith("Stars", StringComparison.Ordinal) && statistic.Value > rules.MaxTierStars)
            return $"{statistic.StatisticName} is at most {rules.MaxTierStars}.";
        return null;
    }

    private static async Task<Results<Ok<LeaderboardAnswer>, ProblemHttpResult>> GetLeaderboard(LeaderboardBody body, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        if (WhyRefused(body) is { } why) return why;
        var start = body.StartPosition ?? 0;
        if (start < 0) return ErrorAnswer.Result(StatusCodes.Status400BadRequest, "startPosition cannot be negative.", "startPosition");
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var rows = await store.RunAsync(async work =>
        {
            await work.GrowNeighboursAsync(now);
            return await Board(work, body, start);
        }, cancellation);
        return TypedResults.Ok(new LeaderboardAnswer(rows));
    }

    // The page with the player in its middle, as far as the board's ends allow.
    private static async Task<Results<Ok<LeaderboardAnswer>, ProblemHttpResult>> GetLeaderboardAroundPlayer(LeaderboardBody body, HttpContext http, IBackendStore store, TimeProvider clock,
        CancellationToken cancellation)
    {
        if (WhyRefused(body) is { } why) return why;
        var playerId = string.IsNullOrEmpty(body.PlayFabId) ? SessionTicketFilter.PlayFabIdOf(http) : body.PlayFabId;
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var rows = await store.RunAsync(async work =>
        {
            await work.GrowNeighboursAsync(now);
            var position = await work.PositionOfAsync(body.StatisticName, playerId);
            return await Board(work, body, Math.Max(0, position - body.MaxResultsCount / 2));
        }, cancellation);
        return TypedResults.Ok(new LeaderboardAnswer(rows));
    }

    private static ProblemHttpResult? WhyRefused(LeaderboardBody body) =>
        body.MaxResultsCount is < 1 or > MaxLeaderboardResults
            ? ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"maxResultsCount must be 1 to {MaxLeaderboardResults}.", "maxResultsCount")
            : body.StatisticName.Length is 0 or > 100
                ? ErrorAnswer.Result(StatusCodes.Status400BadRequest, "statisticName must be 1 to 100 characters long.", "statisticName")
                : null;

    private static async Task<LeaderboardEntryAnswer[]> Board(IUnitOfWork work, LeaderboardBody body, int start)
    {
        var page = await work.LeaderboardPageAsync(body.StatisticName, start, body.MaxResultsCount);
        var showName = body.ProfileConstraints?.ShowDisplayName == true;
        var statistics = body.ProfileConstraints?.ShowStatistics == true ? await work.StatisticsOfAsync(page.Select(r => r.PlayFabId).ToArray()) : null;
        return page.Select(row => new LeaderboardEntryAnswer(row.PlayFabId, row.DisplayName, row.Position, (int)row.Value,
            new ProfileAnswer(row.PlayFabId, showName ? row.DisplayName : null,
                statistics is null ? null : statistics.TryGetValue(row.PlayFabId, out var s) ? s : [], null))).ToArray();
    }
}

public sealed record GetPlayerProfileBody(string? PlayFabId = null, ProfileConstraintsBody? ProfileConstraints = null);

public sealed record PlayerProfileAnswer(ProfileAnswer PlayerProfile);

public sealed record DisplayNameBody(string DisplayName);

public sealed record DisplayNameAnswer(string DisplayName);

public sealed record UserDataBody(Dictionary<string, string> Data, string? Permission = null);

public sealed record StatisticBody(string StatisticName, int Value, int? Version = null);

public sealed record StatisticsBody(IReadOnlyList<StatisticBody> Statistics);

public sealed record LeaderboardBody(string StatisticName, int MaxResultsCount, int? StartPosition = null, string? PlayFabId = null,
    ProfileConstraintsBody? ProfileConstraints = null);

public sealed record LeaderboardEntryAnswer(string PlayFabId, string? DisplayName, int Position, int StatValue, ProfileAnswer Profile);

public sealed record LeaderboardAnswer(IReadOnlyList<LeaderboardEntryAnswer> Leaderboard);
