using R3;

namespace Brasserio.Features.FriendBoosts;

/// <summary>The friend slots with their boosts, in slot order, and what the friends list asks of them all.</summary>
public interface IFriendFacadeCollectionProvider
{
    IReadOnlyList<IFriendFacade> All { get; }

    /// <summary>The friends shown.</summary>
    ReadOnlyReactiveProperty<int> Count { get; }

    /// <summary>A shown friend is off cooldown.</summary>
    ReadOnlyReactiveProperty<bool> CanActivateAny { get; }

    /// <summary>The friends list is full.</summary>
    ReadOnlyReactiveProperty<bool> IsMaxed { get; }

    ReadOnlyReactiveProperty<bool> IsReloading { get; }

    /// <summary>Takes every shown friend's boost that still extends the shared one, in slot order; false when none did.</summary>
    bool TryActivateAll();

    bool CanAddFriend(string friendId);
}
