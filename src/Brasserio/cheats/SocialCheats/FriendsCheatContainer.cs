using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.Friends;
using Brasserio.Services.Backend.PlayerProfiles;

namespace Brasserio.Features.SocialCheats;

/// <summary>A friends list of made-up players, or the real one fetched again.</summary>
[Category("Friends")]
public sealed class FriendsCheatContainer(IDisposer disposer, IPlayerFriendsBackendService friends, IDebugFriendsCache cache,
    IDebugPlayerDtoFactory players) : AbstractCheatContainer(disposer)
{
    public const int DefaultAmount = 15;

    [Sort(10), DisplayName("Amount")]
    public int Amount { get; set; } = DefaultAmount;

    /// <summary>"Friend_0" and on, each with an id of its own; 0 empties the list, a negative amount changes nothing.</summary>
    [Sort(11), DisplayName("Set Friends Amount")]
    public void SetLocalFriends()
    {
        ArgumentOutOfRangeException.ThrowIfNegative(Amount);
        var generated = new IPlayerProfileDto[Amount];
        for (var i = 0; i < generated.Length; i++) generated[i] = players.CreateRandom(string.Format("Friend_{0}", i));
        cache.SetLocalFriends(generated);
    }

    [Sort(12), DisplayName("Get Remote Friends")]
    public void FetchRemoteFriends()
    {
        cache.Enable();
        friends.FetchFriendsList();
    }
}
