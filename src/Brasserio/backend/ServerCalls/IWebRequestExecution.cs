namespace Brasserio.Packages.ServerCalls;

/// <summary>One HTTP exchange as executors see it.</summary>
public interface IWebRequestExecution<T>
{
    /// <summary>True after a network error, an HTTP error status or an answer past the size limit.</summary>
    bool Error { get; }

    /// <summary>The HTTP client's error text; null without an error.</summary>
    string? Exception { get; }

    T? Response { get; }

    long ResponseCode { get; }

    IReadOnlyDictionary<string, string> ResponseHeaders { get; }

    void OnComplete(Action handler);

    void OnProgress(Action<float> handler);
}
