using System.Globalization;
using System.Net;
using Brasserio.Contracts.Geo;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server.Geo;

/// <summary>
/// The game's country lookup, asked with its access key (which this server does not meter and never logs). The caller's
/// address is looked up in the operator's table; a caller on this machine without an entry gets the machine's own region,
/// which for the game's embedded server is the player's; anybody else gets no country.
/// </summary>
public static class GeoEndpoints
{
    public const string Path = "/check";

    public static void MapGeo(this IEndpointRouteBuilder app) => app.MapGet(Path, Check);

    private static Ok<GeoAnswer> Check(HttpContext context, GeoSettings settings, TimeProvider clock)
    {
        var caller = context.Connection.RemoteIpAddress;
        if (caller is null) return TypedResults.Ok(new GeoAnswer(null, null));
        if (settings.Table.CountryOf(caller) is { } country) return TypedResults.Ok(new GeoAnswer(country, null));
        if (!IPAddress.IsLoopback(caller.IsIPv4MappedToIPv6 ? caller.MapToIPv4() : caller)) return TypedResults.Ok(new GeoAnswer(null, null));
        var zone = clock.LocalTimeZone;
        var local = TimeZoneInfo.ConvertTime(clock.GetUtcNow(), zone);
        return TypedResults.Ok(new GeoAnswer(settings.LocalRegion(), new GeoTimeZoneAnswer(zone.Id, local.ToString("yyyy-MM-dd'T'HH:mm:sszzz", CultureInfo.InvariantCulture))));
    }
}
