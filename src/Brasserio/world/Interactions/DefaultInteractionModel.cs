using System.Numerics;

namespace Brasserio.Features.Interactions;

/// <summary>A plain interaction point at a waypoint: anyone may stand there.</summary>
public sealed class DefaultInteractionModel(Vector2 position) : IInteractionProvider
{
    public Vector2 Position { get; } = position;

    public bool TryLeave(IInteractionToken? token) => true;
}
