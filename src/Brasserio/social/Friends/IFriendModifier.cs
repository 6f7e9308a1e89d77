/*
 * Joins a profile's setters to the friend slot's read side.
 */
namespace Brasserio.Features.Friends;

public interface IFriendModifier : IPlayerProfileModifier, IFriendProvider;
