using System.Text.Json;
using Brasserio.Packages.ServerCalls;
using Brasserio.Packages.Extensions;

namespace Brasserio.Services.Backend.Lumeo;

/// <summary>One request to the A/B test service. Both kinds the client sends make a single attempt with a 10 s time-out.</summary>
public sealed class LumeoRequestData : IServerCallRequest
{
    public const int TotalRetries = 10;
    public const int SamplingCallRetries = 1;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan TimeUntilRetryForSamplingCall = TimeSpan.FromSeconds(15);
    public static readonly TimeSpan TimeUntilRetryForUpdateCalls = TimeSpan.FromSeconds(30);

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, TypeInfoResolver = BackendWireJson.Wire };

    private readonly bool _isSamplingCall;

    public LumeoRequestData(string url, string method, bool isSamplingCall, string? jsonBody = null)
    {
        Url = url;
        Method = method;
        JsonBody = jsonBody;
        _isSamplingCall = isSamplingCall;
        Retries = isSamplingCall ? SamplingCallRetries : TotalRetries;
    }

    public string Url { get; }

    /// <summary>For the text form only: every request is sent as a POST.</summary>
    public string Method { get; }

    public string? JsonBody { get; }

    /// <summary>How many attempts the request may make in all.</summary>
    public int Retries { get; }

    public static LumeoRequestData SamplingCall(string url, string? jsonBody) => new(url, "POST", isSamplingCall: true, jsonBody);

    public static LumeoRequestData UpdateCall(string url) => new(url, "GET", isSamplingCall: true);

    public TimeSpan Timeout => DefaultTimeout;

    public bool NullIsValidResult => false;

    public bool ShouldRetryOnTimeout(int retriesSoFar) => retriesSoFar < (_isSamplingCall ? 1 : TotalRetries);

    public bool ShouldRetryOnError(Exception error, int retriesSoFar) => ShouldRetryOnTimeout(retriesSoFar);

    public TimeSpan TimeUntilRetry => _isSamplingCall ? TimeUntilRetryForSamplingCall : TimeUntilRetryForUpdateCalls;

    public override string ToString() => JsonSerializer.Serialize(new Text(Url, Method, JsonBody, Retries), Indented.InfoOf<Text>());

    /// <summary>The text form's members.</summary>
    internal sealed record Text(string Url, string Method, string? JsonBody, int Retries);
}
