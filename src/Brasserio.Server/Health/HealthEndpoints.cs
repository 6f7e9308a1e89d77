/*
 * Maps one GET route that asks the store for its schema version and answers a database failure
 * with a 503 of the same record.
 */
using System.Data.Common;
using Brasserio.Contracts.Health;
using Brasserio.Server.Guards;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server.Health;

/// <summary>Whether the server can serve: 200 with the schema version, 503 while the store cannot be reached.</summary>
public static class HealthEndpoints
{
    /// <summary>
    /// RequestRates also matches on this path, so it and any path below it skip both limiters.
    /// </summary>
    public const string Path = "/health";

    public static void MapHealth(this IEndpointRouteBuilder app) => app.MapGet(Path, Get);

    private static async Task<Results<Ok<HealthAnswer>, JsonHttpResult<HealthAnswer>>> Get(IBackendStore store, CancellationToken cancellation)
    {
        try
        {
            // Awaited inside the try, else a DbException would pass to RequestGuards and become
            // problem details.
            return TypedResults.Ok(new HealthAnswer("ok", store.Kind, await store.SchemaVersionAsync(cancellation)));
        }
        catch (DbException)
        {
            // These options skip nulls, so the JSON carries no version.
            return TypedResults.Json(new HealthAnswer("store unavailable", store.Kind, null), ServerJson.Options.InfoOf<HealthAnswer>(),
                statusCode: StatusCodes.Status503ServiceUnavailable);
        }
    }
}
