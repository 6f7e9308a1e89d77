using System.Text.Json.Serialization;

namespace Brasserio.Contracts.Analytics;

/// <summary>
/// Where the game sends its events, the authorization to send there, and until when both hold. The game reads the
/// members by their own names, not the camel case of the other services, and takes none of them for granted.
/// </summary>
public sealed record EndpointDocument(
    [property: JsonPropertyName("HttpVerb")] string? HttpVerb,
    [property: JsonPropertyName("Url")] string? Url,
    [property: JsonPropertyName("ContentType")] string? ContentType,
    [property: JsonPropertyName("Authorization")] string? Authorization,
    [property: JsonPropertyName("ValidUntilUtc")] DateTime ValidUntilUtc);
