using Brasserio.Features.Durations;
using Brasserio.Features.Friends;

namespace Brasserio.Features.FriendBoosts;

/// <summary>A friend slot with its boost slot: what the friends list shows of one friend.</summary>
public interface IFriendFacade : IFriendProvider, ITimerProvider
{
    /// <summary>Mirrors this boost slot's cooldown from now on; none shows no cooldown.</summary>
    void SetBoost(IFriendBoostModifier? boost);

    bool TryActivate();
}
