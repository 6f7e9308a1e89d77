using Brasserio.Server.Social;
using Brasserio.Server.Store;

namespace Brasserio.Server.Player;

/// <summary>The rules of befriending, checked in the game's own order: oneself, a friend already, a full list.</summary>
public static class Friendships
{
    /// <summary>The player adds the friend to their own list only; a computer-run neighbour accepts at once, so it is both ways.</summary>
    public static async Task<FriendRefusal> AddOneWayAsync(this IUnitOfWork work, string playerId, string friendId, int maxFriends, long nowMs)
    {
        if (playerId == friendId) return FriendRefusal.InvalidPlayerId;
        if (!await work.AccountExistsAsync(friendId)) return FriendRefusal.UnknownPlayer;
        if (await work.IsFriendAsync(playerId, friendId)) return FriendRefusal.FriendAlreadyAdded;
        if (await work.CountFriendsAsync(playerId) >= maxFriends) return FriendRefusal.FriendsListFull;
        await work.AddFriendLinkAsync(playerId, friendId, nowMs);
        if (await work.IsComputerRunAsync(friendId)) await work.AddFriendLinkAsync(friendId, playerId, nowMs);
        return FriendRefusal.None;
    }

    /// <summary>Each of the two lands in the other's list; a list that lacks the other and is full refuses both.</summary>
    public static async Task<FriendRefusal> AddBothWaysAsync(this IUnitOfWork work, string playerId, string friendId, int maxFriends, long nowMs)
    {
        if (playerId == friendId) return FriendRefusal.InvalidPlayerId;
        if (!await work.AccountExistsAsync(friendId)) return FriendRefusal.UnknownPlayer;
        var playerHas = await work.IsFriendAsync(playerId, friendId);
        var friendHas = await work.IsFriendAsync(friendId, playerId);
        if (playerHas && friendHas) return FriendRefusal.FriendAlreadyAdded;
        if ((!playerHas && await work.CountFriendsAsync(playerId) >= maxFriends) || (!friendHas && await work.CountFriendsAsync(friendId) >= maxFriends))
            return FriendRefusal.FriendsListFull;
        await work.AddFriendLinkAsync(playerId, friendId, nowMs);
        await work.AddFriendLinkAsync(friendId, playerId, nowMs);
        return FriendRefusal.None;
    }
}
