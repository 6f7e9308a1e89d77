/*
 * Supplies the limit that sizes the friend row and decides when it is full.
 */
namespace Brasserio.Features.FriendBoosts.Data;

public interface IFriendsData
{
    int MaxFriends { get; }
}
