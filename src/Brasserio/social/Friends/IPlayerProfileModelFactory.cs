/*
 * Creates profiles and friend slots behind their writable interfaces, hiding the model classes.
 */
namespace Brasserio.Features.Friends;

public interface IPlayerProfileModelFactory
{
    IPlayerProfileModifier CreatePlayer();
    IFriendModifier CreateFriend();
}
