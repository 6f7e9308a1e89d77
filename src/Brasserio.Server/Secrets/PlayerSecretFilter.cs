using Brasserio.Server.Guards;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Brasserio.Server.Secrets;

/// <summary>
/// Lets a call through only with the secret issued to the player its route names: a player id alone, which anyone can
/// choose, never acts for a player.
/// </summary>
public sealed class PlayerSecretFilter : IEndpointFilter
{
    public const string PlayerIdRouteValue = "playerId";

    public async ValueTask<object?> InvokeAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next)
    {
        var http = context.HttpContext;
        if (http.Request.RouteValues[PlayerIdRouteValue] is not string playerId || playerId.Length == 0)
            throw new InvalidOperationException($"A player-secret endpoint needs {{{PlayerIdRouteValue}}} in its route.");
        var presented = http.Request.Headers[PlayerSecrets.HeaderName].ToString();
        if (presented.Length == 0)
            return ErrorAnswer.Result(StatusCodes.Status401Unauthorized, $"This call needs the player's secret in the {PlayerSecrets.HeaderName} header.");
        var store = http.RequestServices.GetRequiredService<IBackendStore>();
        var matches = await store.RunAsync(work => PlayerSecrets.MatchesAsync(work, playerId, presented), http.RequestAborted);
        // One answer for an unknown player and a wrong secret: the refusal tells nobody which players exist.
        return matches ? await next(context) : ErrorAnswer.Result(StatusCodes.Status401Unauthorized, "The player's secret does not match.");
    }
}
