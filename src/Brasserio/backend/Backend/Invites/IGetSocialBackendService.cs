using R3;

namespace Brasserio.Services.Backend.Invites;

public interface IGetSocialBackendService
{
    /// <summary>
    /// Shares an invite to the player on subscription: completes once shared or cancelled, fails with a
    /// <see cref="FriendLinkException"/>.
    /// </summary>
    Observable<Unit> SendInvite(InviteChannel channel, string playerId, string langCode);

    /// <summary>Once the invite link the game was started with made its inviter a friend.</summary>
    Observable<Unit> OnReferredFriendAdded { get; }

    /// <summary>The inviter the link made a friend, once: whoever takes it tells the player.</summary>
    bool TryTakeReferredFriend([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? friendId);
}
