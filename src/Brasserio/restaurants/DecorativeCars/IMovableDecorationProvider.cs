using System.Numerics;
using R3;

namespace Brasserio.Features.DecorativeCars;

/// <summary>One movable decoration of a lane's pool; it is on its way from a spawn until it reaches the lane's end.</summary>
public interface IMovableDecorationProvider
{
    bool IsActive { get; }
    Vector3 FromPosition { get; }
    Vector3 ToPosition { get; }
    int SortingOrder { get; }
    Observable<Unit> OnSpawn { get; }
}
