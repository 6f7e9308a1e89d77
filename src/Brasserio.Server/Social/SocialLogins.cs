using System.Security.Cryptography;
using Brasserio.Server.Secrets;
using Brasserio.Server.Store;

namespace Brasserio.Server.Social;

/// <summary>
/// Social-network logins: each player gets one social user id, and each login a token of 32 random bytes kept only as
/// its hash, valid for 60 days from its last refresh unless a logout revokes it first.
/// </summary>
public static class SocialLogins
{
    public static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(60);

    public static async Task<IssuedSocialLogin> IssueSocialLoginAsync(this IUnitOfWork work, string playFabId, IReadOnlyList<string> permissions, long nowMs)
    {
        await work.ExecuteAsync("""
            INSERT INTO social_users (playfab_id, user_id, created_at) VALUES (@player, @user, @now)
            ON CONFLICT (playfab_id) DO NOTHING
            """, new("player", playFabId), new("user", NewUserId()), new("now", nowMs));
        var userId = (await work.QueryAsync("SELECT user_id FROM social_users WHERE playfab_id = @player", r => r.GetString(0),
            new SqlArg("player", playFabId))).Single();
        var token = PlayerSecrets.NewToken();
        var expires = nowMs + (long)TokenLifetime.TotalMilliseconds;
        await work.ExecuteAsync("""
            INSERT INTO social_tokens (token_hash, playfab_id, permissions, issued_at, expires_at) VALUES (@hash, @player, @permissions, @now, @expires)
            """, new("hash", PlayerSecrets.HashHex(token)), new("player", playFabId), new("permissions", string.Join(",", permissions)),
            new("now", nowMs), new("expires", expires));
        return new IssuedSocialLogin(token, userId, permissions, expires);
    }

    /// <summary>
    /// Gives the caller's live token another 60 days. The token stays the same, so an answer lost on the way (a game
    /// that quits first) leaves the stored login good. Another player's token counts as unknown: it tells the caller
    /// nothing about it.
    /// </summary>
    public static async Task<(SocialTokenCheck Check, IssuedSocialLogin? Login)> RefreshSocialLoginAsync(this IUnitOfWork work, string playFabId,
        string token, long nowMs)
    {
        var hash = PlayerSecrets.HashHex(token);
        var row = (await work.QueryAsync("SELECT playfab_id, permissions, expires_at, revoked_at FROM social_tokens WHERE token_hash = @hash",
            r => (Player: r.GetString(0), Permissions: r.GetString(1), ExpiresAt: r.GetInt64(2), Revoked: !r.IsDBNull(3)),
            new SqlArg("hash", hash))).SingleOrDefault();
        if (row.Player != playFabId) return (SocialTokenCheck.Unknown, null);
        if (row.Revoked) return (SocialTokenCheck.Revoked, null);
        if (row.ExpiresAt <= nowMs) return (SocialTokenCheck.Expired, null);
        var expires = nowMs + (long)TokenLifetime.TotalMilliseconds;
        // A logout racing with the refresh wins: a revoked token is not made live again.
        if (await work.ExecuteAsync("UPDATE social_tokens SET expires_at = @expires WHERE token_hash = @hash AND revoked_at IS NULL",
                new("expires", expires), new("hash", hash)) == 0)
            return (SocialTokenCheck.Revoked, null);
        var userId = (await work.QueryAsync("SELECT user_id FROM social_users WHERE playfab_id = @player", r => r.GetString(0),
            new SqlArg("player", playFabId))).Single();
        return (SocialTokenCheck.Valid, new IssuedSocialLogin(token, userId, row.Permissions.Split(',', StringSplitOptions.RemoveEmptyEntries), expires));
    }

    /// <summary>Revokes the caller's token; false when it was no live token of the caller's.</summary>
    public static async Task<bool> RevokeSocialLoginAsync(this IUnitOfWork work, string playFabId, string token, long nowMs) =>
        await RevokeAsync(work, PlayerSecrets.HashHex(token), playFabId, nowMs) == 1;

    private static Task<int> RevokeAsync(IUnitOfWork work, string hash, string playFabId, long nowMs) =>
        work.ExecuteAsync("UPDATE social_tokens SET revoked_at = @now WHERE token_hash = @hash AND playfab_id = @player AND revoked_at IS NULL",
            new("now", nowMs), new("hash", hash), new("player", playFabId));

    private static string NewUserId() => Convert.ToHexString(RandomNumberGenerator.GetBytes(8)).ToLowerInvariant();
}
