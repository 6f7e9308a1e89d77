using R3;

namespace Brasserio.Features.Rooms;

/// <summary>One room of the restaurant on screen.</summary>
public interface IRoomProvider
{
    AreaType AreaType { get; }
    ReadOnlyReactiveProperty<bool> IsUnlocked { get; }
}
