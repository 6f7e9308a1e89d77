/*
 * Maps a catch-all route under the prefix and returns the request's method, path, query, headers
 * and body as JSON with a 200, so a client test can compare what it sent with what arrived.
 */
using System.Text;
using Brasserio.Contracts.Faults;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server.Faults;

/// <summary>For tests of the game's HTTP clients, in fault mode only: answers any verb with what it received.</summary>
public static class EchoEndpoints
{
    public const string Prefix = "/_echo";

    public static void MapEcho(this IEndpointRouteBuilder app) =>
        app.MapMethods(Prefix + "/{**rest}", ["GET", "HEAD", "POST", "PUT", "DELETE"], Echo);

    private static async Task<Ok<EchoAnswer>> Echo(HttpRequest request)
    {
        var body = await new StreamReader(request.Body, Encoding.UTF8).ReadToEndAsync(request.HttpContext.RequestAborted);
        // A header sent with several values comes back as one comma-joined string, and header
        // lookup ignores case.
        return TypedResults.Ok(new EchoAnswer(request.Method, request.Path.Value ?? "", request.QueryString.Value ?? "",
            request.Headers.ToDictionary(h => h.Key, h => h.Value.ToString(), StringComparer.OrdinalIgnoreCase), body));
    }
}
