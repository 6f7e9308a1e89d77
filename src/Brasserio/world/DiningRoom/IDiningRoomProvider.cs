using R3;

namespace Brasserio.Features.DiningRoom;

public interface IDiningRoomProvider
{
    /// <summary>True while at least one outside table is unlocked; a restaurant without a terrace never opens it.</summary>
    ReadOnlyReactiveProperty<bool> IsExtendedAreaUnlocked { get; }
}
