using System.Text.Json;
using Brasserio.Server.Store;

namespace Brasserio.Server.Player;

/// <summary>The server's cloud-script functions, by name: each reads its parameter and gives its result (null: none).</summary>
public static class CloudScriptFunctions
{
    /// <summary>The revision the server runs, whichever a client asks for.</summary>
    public const int Revision = 12;

    public delegate Task<object?> Function(CloudScriptCall call);

    public static readonly IReadOnlyDictionary<string, Function> All = new Dictionary<string, Function>(StringComparer.Ordinal)
    {
        ["getActiveEventRestaurant"] = call => ActiveEvent(call, LiveEventSchedule.Restaurant),
        ["getActiveEventSeason"] = call => ActiveEvent(call, LiveEventSchedule.Season),
        ["getActiveEventFestival"] = call => ActiveEvent(call, LiveEventSchedule.Festival),
        ["addFriendBidirectional"] = FriendFunctions.AddFriendBidirectional,
        ["getAvatarUserData"] = FriendFunctions.GetAvatarUserData,
        ["updatePlayerRatings"] = RatingFunctions.UpdatePlayerRatings,
    };

    private static async Task<object?> ActiveEvent(CloudScriptCall call, string kind)
    {
        var active = LiveEventSchedule.ActiveAt(await call.Work.ScheduledEventsAsync(kind), call.NowMs, ClientVersion(call.Parameter));
        return new ActiveEventResult(active);
    }

    private static string? ClientVersion(JsonElement? parameter) =>
        parameter is { ValueKind: JsonValueKind.Object } body && body.TryGetProperty("clientVersion", out var version) && version.ValueKind == JsonValueKind.String
            ? version.GetString()
            : null;

    /// <summary>No "activeEvent" when nothing is on.</summary>
    public sealed record ActiveEventResult(LiveEvent? ActiveEvent);
}

/// <summary>One run of a function: in the caller's unit of work, for the player whose ticket the call carried.</summary>
public sealed record CloudScriptCall(IUnitOfWork Work, string Caller, JsonElement? Parameter, long NowMs, PlayerRules Rules);
