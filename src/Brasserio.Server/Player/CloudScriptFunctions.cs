using System.Text.Json;
using Brasserio.Server.Store;

namespace Brasserio.Server.Player;

/// <summary>The server's cloud-script functions, by name: each reads its parameter and gives its result (null: none).</summary>
public static class CloudScriptFunctions
{
    /// <summary>The revision the server runs, whichever a client asks for.</summary>
    public const int Revision = 12;

    public delegate Task<object?> Function(IUnitOfWork work, JsonElement? parameter, long nowMs);

    public static readonly IReadOnlyDictionary<string, Function> All = new Dictionary<string, Function>(StringComparer.Ordinal)
    {
        ["getActiveEventRestaurant"] = (work, parameter, now) => ActiveEvent(work, LiveEventSchedule.Restaurant, parameter, now),
        ["getActiveEventSeason"] = (work, parameter, now) => ActiveEvent(work, LiveEventSchedule.Season, parameter, now),
        ["getActiveEventFestival"] = (work, parameter, now) => ActiveEvent(work, LiveEventSchedule.Festival, parameter, now),
    };

    private static async Task<object?> ActiveEvent(IUnitOfWork work, string kind, JsonElement? parameter, long nowMs)
    {
        var active = LiveEventSchedule.ActiveAt(await work.ScheduledEventsAsync(kind), nowMs, ClientVersion(parameter));
        return new ActiveEventResult(active);
    }

    private static string? ClientVersion(JsonElement? parameter) =>
        parameter is { ValueKind: JsonValueKind.Object } body && body.TryGetProperty("clientVersion", out var version) && version.ValueKind == JsonValueKind.String
            ? version.GetString()
            : null;

    /// <summary>No "activeEvent" when nothing is on.</summary>
    public sealed record ActiveEventResult(LiveEvent? ActiveEvent);
}
