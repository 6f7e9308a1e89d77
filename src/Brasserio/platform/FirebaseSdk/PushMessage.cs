namespace Brasserio.Services.Firebase;

/// <summary>A push message's text-to-text data, as the push-messaging SDK hands it over.</summary>
public sealed record PushMessage(IReadOnlyDictionary<string, string> Data);
