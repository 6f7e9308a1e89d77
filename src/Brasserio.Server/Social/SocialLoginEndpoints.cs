/*
 * Maps the login, refresh and logout routes and turns what SocialLogins reports into HTTP answers.
 * Each handler refuses a malformed body before any store work, takes the player from the session
 * ticket and not from the body, reads the clock once as Unix milliseconds, and runs one unit of
 * work, so its statements commit or fail together. No state is kept here: users and token hashes
 * live in the store.
 */
using Brasserio.Contracts.Social;
using Brasserio.Server.Guards;
using Brasserio.Server.Player;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server.Social;

/// <summary>
/// The social-network login of a logged-in player: a login issues an access token, a refresh gives a live one another
/// 60 days, a logout revokes it. Every call acts for the caller's own login only.
/// </summary>
public static class SocialLoginEndpoints
{
    public const string PublicProfile = "public_profile";
    public const int MaxPermissions = 10;
    /// <summary>
    /// Must be no shorter than the tokens PlayerSecrets.NewToken gives, or Malformed would refuse
    /// them at refresh and logout.
    /// </summary>
    public const int MaxTokenLength = 100;

    /// <summary>
    /// A name added here must hold no comma: SocialLogins stores the permissions joined by commas
    /// and splits them again at refresh. Matching is by exact case.
    /// </summary>
    private static readonly HashSet<string> KnownPermissions = new(StringComparer.Ordinal) { PublicProfile };

    public static void MapSocialLogins(this IEndpointRouteBuilder app)
    {
        var social = app.MapGroup(InviteEndpoints.Prefix).RequireSessionTicket();
        social.MapPost("/login", Login);
        social.MapPost("/refresh", Refresh);
        social.MapPost("/logout", Logout);
    }

    private static async Task<Results<Ok<SocialLoginAnswer>, ProblemHttpResult>> Login(HttpContext http, SocialLoginBody body, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        // Counts the list as sent, before duplicates are dropped: eleven copies of public_profile
        // are refused, ten pass and are stored as one.
        if (body.Permissions.Count is 0 or > MaxPermissions)
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"permissions must name 1 to {MaxPermissions} permissions.", "permissions");
        if (body.Permissions.Any(p => !KnownPermissions.Contains(p ?? "")))
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"permissions names {Shown(body.Permissions.First(p => !KnownPermissions.Contains(p ?? "")))}, which this server does not grant; it grants {PublicProfile}.", "permissions");
        var player = SessionTicketFilter.PlayFabIdOf(http);
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        // A repeated login keeps the player's social user id but adds a new token; earlier tokens
        // stay live until they expire or are revoked.
        var login = await store.RunAsync(work => work.IssueSocialLoginAsync(player, body.Permissions.Distinct().ToArray(), now), cancellation);
        return TypedResults.Ok(AnswerOf(login));
    }

    // A refused token is a 403, never a 401: that would tell the game its session ticket is no good.
    private static async Task<Results<Ok<SocialLoginAnswer>, ProblemHttpResult>> Refresh(HttpContext http, SocialTokenBody body, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        if (Malformed(body) is { } refusal) return refusal;
        var player = SessionTicketFilter.PlayFabIdOf(http);
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var (check, login) = await store.RunAsync(work => work.RefreshSocialLoginAsync(player, body.AccessToken, now), cancellation);
        // The login is non-null only beside Valid. Revocation is checked before expiry, so a token
        // that is both answers as revoked.
        return check switch
        {
            SocialTokenCheck.Valid => TypedResults.Ok(AnswerOf(login!)),
            SocialTokenCheck.Expired => ErrorAnswer.Result(StatusCodes.Status403Forbidden, "The access token has expired; log in again.", "accessToken"),
            SocialTokenCheck.Revoked => ErrorAnswer.Result(StatusCodes.Status403Forbidden, "The access token has been revoked; log in again.", "accessToken"),
            _ => ErrorAnswer.Result(StatusCodes.Status403Forbidden, "The access token is not one of this player's; log in again.", "accessToken"),
        };
    }

    // Logging out twice is no error: the token is dead either way.
    private static async Task<Results<Ok<SocialLogoutAnswer>, ProblemHttpResult>> Logout(HttpContext http, SocialTokenBody body, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        if (Malformed(body) is { } refusal) return refusal;
        var player = SessionTicketFilter.PlayFabIdOf(http);
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        // False for an unknown token, another player's or one already revoked. Expiry is not
        // looked at, so an expired token's first logout still gives true.
        var revoked = await store.RunAsync(work => work.RevokeSocialLoginAsync(player, body.AccessToken, now), cancellation);
        return TypedResults.Ok(new SocialLogoutAnswer(revoked));
    }

    private static ProblemHttpResult? Malformed(SocialTokenBody body) =>
        body.AccessToken.Length is 0 or > MaxTokenLength
            ? ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"accessToken must be 1 to {MaxTokenLength} characters.", "accessToken")
            : null;

    /// <summary>
    /// Keeps a long name from filling the answer: 41 characters become the first 40 and an
    /// ellipsis. Null stays unquoted, to differ from the text 'null'.
    /// </summary>
    private static string Shown(string? permission) =>
        permission is null ? "null" : "'" + (permission.Length > 40 ? permission[..40] + "…" : permission) + "'";

    private static SocialLoginAnswer AnswerOf(IssuedSocialLogin login) => new(login.AccessToken, login.ExpiresAtMs, login.UserId, login.Permissions);
}
