using R3;

namespace Brasserio.Features.Friends;

/// <summary>The friend slots: exactly as many as the friends list may hold, the i-th friend of the backend in the i-th slot.</summary>
public interface IFriendCollectionProvider
{
    IReadOnlyList<IFriendProvider> All { get; }

    /// <summary>True while records or avatars are being applied.</summary>
    ReadOnlyReactiveProperty<bool> IsReloading { get; }

    bool IsFriend(string playerId);
}
