using Brasserio.Contracts.Social;
using Brasserio.Server.Player;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server.Social;

/// <summary>Friend invites: a logged-in player asks for a token that a friend's game hands back when it starts with the link.</summary>
public static class InviteEndpoints
{
    public const string Prefix = "/social/v1";

    public static void MapSocial(this IEndpointRouteBuilder app)
    {
        var social = app.MapGroup(Prefix);
        social.MapPost("/invites", Issue).RequireSessionTicket();
    }

    // Always for the caller: a player can only ever invite to themselves.
    private static async Task<Ok<InviteAnswer>> Issue(HttpContext http, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        var inviter = SessionTicketFilter.PlayFabIdOf(http);
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var token = await store.RunAsync(work => work.IssueInviteAsync(inviter, now), cancellation);
        return TypedResults.Ok(new InviteAnswer(inviter, token));
    }
}
