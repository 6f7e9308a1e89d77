namespace Brasserio.Features.FriendBoosts;

/// <summary>For the cheats.</summary>
public interface IDebugFriendBoostAggregationModifier
{
    /// <summary>Ends the shared timer now.</summary>
    void Reset();
}
