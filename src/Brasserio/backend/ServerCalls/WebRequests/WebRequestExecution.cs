using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Packages.ServerCalls.WebRequests;

/// <summary>
/// One HTTP exchange, sent when it is made. It runs off the main thread; its completion is handed to the main thread,
/// which is where every handler runs. Status, headers and body are kept for readers after completion. An aborted
/// exchange never completes.
/// </summary>
public sealed class WebRequestExecution : IWebRequestDataExecution
{
    private static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();

    private readonly FrameDispatcher _mainThread;
    private Action? _onComplete;
    private Action<float>? _onProgress;
    private bool _completeSet;
    private bool _progressSet;
    private bool _done;

    public WebRequestExecution(IWebRequestData requestData, HttpClient http, FrameDispatcher mainThread, CancellationToken abort)
    {
        RequestData = requestData;
        _mainThread = mainThread;
        var request = CreateRequest(requestData);
        _ = RunAsync(http, request, abort);
    }

    public IWebRequestData RequestData { get; }
    public bool Error { get; private set; }
    public string? Exception { get; private set; }
    public string? Response { get; private set; }
    public long ResponseCode { get; private set; }
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = NoHeaders;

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

    private static HttpRequestMessage CreateRequest(IWebRequestData data)
    {
        var uri = new Uri(data.Url, UriKind.Absolute);
        if (uri.Scheme == Uri.UriSchemeHttp && !LoopbackAddress.IsLoopbackHost(uri.Host))
            throw new ArgumentException($"Plain http:// is only for this machine; {uri.Host} needs https://.");
        return data.Type switch
        {
            WebRequestType.Get => new HttpRequestMessage(HttpMethod.Get, uri),
            WebRequestType.Head => new HttpRequestMessage(HttpMethod.Head, uri),
            WebRequestType.Delete => new HttpRequestMessage(HttpMethod.Delete, uri),
            WebRequestType.Post => new HttpRequestMessage(HttpMethod.Post, uri)
            {
                Content = new StringContent(Uri.EscapeDataString(data.BodyData ?? ""), Encoding.UTF8, "application/x-www-form-urlencoded"),
            },
            // The body's bytes only: no content type of our own.
            WebRequestType.Put => new HttpRequestMessage(HttpMethod.Put, uri) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(data.BodyData ?? "")) },
            _ => throw new ArgumentOutOfRangeException(nameof(data), data.Type, "Unknown web request type."),
        };
    }

    private async Task RunAsync(HttpClient http, HttpRequestMessage request, CancellationToken abort)
    {
        try
        {
            using (request)
            using (var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abort).ConfigureAwait(false))
            {
                ResponseCode = (long)response.StatusCode;
                ResponseHeaders = Headers(response);
                if (RequestData.Type is not (WebRequestType.Head or WebRequestType.Delete))
                    Response = await BoundedBody.ReadAsync(response.Content, RequestData.MaxResponseBytes, abort).ConfigureAwait(false);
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
