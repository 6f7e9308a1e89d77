/*
 * Gives the cheats the slots in a form whose cooldowns can be reset.
 */
namespace Brasserio.Features.FriendBoosts;

/// <summary>For the cheats.</summary>
public interface IDebugFriendBoostCollectionProvider
{
    IReadOnlyList<IDebugFriendBoostModifier> GetAllDebug();
}
