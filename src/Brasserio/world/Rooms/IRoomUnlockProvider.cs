/*
 * Shows the unlock state of one area as observable values; IRoomUnlockModifier adds the operations
 * that change it.
 */
using R3;

namespace Brasserio.Features.Rooms;

public interface IRoomUnlockProvider
{
    AreaType AreaType { get; }
    ReadOnlyReactiveProperty<bool> IsUnlocked { get; }

    /// <summary>The unlock cost after build-cost boosts.</summary>
    ReadOnlyReactiveProperty<double> Cost { get; }

    ReadOnlyReactiveProperty<bool> CanAfford { get; }
}
