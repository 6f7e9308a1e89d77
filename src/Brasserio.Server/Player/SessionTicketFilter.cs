using Brasserio.Server.Guards;
using Brasserio.Server.Secrets;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Brasserio.Server.Player;

/// <summary>Lets a player call through only with the session ticket of a login; the call then acts for that login's player.</summary>
public sealed class SessionTicketFilter : IEndpointFilter
{
    public const string HeaderName = "X-Session-Ticket";
    private const string PlayFabIdItem = "playFabId";

    public async ValueTask<object?> InvokeAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next)
    {
        var http = context.HttpContext;
        var presented = http.Request.Headers[HeaderName].ToString();
        if (presented.Length == 0)
            return ErrorAnswer.Result(StatusCodes.Status401Unauthorized, $"This call needs a session ticket in the {HeaderName} header; log in first.");
        var store = http.RequestServices.GetRequiredService<IBackendStore>();
        // The ticket is 32 random bytes, so looking its hash up leaks nothing a guess could use.
        var playFabId = await store.RunAsync(work => work.PlayFabIdOfTicketAsync(PlayerSecrets.HashHex(presented)), http.RequestAborted);
        if (playFabId is null) return ErrorAnswer.Result(StatusCodes.Status401Unauthorized, "The session ticket is not valid; log in again.");
        http.Items[PlayFabIdItem] = playFabId;
        return await next(context);
    }

    /// <summary>The player the ticket of this call belongs to.</summary>
    public static string PlayFabIdOf(HttpContext http) =>
        http.Items[PlayFabIdItem] as string ?? throw new InvalidOperationException("The endpoint is not behind the session-ticket filter.");
}
