using System.Data.Common;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;

namespace Brasserio.Server.Guards;

/// <summary>
/// The outermost step of every request: refuses oversized headers with a reason, and turns every failure an input can
/// cause into its 4xx (or 503 while the store is unreachable), so no request ends in a bare 500.
/// </summary>
public sealed class RequestGuards(RequestDelegate next, ILogger<RequestGuards> log, ServerLimits limits, GameIdentity game)
{
    public async Task InvokeAsync(HttpContext context)
    {
        if (HeaderBytes(context.Request.Headers) > limits.MaxHeaderBytes)
        {
            await ErrorAnswer.WriteAsync(context, StatusCodes.Status431RequestHeaderFieldsTooLarge,
                $"The request's headers are larger than {limits.MaxHeaderBytes} bytes.");
            return;
        }
        // Routing has run: a path that names a game names this one, or it reaches nothing.
        if (context.GetRouteValue(GameIdentity.RouteValue) is string gameId && gameId != game.GameId)
        {
            await ErrorAnswer.WriteAsync(context, StatusCodes.Status404NotFound, "This server serves no game of that id.", GameIdentity.RouteValue);
            return;
        }
        try
        {
            await next(context);
        }
        catch (Exception failure) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            var (status, error, member) = Answer(failure);
            // Path only: a query string can carry what a log must not keep.
            if (status >= 500 || failure is DbException) log.LogError(failure, "{Method} {Path} failed", context.Request.Method, context.Request.Path);
            context.Response.Clear();
            await ErrorAnswer.WriteAsync(context, status, error, member);
        }
        catch (Exception) when (context.RequestAborted.IsCancellationRequested)
        {
            // The client went away; there is nobody to answer.
        }
    }

    private static (int Status, string Error, string? Member) Answer(Exception failure)
    {
        if (Find<JsonException>(failure) is { } json)
        {
            var (error, member) = ServerJson.Describe(json);
            return (StatusCodes.Status400BadRequest, error, member);
        }
        return failure switch
        {
            BadHttpRequestException bad => (bad.StatusCode, bad.Message, null),
            // A value the store refused (class 22, data exception): the body's checks should have caught it, and a 503
            // would have the client send it for ever.
            DbException { SqlState: ['2', '2', ..] } => (StatusCodes.Status400BadRequest, "The request holds a value the store cannot keep.", null),
            DbException => (StatusCodes.Status503ServiceUnavailable, "The store is unavailable; try again later.", null),
            _ => (StatusCodes.Status500InternalServerError, "The server failed on this request.", null),
        };
    }

    private static T? Find<T>(Exception? failure) where T : Exception
    {
        for (; failure is not null; failure = failure.InnerException)
            if (failure is T found) return found;
        return null;
    }

    private static long HeaderBytes(IHeaderDictionary headers)
    {
        long total = 0;
        foreach (var (name, values) in headers)
        {
            total += name.Length + 4;
            foreach (var value in values) total += value?.Length ?? 0;
        }
        return total;
    }
}
