namespace Brasserio.Packages.ServerCalls.WebRequests;

/// <summary>A plain HTTP request: verb, address and body, with the call framework's policy.</summary>
public interface IWebRequestData : IServerCallRequest
{
    WebRequestType Type { get; }

    string Url { get; }

    /// <summary>Null for verbs without a body.</summary>
    string? BodyData { get; }

    /// <summary>The largest answer read; a longer one fails the attempt instead of filling memory.</summary>
    long MaxResponseBytes { get; }
}
