using System.Net.Http.Headers;
using System.Text;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.ServerCalls.WebRequests;

namespace Brasserio.Services.Halvard;

/// <summary>
/// One attempt of a call, sent when it is made: the raw API key in Authorization, the request's own headers after it,
/// and for POST and PUT the body's UTF-8 bytes (POST as application/json, PUT with no content type of ours).
/// </summary>
public sealed class HalvardWebRequestExecution : IHalvardWebRequestExecution
{
    private readonly HttpExchange _exchange;

    public HalvardWebRequestExecution(WebRequestType verb, HalvardServerCallRequest request, HttpClient http, FrameDispatcher mainThread,
        CancellationToken abort)
    {
        _exchange = new HttpExchange(CreateRequest(verb, request), verb != WebRequestType.Head, request.MaxResponseBytes, http, mainThread, abort);
    }

    public bool Error => _exchange.Error;
    public string? Exception => _exchange.Exception;
    public string? Response => _exchange.Response;
    public byte[]? ResponseData => _exchange.ResponseData;
    public long ResponseCode => _exchange.ResponseCode;
    public IReadOnlyDictionary<string, string> ResponseHeaders => _exchange.ResponseHeaders;

    public void OnComplete(Action handler) => _exchange.OnComplete(handler);

    public void OnProgress(Action<float> handler) => _exchange.OnProgress(handler);

    private static HttpRequestMessage CreateRequest(WebRequestType verb, HalvardServerCallRequest request)
    {
        var uri = HttpExchange.CheckedAddress(request.Url);
        var message = verb switch
        {
            WebRequestType.Get => new HttpRequestMessage(HttpMethod.Get, uri),
            WebRequestType.Head => new HttpRequestMessage(HttpMethod.Head, uri),
            WebRequestType.Post => new HttpRequestMessage(HttpMethod.Post, uri)
            {
                Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Json ?? "")) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } },
            },
            WebRequestType.Put => new HttpRequestMessage(HttpMethod.Put, uri) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Json ?? "")) },
            _ => throw new ArgumentOutOfRangeException(nameof(verb), verb, "The account and savegame services take HEAD, GET, POST and PUT."),
        };
        // Unchanged, with no scheme word: the service reads the key as it is.
        message.Headers.TryAddWithoutValidation("Authorization", request.ApiKey);
        foreach (var (name, value) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value)) message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }
}
