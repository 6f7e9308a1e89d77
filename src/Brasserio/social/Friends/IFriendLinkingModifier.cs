using R3;

namespace Brasserio.Features.Friends;

/// <summary>Making and ending friendships for the views: every failure ends as a <see cref="Services.Backend.Invites.FriendLinkException"/>.</summary>
public interface IFriendLinkingModifier
{
    /// <summary>Shares the player's invite link; a failure shows its banner, a cancel nothing.</summary>
    void SendFriendInvite();

    /// <summary>Adds the player to one's own list on subscription; one signal, or the link error.</summary>
    Observable<Unit> AddUniDirectional(IPlayerProfileProvider player);

    Observable<Unit> Remove(IPlayerProfileProvider player);
}
