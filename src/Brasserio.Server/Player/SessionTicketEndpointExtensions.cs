/*
 * Puts SessionTicketFilter in front of an endpoint or route group, so handlers behind it can call
 * PlayFabIdOf.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Brasserio.Server.Player;

public static class SessionTicketEndpointExtensions
{
    public static TBuilder RequireSessionTicket<TBuilder>(this TBuilder builder) where TBuilder : IEndpointConventionBuilder =>
        builder.AddEndpointFilter<TBuilder, SessionTicketFilter>();
}
