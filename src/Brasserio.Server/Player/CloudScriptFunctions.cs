using System.Text.Json;

namespace Brasserio.Server.Player;

/// <summary>The server's cloud-script functions, by name: each reads its parameter and gives its result (null: none).</summary>
public static class CloudScriptFunctions
{
    /// <summary>The revision the server runs, whichever a client asks for.</summary>
    public const int Revision = 12;

    public delegate Task<object?> Function(CloudScriptCall call);

    /// <summary>The functions over the store.</summary>
    public static readonly IReadOnlyDictionary<string, Function> All = new Dictionary<string, Function>(StringComparer.Ordinal)
    {
        ["addFriendBidirectional"] = FriendFunctions.AddFriendBidirectional,
        ["getAvatarUserData"] = FriendFunctions.GetAvatarUserData,
        ["updatePlayerRatings"] = RatingFunctions.UpdatePlayerRatings,
    };

    public delegate object ScheduleFunction(LiveEventSchedule schedule, JsonElement? parameter, DateTime now);

    /// <summary>The functions over the live-event schedule, which needs no store.</summary>
    public static readonly IReadOnlyDictionary<string, ScheduleFunction> OverSchedule = new Dictionary<string, ScheduleFunction>(StringComparer.Ordinal)
    {
        ["getActiveEventRestaurant"] = (schedule, parameter, now) => ActiveEvent(schedule, LiveEventSchedule.Restaurant, parameter, now),
        ["getActiveEventSeason"] = (schedule, parameter, now) => ActiveEvent(schedule, LiveEventSchedule.Season, parameter, now),
        ["getActiveEventFestival"] = (schedule, parameter, now) => ActiveEvent(schedule, LiveEventSchedule.Festival, parameter, now),
    };

    private static ActiveEventResult ActiveEvent(LiveEventSchedule schedule, string kind, JsonElement? parameter, DateTime now) =>
        new(schedule.ActiveAt(kind, now, ClientVersion(parameter)));

    private static string? ClientVersion(JsonElement? parameter) =>
        parameter is { ValueKind: JsonValueKind.Object } body && body.TryGetProperty("clientVersion", out var version) && version.ValueKind == JsonValueKind.String
            ? version.GetString()
            : null;

    /// <summary>No "activeEvent" when nothing is on.</summary>
    public sealed record ActiveEventResult(LiveEvent? ActiveEvent);
}
