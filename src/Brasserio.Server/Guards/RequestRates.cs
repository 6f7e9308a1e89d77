using System.Globalization;
using System.Threading.RateLimiting;
using Brasserio.Server.Health;
using Brasserio.Server.Player;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Brasserio.Server.Guards;

/// <summary>
/// How many requests a client address, and a player, may make a minute: far above the game's own pace (a device uploads
/// its savegame every 3 s and sends its events every 10 s, a few other calls between), so only a flood is refused, with
/// 429 and the seconds to wait. The health check is never limited.
/// </summary>
public static class RequestRates
{
    public static void AddRequestRates(this IServiceCollection services, ServerLimits limits) =>
        services.AddRateLimiter(options =>
        {
            options.GlobalLimiter = PartitionedRateLimiter.CreateChained(
                PartitionedRateLimiter.Create<HttpContext, string>(http => IsHealthCheck(http)
                    ? RateLimitPartition.GetNoLimiter("")
                    : Bucket("address:" + http.Connection.RemoteIpAddress, limits.RequestsPerMinutePerAddress)),
                PartitionedRateLimiter.Create<HttpContext, string>(http => PlayerOf(http) is { } player
                    ? Bucket(player, limits.RequestsPerMinutePerPlayer)
                    : RateLimitPartition.GetNoLimiter("")));
            options.OnRejected = async (context, cancellation) =>
            {
                var wait = context.Lease.TryGetMetadata(MetadataName.RetryAfter, out var after) ? Math.Max(1, (int)Math.Ceiling(after.TotalSeconds)) : 1;
                context.HttpContext.Response.Headers.RetryAfter = wait.ToString(CultureInfo.InvariantCulture);
                await ErrorAnswer.WriteAsync(context.HttpContext, StatusCodes.Status429TooManyRequests,
                    $"Too many requests from this address or player; try again in {wait} s.");
            };
        });

    public static void UseRequestRates(this WebApplication app) => app.UseRateLimiter();

    // A minute's worth at once, then back a sixtieth of it every second.
    private static RateLimitPartition<string> Bucket(string key, int perMinute) =>
        RateLimitPartition.GetTokenBucketLimiter(key, _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = perMinute,
            TokensPerPeriod = Math.Max(1, perMinute / 60),
            ReplenishmentPeriod = TimeSpan.FromSeconds(1),
            QueueLimit = 0,
            AutoReplenishment = true,
        });

    private static bool IsHealthCheck(HttpContext http) => http.Request.Path.StartsWithSegments(HealthEndpoints.Path);

    // The player a path names, else the one whose session ticket it carries; the health check counts for nobody.
    private static string? PlayerOf(HttpContext http)
    {
        if (IsHealthCheck(http)) return null;
        if (http.GetRouteValue("playerId") is string player) return "player:" + player;
        var ticket = http.Request.Headers[SessionTicketFilter.HeaderName].ToString();
        return ticket.Length > 0 ? "ticket:" + ticket : null;
    }
}
