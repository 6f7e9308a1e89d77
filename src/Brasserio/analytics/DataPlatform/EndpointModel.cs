namespace Brasserio.Features.DataPlatform;

/// <summary>The endpoint document: where the hub is, the authorization to send there, and until when both hold.</summary>
public sealed record EndpointModel(string? HttpVerb, string? Url, string? ContentType, string? Authorization, DateTime ValidUntilUtc);
