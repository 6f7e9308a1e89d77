using Brasserio.Server.Secrets;
using Brasserio.Server.Store;

namespace Brasserio.Server.Social;

/// <summary>
/// Invite tokens: 32 random bytes each, kept as hashes with the player who asked for them. A token befriends its
/// inviter only, and each invitee once.
/// </summary>
public static class FriendInvites
{
    /// <summary>Issues a new token for the inviter and gives it, to be sent once.</summary>
    public static async Task<string> IssueInviteAsync(this IUnitOfWork work, string inviterId, long nowMs)
    {
        var token = PlayerSecrets.NewToken();
        await work.ExecuteAsync("INSERT INTO friend_invites (token_hash, inviter_id, created_at) VALUES (@hash, @inviter, @now)",
            new("hash", PlayerSecrets.HashHex(token)), new("inviter", inviterId), new("now", nowMs));
        return token;
    }

    public static async Task<InviteCheck> CheckInviteAsync(this IUnitOfWork work, string token, string inviterId, string inviteeId)
    {
        var hash = PlayerSecrets.HashHex(token);
        var issuedTo = (await work.QueryAsync("SELECT inviter_id FROM friend_invites WHERE token_hash = @hash", r => r.GetString(0),
            new SqlArg("hash", hash))).SingleOrDefault();
        if (issuedTo != inviterId) return InviteCheck.NotIssuedToInviter;
        var used = await work.QueryAsync("SELECT 1 FROM friend_invite_uses WHERE token_hash = @hash AND invitee_id = @invitee", r => 1,
            new("hash", hash), new("invitee", inviteeId));
        return used.Count == 0 ? InviteCheck.Valid : InviteCheck.AlreadyUsed;
    }

    /// <summary>Marks the token used by the invitee; false when it was already.</summary>
    public static async Task<bool> UseInviteAsync(this IUnitOfWork work, string token, string inviteeId, long nowMs) =>
        await work.ExecuteAsync("""
            INSERT INTO friend_invite_uses (token_hash, invitee_id, used_at) VALUES (@hash, @invitee, @now)
            ON CONFLICT (token_hash, invitee_id) DO NOTHING
            """, new("hash", PlayerSecrets.HashHex(token)), new("invitee", inviteeId), new("now", nowMs)) == 1;
}
