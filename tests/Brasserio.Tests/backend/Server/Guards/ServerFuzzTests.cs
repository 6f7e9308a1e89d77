using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brasserio.Server;
using Brasserio.Server.Store;
using Brasserio.Tests.Backend.Server.Savegames;

namespace Brasserio.Tests.Backend.Server.Guards;

/// <summary>
/// Every endpoint that takes JSON, fed its good body with one member at a time broken (null, a NUL, a lone surrogate,
/// a wrong kind, a null item), and some bodies that are no body at all, over both stores: no answer is a 500 or a 503,
/// and a text the store cannot keep is a 400 that names its member.
/// </summary>
public class ServerFuzzTests(StoreServers servers) : IClassFixture<StoreServers>
{
    private const string Game = SavegameUploadTests.GameId;
    // Put into the JSON text in place of a string, as a client can send it and no writer of ours would.
    private const string LoneSurrogate = "\"\\ud800 lone\"";
    private const string Nul = "\"a\\u0000b\"";

    private enum Caller { Anyone, ApiKey, Secret, Ticket, Hub }

    private sealed record Endpoint(Caller Caller, string Path, string Body);

    private static readonly Endpoint[] Endpoints =
    [
        new(Caller.ApiKey, $"/v2/games/{Game}/players", """{"deviceId":"d-1","operatingSystem":"linux","installationKey":"key-0123456789abcdef"}"""),
        new(Caller.Secret, $"/v2/games/{Game}/players/{{player}}/accounts", """{"authenticationProvider":"testing","accountId":"a-1","accountProof":"proof-0123456789"}"""),
        new(Caller.Secret, $"/v2/games/{Game}/tracking/account-switches",
            """{"fromPlayer":"{player}","toPlayer":"p-2","authenticationProvider":"testing","accountId":"a-1","accountProof":"proof-0123456789"}"""),
        new(Caller.Anyone, "/player/v1/LoginWithCustomID",
            """{"customId":"c-fuzz","installationKey":"key-0123456789abcdef","createAccount":true,"infoRequestParameters":{"getUserAccountInfo":true}}"""),
        new(Caller.Ticket, "/player/v1/ExecuteCloudScript", """{"functionName":"getActiveEventRestaurant","functionParameter":{"clientVersion":"1.0"}}"""),
        new(Caller.Ticket, "/player/v1/ExecuteCloudScript", """{"functionName":"updatePlayerRatings","functionParameter":{"collection":[{"playFabId":"{me}","newRating":"Like"}]}}"""),
        new(Caller.Ticket, "/player/v1/ExecuteCloudScript", """{"functionName":"getAvatarUserData","functionParameter":{"playFabIds":["{me}","0000"]}}"""),
        new(Caller.Ticket, "/player/v1/ExecuteCloudScript", """{"functionName":"addFriendBidirectional","functionParameter":{"playFabId":"0000","inviteToken":"t"}}"""),
        new(Caller.Ticket, "/player/v1/AddFriend", """{"friendPlayFabId":"0000"}"""),
        new(Caller.Ticket, "/player/v1/RemoveFriend", """{"friendPlayFabId":"0000"}"""),
        new(Caller.Ticket, "/player/v1/GetFriendsList", """{"includeFacebookFriends":false,"profileConstraints":{"showDisplayName":true}}"""),
        new(Caller.Ticket, "/player/v1/GetPlayerProfile", """{"playFabId":"{me}","profileConstraints":{"showStatistics":true,"showDisplayName":true}}"""),
        new(Caller.Ticket, "/player/v1/UpdateUserTitleDisplayName", """{"displayName":"Chef"}"""),
        new(Caller.Ticket, "/player/v1/UpdateUserData", """{"data":{"AvatarCustomization":"{}","Other":"x"},"permission":"Public"}"""),
        new(Caller.Ticket, "/player/v1/UpdatePlayerStatistics", """{"statistics":[{"statisticName":"CustomerPoints","value":10},{"statisticName":"Tier0Stars","value":3}]}"""),
        new(Caller.Ticket, "/player/v1/GetLeaderboard", """{"statisticName":"CustomerPoints","maxResultsCount":10,"startPosition":0}"""),
        new(Caller.Ticket, "/player/v1/GetLeaderboardAroundPlayer", """{"statisticName":"CustomerPoints","maxResultsCount":10,"playFabId":"{me}"}"""),
        new(Caller.Ticket, $"/api/sampler/v1/games/{Game}/samplings", """{"playFabId":"{me}","clientVersion":"1.0","sessionCount":1}"""),
        new(Caller.Ticket, "/social/v1/login", """{"permissions":["public_profile","user_friends"]}"""),
        new(Caller.Ticket, "/social/v1/refresh", """{"accessToken":"t-1"}"""),
        new(Caller.Ticket, "/social/v1/logout", """{"accessToken":"t-1"}"""),
        new(Caller.Secret, "/support/v1/players/{player}/messages",
            """{"text":"It broke","language":"en","customIssueFields":{"summary":{"type":"text","value":"v"},"when":{"type":"date","value":1}}}"""),
        new(Caller.Secret, "/store/v1/players/{player}/orders", """{"storeId":"gems_1","productType":"Consumable"}"""),
        new(Caller.Secret, "/store/v1/players/{player}/receipts/verify", """{"receipt":"r","storeId":"gems_1"}"""),
        new(Caller.Hub, "/analytics/v1/hub/messages", """[{"Body":"{\"EventId\":\"e-1\",\"EventName\":\"A\",\"Data\":{\"k\":\"v\"}}"}]"""),
    ];

