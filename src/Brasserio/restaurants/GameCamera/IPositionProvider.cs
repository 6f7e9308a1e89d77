using System.Numerics;
using R3;

namespace Brasserio.Features.GameCamera;

/// <summary>Something the camera can follow.</summary>
public interface IPositionProvider
{
    ReadOnlyReactiveProperty<Vector3> CurrentPosition { get; }
}
