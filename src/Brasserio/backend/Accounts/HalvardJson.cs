using System.Text.Json;
using System.Text.Json.Nodes;
using Brasserio.Services.Backend;
using Brasserio.Packages.Extensions;

namespace Brasserio.Services.Halvard;

/// <summary>The account and savegame services' JSON: members in camel case, in declaration order, nulls written.</summary>
public static class HalvardJson
{
    public static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, TypeInfoResolver = BackendWireJson.Wire };

    /// <summary>Members whose values never reach a log line.</summary>
    public static readonly IReadOnlySet<string> SecretMembers = new HashSet<string>(StringComparer.OrdinalIgnoreCase)
    {
        "installationKey", "accountProof", "playerSecret", HalvardServerCallRequestFactory.PlayerSecretHeader,
    };

    public static string Serialize<T>(T payload) => JsonSerializer.Serialize(payload, Options.InfoOf<T>());

    /// <summary>The JSON with every secret member's value hidden, for the log.</summary>
    public static string Redacted(string? json)
    {
        if (string.IsNullOrEmpty(json)) return json ?? "";
        try
        {
            var node = JsonNode.Parse(json);
            Redact(node);
            return node?.ToJsonString(Options) ?? "null";
        }
        catch (JsonException)
        {
            return "(not JSON)";
        }
    }

    private static void Redact(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var name in members.Select(m => m.Key).ToArray())
                {
                    if (SecretMembers.Contains(name)) members[name] = "***";
                    else Redact(members[name]);
                }
                break;
            case JsonArray items:
                foreach (var item in items) Redact(item);
                break;
        }
    }
}
