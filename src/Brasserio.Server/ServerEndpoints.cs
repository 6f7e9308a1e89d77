/*
 * Registers the endpoint groups on one route builder by calling each group's own extension method.
 * Paths and guards are set inside the groups: MapSocial, for one, puts its invite endpoint under
 * /social/v1 and requires a session ticket for it.
 */
using Brasserio.Server.AbTests;
using Brasserio.Server.Accounts;
using Brasserio.Server.Analytics;
using Brasserio.Server.Geo;
using Brasserio.Server.Health;
using Brasserio.Server.Player;
using Brasserio.Server.Savegames;
using Brasserio.Server.Social;
using Brasserio.Server.Support;
using Brasserio.Server.Purchases;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server;

/// <summary>Every service's endpoint group, one line each.</summary>
public static class ServerEndpoints
{
    public static void MapServices(this IEndpointRouteBuilder app)
    {
        app.MapHealth();
        app.MapPlayer();
        app.MapAccounts();
        app.MapSavegames();
        app.MapSocial();
        app.MapSocialLogins();
        app.MapPurchases();
        app.MapAnalytics();
        app.MapGeo();
        app.MapAbTests();
        app.MapSupport();
    }
}
