using Brasserio.Packages.ServerCalls;

namespace Brasserio.Services.Backend.Lumeo;

/// <summary>
/// A refused or failed request: the HTTP client's error text, ": " and the start of the answer's body, and the answer's
/// status (0 when none came).
/// </summary>
public sealed class LumeoRequestException(string message, long responseCode = 0) : Exception(message), IHttpStatusError
{
    public const int MaxBodyLength = 200;

    public long ResponseCode { get; } = responseCode;

    public static LumeoRequestException Of(string? error, string? body, long responseCode = 0) =>
        new($"{error}: {(body is { Length: > MaxBodyLength } ? body[..MaxBodyLength] + "…" : body)}", responseCode);
}
