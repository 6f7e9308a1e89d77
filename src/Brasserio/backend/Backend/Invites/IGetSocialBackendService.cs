using R3;

namespace Brasserio.Services.Backend.Invites;

public interface IGetSocialBackendService
{
    /// <summary>
    /// Shares an invite to the player on subscription: completes once shared or cancelled, fails with a
    /// <see cref="FriendLinkException"/>.
    /// </summary>
    Observable<Unit> SendInvite(InviteChannel channel, string playerId, string langCode);
}
