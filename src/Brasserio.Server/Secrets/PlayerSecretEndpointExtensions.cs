/*
 * Attaches PlayerSecretFilter to an endpoint, whose route must carry a playerId value or every
 * call throws.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Brasserio.Server.Secrets;

public static class PlayerSecretEndpointExtensions
{
    public static TBuilder RequirePlayerSecret<TBuilder>(this TBuilder builder) where TBuilder : IEndpointConventionBuilder =>
        builder.AddEndpointFilter<TBuilder, PlayerSecretFilter>();
}
