/*
 * Builds the HTTP message for a request record and starts an HttpExchange with it as soon as it is
 * constructed. Everything else is passed through to that exchange, so its rules on threads,
 * completion and handlers hold here too.
 */
using System.Text;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Packages.ServerCalls.WebRequests;

/// <summary>A plain request's exchange: the verb, address and body of its record, over one <see cref="HttpExchange"/>.</summary>
public sealed class WebRequestExecution : IWebRequestDataExecution
{
    private readonly HttpExchange _exchange;

    public WebRequestExecution(IWebRequestData requestData, HttpClient http, FrameDispatcher mainThread, CancellationToken abort)
    {
        RequestData = requestData;
        // CreateRequest runs first, so a refused address or unknown verb throws from this
        // constructor before anything is sent. HEAD and DELETE skip the body, which leaves
        // Response null.
        _exchange = new HttpExchange(CreateRequest(requestData), requestData.Type is not (WebRequestType.Head or WebRequestType.Delete),
            requestData.MaxResponseBytes, http, mainThread, abort);
    }

    public IWebRequestData RequestData { get; }
    /// <summary>
    /// These read the exchange as it stands: false, null and 0 until an answer or failure is
    /// recorded, so read them once OnComplete has fired. ResponseCode stays 0 when no answer came.
    /// </summary>
    public bool Error => _exchange.Error;
    public string? Exception => _exchange.Exception;
    public string? Response => _exchange.Response;
    public long ResponseCode => _exchange.ResponseCode;
    public IReadOnlyDictionary<string, string> ResponseHeaders => _exchange.ResponseHeaders;

    /// <summary>
    /// The exchange takes one completion handler and one progress handler; setting either a second
    /// time throws InvalidOperationException.
    /// </summary>
    public void OnComplete(Action handler) => _exchange.OnComplete(handler);

    public void OnProgress(Action<float> handler) => _exchange.OnProgress(handler);

    private static HttpRequestMessage CreateRequest(IWebRequestData data)
    {
        var uri = HttpExchange.CheckedAddress(data.Url);
        // POST escapes the whole body as a single value, separators included: "a=1&b=2" is sent as
        // "a%3D1%26b%3D2". PUT sends the text's UTF-8 bytes unescaped. For both, a null body is
        // sent as an empty one.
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
}
