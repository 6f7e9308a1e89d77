using Brasserio.Server.Guards;
using Microsoft.AspNetCore.Http;

namespace Brasserio.Server.Accounts;

/// <summary>The game's API key names the game, not the player: a call without one is not from the game.</summary>
public sealed class ApiKeyFilter(GameIdentity game) : IEndpointFilter
{
    public const string HeaderName = "Authorization";

    public async ValueTask<object?> InvokeAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next) =>
        game.HoldsApiKey(context.HttpContext.Request.Headers[HeaderName].ToString())
            ? await next(context)
            : ErrorAnswer.Result(StatusCodes.Status401Unauthorized, $"This call needs the game's API key in the {HeaderName} header.", HeaderName);
}
