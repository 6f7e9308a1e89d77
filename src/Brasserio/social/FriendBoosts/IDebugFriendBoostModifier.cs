/*
 * Adds a way to clear a slot's cooldown without changing its owner.
 */
namespace Brasserio.Features.FriendBoosts;

/// <summary>For the cheats.</summary>
public interface IDebugFriendBoostModifier : IFriendBoostModifier
{
    void ResetCooldown();
}
