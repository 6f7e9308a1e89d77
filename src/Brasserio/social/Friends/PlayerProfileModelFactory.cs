/*
 * Passes each request to the injected factory of the concrete model and returns it as its writable
 * interface.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Friends;

public sealed class PlayerProfileModelFactory(IFactory<PlayerProfileModel> players, IFactory<FriendModel> friends) : IPlayerProfileModelFactory
{
    public IPlayerProfileModifier CreatePlayer() => players.Create();
    public IFriendModifier CreateFriend() => friends.Create();
}
