using System.Numerics;
using Brasserio.Features.WorldLayouts;
using R3;

namespace Brasserio.Features.DecorativeCars;

/// <summary>One street car of a lane's pool; it is on its way from a spawn until it reaches the lane's end.</summary>
public interface IDecorativeCarProvider
{
    bool IsActive { get; }
    string BaseCarSkin { get; }
    Vector3 FromPosition { get; }
    Vector3 ToPosition { get; }
    DecorativeCarsDirection Direction { get; }
    int SortingOrder { get; }
    Observable<Unit> OnSpawn { get; }
}
