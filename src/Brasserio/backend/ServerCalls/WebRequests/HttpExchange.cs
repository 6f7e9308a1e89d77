using Brasserio.Packages.Dispatching;

namespace Brasserio.Packages.ServerCalls.WebRequests;

/// <summary>
/// One HTTP exchange, sent when it is made. It runs off the main thread; its completion is handed to the main thread,
/// which is where every handler runs. Status, headers and body are kept for readers after completion. An aborted
/// exchange never completes.
/// </summary>
public sealed class HttpExchange : IWebRequestExecution<string>
{
    private static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();

    private readonly FrameDispatcher _mainThread;
    private Action? _onComplete;
    private Action<float>? _onProgress;
    private bool _completeSet;
    private bool _progressSet;
    private bool _done;

    /// <param name="readBody">False for verbs whose answer has no body: <see cref="Response"/> stays null.</param>
    /// <param name="maxResponseBytes">A longer answer fails the exchange instead of filling memory.</param>
    public HttpExchange(HttpRequestMessage request, bool readBody, long maxResponseBytes, HttpClient http, FrameDispatcher mainThread,
        CancellationToken abort)
    {
        _mainThread = mainThread;
        _ = RunAsync(http, request, readBody, maxResponseBytes, abort);
    }

    public bool Error { get; private set; }
    public string? Exception { get; private set; }
    public string? Response { get; private set; }

    /// <summary>The body's bytes; null when it was not read.</summary>
    public byte[]? ResponseData { get; private set; }

    public long ResponseCode { get; private set; }
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = NoHeaders;

    /// <summary>Refuses plain http:// to anywhere but this machine.</summary>
    public static Uri CheckedAddress(string url)
    {
        var uri = new Uri(url, UriKind.Absolute);
        if (uri.Scheme == Uri.UriSchemeHttp && !LoopbackAddress.IsLoopbackHost(uri.Host))
            throw new ArgumentException($"Plain http:// is only for this machine; {uri.Host} needs https://.");
        return uri;
    }

    public void OnComplete(Action handler)
    {
        if (_completeSet) throw new InvalidOperationException("OnComplete callback was already set");
        _completeSet = true;
        if (_done) handler();
        else _onComplete = handler;
    }

    public void OnProgress(Action<float> handler)
    {
        if (_progressSet) throw new InvalidOperationException("OnProgress callback was already set");
        _progressSet = true;
        if (_done)
        {
            handler(1f);
            return;
        }
        handler(0f);
        _onProgress = handler;
    }

    private async Task RunAsync(HttpClient http, HttpRequestMessage request, bool readBody, long maxResponseBytes, CancellationToken abort)
    {
        try
        {
            using (request)
            using (var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abort).ConfigureAwait(false))
            {
                ResponseCode = (long)response.StatusCode;
                ResponseHeaders = Headers(response);
                if (readBody)
                {
                    ResponseData = await BoundedBody.ReadBytesAsync(response.Content, maxResponseBytes, abort).ConfigureAwait(false);
                    Response = System.Text.Encoding.UTF8.GetString(ResponseData);
                }
                if ((int)response.StatusCode >= 400)
                {
                    Error = true;
                    Exception = $"HTTP {(int)response.StatusCode} ({response.StatusCode})";
                }
            }
        }
        catch (OperationCanceledException) when (abort.IsCancellationRequested)
        {
            return;
        }
        catch (HttpRequestException e) when (e.HttpRequestError == HttpRequestError.ConnectionError)
        {
            // No server to talk to is the network's state, not a fault of the call: the framework says so at its level.
            Error = true;
            Exception = ServerCallQueue.KNoInternetErrorText + ": " + e.Message;
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException or InvalidDataException)
        {
            Error = true;
            Exception = e.Message;
        }
        if (abort.IsCancellationRequested) return;
        _mainThread.Post(Complete);
    }

    private void Complete()
    {
        _done = true;
        var progress = _onProgress;
        _onProgress = null;
        progress?.Invoke(1f);
        var complete = _onComplete;
        _onComplete = null;
        complete?.Invoke();
    }

    private static IReadOnlyDictionary<string, string> Headers(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers) headers[name] = string.Join(", ", values);
        foreach (var (name, values) in response.Content.Headers) headers[name] = string.Join(", ", values);
        return headers;
    }
}
