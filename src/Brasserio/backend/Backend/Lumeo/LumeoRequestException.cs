namespace Brasserio.Services.Backend.Lumeo;

/// <summary>A refused or failed request: the HTTP client's error text, ": " and the start of the answer's body.</summary>
public sealed class LumeoRequestException(string message) : Exception(message)
{
    public const int MaxBodyLength = 200;

    public static LumeoRequestException Of(string? error, string? body) =>
        new($"{error}: {(body is { Length: > MaxBodyLength } ? body[..MaxBodyLength] + "…" : body)}");
}
