namespace Brasserio.Features.Rooms;

/// <summary>The unlock state of each room of the current restaurant.</summary>
public interface IRoomUnlockCollectionProvider
{
    IRoomUnlockProvider this[AreaType areaType] { get; }
}
