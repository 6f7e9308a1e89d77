namespace Brasserio.Features.FriendBoosts;

public interface IFriendBoostModifier : IFriendBoostProvider
{
    /// <summary>Gives the slot to the friend; a slot that changes hands starts without cooldown.</summary>
    void AttachTo(string friendId);

    /// <summary>The friend is no longer shown; the slot keeps their id and cooldown.</summary>
    void Detach();

    /// <summary>Extends the shared boost and rests the friend; false, changing nothing, while resting or at the maximum.</summary>
    bool TryActivate();
}
