using System.Numerics;

namespace Brasserio.Features.WorldLayouts;

/// <summary>A straight piece of wall or a doorway, from one world point to another.</summary>
public readonly record struct WorldSegment(Vector2 Start, Vector2 End);
