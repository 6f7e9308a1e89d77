using System.ComponentModel;
using System.Globalization;
using Brasserio.Engine.Logging;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.Cheats;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.Friends;
using Brasserio.Services.Backend.PlayerProfiles;

namespace Brasserio.Features.SocialCheats;

/// <summary>A friends list of made-up players, or the real one fetched again; the friend boost extended, ended or made ready again.</summary>
[Category("Friends")]
public sealed class FriendsCheatContainer(IDisposer disposer, IPlayerFriendsBackendService friends, IDebugFriendsCache cache,
    IDebugPlayerDtoFactory players, IFriendBoostAggregationModifier boost, IDebugFriendBoostAggregationModifier debugBoost,
    IDebugFriendBoostCollectionProvider friendBoosts, IEngineLog log) : AbstractCheatContainer(disposer)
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

    /// <summary>Nothing changes when the boost holds its maximum already.</summary>
    [Sort(20), DisplayName("Add 1 Friend Boost")]
    public void AddBoost() => boost.TryExtend();

    [Sort(21), DisplayName("Reset Boost")]
    public void ResetBoost() => debugBoost.Reset();

    [Sort(22), DisplayName("Reset Cooldown")]
    public void ResetCooldown()
    {
        foreach (var friend in friendBoosts.GetAllDebug()) friend.ResetCooldown();
    }

    [Sort(22), DisplayName("Log")]
    public void Log() => log.Log(string.Format(CultureInfo.InvariantCulture, "IsActive: {0}\nFactor: {1}\nEndsInSeconds: {2}",
        boost.IsActive.CurrentValue, boost.Factor.CurrentValue, boost.EndsInSeconds.CurrentValue));
}
