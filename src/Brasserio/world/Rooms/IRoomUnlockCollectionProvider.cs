namespace Brasserio.Features.Rooms;

/// <summary>An unlock modifier for every area: persisted rooms have real ones, every other area is unlocked and free.</summary>
public interface IRoomUnlockCollectionProvider
{
    IRoomUnlockModifier this[AreaType area] { get; }
}
