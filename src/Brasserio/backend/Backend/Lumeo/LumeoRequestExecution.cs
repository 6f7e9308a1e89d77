using System.Net.Http.Headers;
using System.Text;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.ServerCalls.WebRequests;

namespace Brasserio.Services.Backend.Lumeo;

/// <summary>
/// One exchange with the A/B test service, sent when it is made: always a POST of the body's UTF-8 bytes (empty when
/// there is none) as application/json, with the login's session ticket, since the service samples only the caller.
/// </summary>
public sealed class LumeoRequestExecution
{
    public const long MaxAnswerBytes = 64 * 1024;

    private readonly HttpExchange _exchange;

    public LumeoRequestExecution(LumeoRequestData request, string? sessionTicket, HttpClient http, FrameDispatcher mainThread, CancellationToken abort)
    {
        var message = new HttpRequestMessage(HttpMethod.Post, HttpExchange.CheckedAddress(request.Url))
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.JsonBody ?? "")) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } },
        };
        if (sessionTicket is not null) message.Headers.TryAddWithoutValidation(Brasserio.Services.Backend.PlayFab.HttpPlayFabClient.TicketHeader, sessionTicket);
        _exchange = new HttpExchange(message, readBody: true, MaxAnswerBytes, http, mainThread, abort);
    }

    public bool Error => _exchange.Error;

    public string? Exception => _exchange.Exception;

    public string? Response => _exchange.Response;

    /// <summary>The answer's HTTP status; 0 when none came.</summary>
    public long ResponseCode => _exchange.ResponseCode;

    public void OnComplete(Action handler) => _exchange.OnComplete(handler);

    public void OnProgress(Action<float> handler) => _exchange.OnProgress(handler);
}
