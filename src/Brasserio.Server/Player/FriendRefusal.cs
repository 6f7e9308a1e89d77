namespace Brasserio.Server.Player;

/// <summary>Why the server refused to link two players; the names are those the game's client tells apart.</summary>
public enum FriendRefusal
{
    None,
    UnknownPlayer,
    InvalidPlayerId,
    FriendAlreadyAdded,
    FriendsListFull,
}
