namespace Brasserio.Server.Analytics;

/// <summary>Where the game sends its events, the authorization to send there, and until when both hold.</summary>
public sealed record EndpointDocument(string HttpVerb, string Url, string ContentType, string Authorization, DateTime ValidUntilUtc);
