using System.Numerics;
using R3;

namespace Brasserio.Features.ActorState;

/// <summary>Something in the world whose position can be followed.</summary>
public interface IPositionProvider
{
    ReadOnlyReactiveProperty<Vector2> CurrentPosition { get; }
}
