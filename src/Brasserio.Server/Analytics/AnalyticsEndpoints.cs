using Brasserio.Contracts.Analytics;
using Brasserio.Server.Hosting;
using Brasserio.Server.Purchases;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server.Analytics;

/// <summary>The analytics events' way in: the endpoint document that names the hub and hands out its authorization, and the hub.</summary>
public static class AnalyticsEndpoints
{
    public const string Prefix = "/analytics/v1";
    public const string HubPath = Prefix + "/hub";
    public const string HubContentType = "application/vnd.microsoft.servicebus.json";

    public static void MapAnalytics(this IEndpointRouteBuilder app)
    {
        app.MapGet(Prefix + "/endpoint", Endpoint);
        app.MapPost(HubPath + "/messages", HubEndpoints.Messages);
    }

    // The hub is this server itself, under the address it listens on: a Host header is the caller's to choose.
    private static async Task<Ok<EndpointDocument>> Endpoint(OwnAddress own, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        var now = clock.GetUtcNow();
        var validUntil = now + HubToken.Lifetime;
        var key = await store.RunAsync(work => work.SigningKeyAsync(ReceiptSigner.NewKey, now.ToUnixTimeMilliseconds(), HubToken.KeyId), cancellation);
        var document = new EndpointDocument("POST", new Uri(own.Address, HubPath).ToString(), HubContentType,
            HubToken.Sign(validUntil, key), DateTimeOffset.FromUnixTimeSeconds(validUntil.ToUnixTimeSeconds()).UtcDateTime);
        return TypedResults.Ok(document);
    }
}