    private static readonly string[] WholeBodies = ["", "null", "[]", "{}", "\"text\"", "{", LoneSurrogate, new string('[', 200) + new string(']', 200)];

    public static TheoryData<string, int> Table()
    {
        var data = new TheoryData<string, int>();
        foreach (var kind in new[] { StoreLocation.Sqlite, StoreLocation.Postgres })
            for (var i = 0; i < Endpoints.Length; i++) data.Add(kind, i);
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(Table))]
    public async Task No_broken_body_gets_a_500_or_a_503_and_an_unkeepable_text_is_a_400_naming_its_member(string kind, int index)
    {
        var (server, http) = await servers.ForAsync(kind);
        var endpoint = Endpoints[index];
        var caller = await CallerAsync(server, http);
        var faults = new List<string>();

        foreach (var (mutation, body, mustNameMember) in Cases(endpoint.Body.Replace("{me}", caller.PlayFabId)))
        {
            using var request = caller.Request(endpoint, body);
            using var answer = await http.SendAsync(request);
            var text = await answer.Content.ReadAsStringAsync();
            var status = (int)answer.StatusCode;
            if (status >= 500) faults.Add($"{mutation}: {status} {text}");
            else if (mustNameMember && (status != 400 || !NamesAMember(text))) faults.Add($"{mutation}: {status} {text}, not a 400 naming the member");
        }

        Assert.True(faults.Count == 0, $"{endpoint.Path} {endpoint.Body}\n" + string.Join("\n", faults));
    }

    /// <summary>Each mutation's name, its body, and whether it must be a 400 naming a member.</summary>
    private static IEnumerable<(string Name, string Body, bool MustNameMember)> Cases(string seed)
    {
        foreach (var whole in WholeBodies) yield return ($"body {Shorten(whole)}", whole, false);
        var root = JsonNode.Parse(seed)!;
        foreach (var (path, node) in Nodes(root, "$"))
        {
            yield return ($"{path} = null", Replace(root, node, JsonValue.Create("@@null@@")).Replace("\"@@null@@\"", "null"), false);
            yield return ($"{path} = {{}}", Replace(root, node, new JsonObject()), false);
            yield return ($"{path} = 1e400", Replace(root, node, JsonValue.Create("@@big@@")).Replace("\"@@big@@\"", "1e400"), false);
            yield return ($"{path} = NUL", Replace(root, node, JsonValue.Create("@@text@@")).Replace("\"@@text@@\"", Nul), true);
            yield return ($"{path} = lone surrogate", Replace(root, node, JsonValue.Create("@@text@@")).Replace("\"@@text@@\"", LoneSurrogate), true);
            if (node is JsonArray)
                yield return ($"{path} + null item", Replace(root, node, JsonNode.Parse(node.ToJsonString()[..^1] + (node.AsArray().Count > 0 ? ",null]" : "null]"))!), true);
            // A record skips a member it does not know without reading it; a map or a free-form member must refuse it.
            if (node is JsonObject)
                yield return ($"{path} + NUL name", Replace(root, node, JsonNode.Parse(node.ToJsonString()[..^1].TrimEnd() + (node.AsObject().Count > 0 ? "," : "") + "\"k\\u0000\":\"v\"}")!), false);
            // An envelope within a string: the hub reads it as JSON too.
            if (node is JsonValue value && value.TryGetValue<string>(out var inner) && inner.Contains("\"EventName\""))
            {
                yield return ($"{path} inner NUL", Replace(root, node, JsonValue.Create(inner.Replace("\"v\"", "\"\\u0000\""))), true);
                yield return ($"{path} inner lone surrogate", Replace(root, node, JsonValue.Create(inner.Replace("\"A\"", "\"\\udc00\""))), true);
            }
        }
    }

    private static IEnumerable<(string Path, JsonNode Node)> Nodes(JsonNode node, string path)
    {
        if (path != "$") yield return (path, node);
        switch (node)
        {
            case JsonObject obj:
                foreach (var (name, child) in obj.ToArray())
                    if (child is not null)
                        foreach (var found in Nodes(child, path + "." + name)) yield return found;
                break;
            case JsonArray array:
                for (var i = 0; i < array.Count; i++)
                    if (array[i] is { } child)
                        foreach (var found in Nodes(child, $"{path}[{i}]")) yield return found;
                break;
        }
    }

    // The whole body's text with one node swapped for another.
    private static string Replace(JsonNode root, JsonNode node, JsonNode replacement)
    {
        var copy = root.DeepClone();
        var target = Find(copy, node.GetPath());
        switch (target.Parent)
        {
            case JsonObject parent:
                parent[target.GetPropertyName()] = replacement;
                break;
            case JsonArray parent:
                parent[target.GetElementIndex()] = replacement;
                break;
        }
        return copy.ToJsonString();
    }

    private static JsonNode Find(JsonNode root, string path)
    {
        foreach (var (p, n) in Nodes(root, "$"))
            if (n.GetPath() == path) return n;
        throw new InvalidOperationException(path);
    }

    private static bool NamesAMember(string text)
    {
        try
        {
            using var body = JsonDocument.Parse(text);
            return body.RootElement.TryGetProperty("member", out var member) && member.GetString() is { Length: > 0 };
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string Shorten(string text) => text.Length > 12 ? text[..12] + "…" : text;

    private sealed record Credentials(string PlayerId, string Secret, string PlayFabId, string Ticket, string HubToken)
    {
        public HttpRequestMessage Request(Endpoint endpoint, string body)
        {
            var request = new HttpRequestMessage(HttpMethod.Post, endpoint.Path.Replace("{player}", PlayerId))
            {
                Content = new StringContent(body.Replace("{player}", PlayerId), Encoding.UTF8),
            };
            request.Content.Headers.ContentType = new MediaTypeHeaderValue(endpoint.Caller == Caller.Hub ? "application/vnd.microsoft.servicebus.json" : "application/json");
            if (endpoint.Caller is Caller.ApiKey or Caller.Secret) request.Headers.TryAddWithoutValidation("Authorization", SavegameUploadTests.ApiKey);
            if (endpoint.Caller == Caller.Secret) request.Headers.TryAddWithoutValidation("X-Player-Secret", Secret);
            if (endpoint.Caller == Caller.Ticket) request.Headers.TryAddWithoutValidation("X-Session-Ticket", Ticket);
            if (endpoint.Caller == Caller.Hub) request.Headers.TryAddWithoutValidation("Authorization", HubToken);
            return request;
        }
    }

    private static async Task<Credentials> CallerAsync(BackendServer server, HttpClient http)
    {
        var (player, secret) = await StoreServers.NewPlayerAsync(server);
        var key = "key-" + Guid.NewGuid().ToString("N");
        using var login = await http.PostAsync("/player/v1/LoginWithCustomID", Json($$"""{"customId":"c-{{key}}","installationKey":"{{key}}","createAccount":true}"""));
        using var answer = JsonDocument.Parse(await login.Content.ReadAsStringAsync());
        using var document = JsonDocument.Parse(await http.GetStringAsync("/analytics/v1/endpoint"));
        return new Credentials(player, secret, answer.RootElement.GetProperty("playFabId").GetString()!, answer.RootElement.GetProperty("sessionTicket").GetString()!,
            document.RootElement.GetProperty("Authorization").GetString()!);
    }

    private static StringContent Json(string json) => new(json, Encoding.UTF8, "application/json");
}
