using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>Everything about one manager: game item, upgrade, abilities and where it is assigned in the current restaurant.</summary>
public interface IManagerFacade
{
    ManagerId ManagerId { get; }
    ManagerRarity Rarity { get; }
    IManagerGameItemModifier GameItem { get; }
    IManagerUpgradeModifier Upgrade { get; }
    IManagerActiveEffectModifier ActiveEffect { get; }
    IManagerPassiveEffectProvider[] PassiveEffects { get; }
    ReadOnlyReactiveProperty<bool> IsAssigned { get; }

    /// <summary>The room the manager holds, or after an unassignment the room it left.</summary>
    ReadOnlyReactiveProperty<AreaType> AssignedArea { get; }

    /// <summary>Called by the room slots only; leaving a room ends a running ability.</summary>
    void SetAssignmentState(bool isAssigned, AreaType area);

    IManagerPassiveEffectProvider GetEffect(ManagerPassiveEffect effect);
}
