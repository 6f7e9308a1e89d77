namespace Brasserio.Features.FriendBoosts;

public interface IFriendBoostAggregationModifier : IFriendBoostAggregationProvider
{
    /// <summary>Adds one friend's time, never past the maximum; false when the timer is at the maximum already.</summary>
    bool TryExtend();
}
