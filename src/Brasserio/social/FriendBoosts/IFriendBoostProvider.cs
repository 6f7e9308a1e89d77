using Brasserio.Features.Durations;
using R3;

namespace Brasserio.Features.FriendBoosts;

/// <summary>One boost slot seen from outside: whose it is and that friend's cooldown.</summary>
public interface IFriendBoostProvider : ITimerProvider
{
    /// <summary>A shown friend holds the slot now; not stored.</summary>
    ReadOnlyReactiveProperty<bool> IsAttached { get; }

    ReadOnlyReactiveProperty<string> FriendId { get; }

    bool HasStoredFriendId { get; }
}
