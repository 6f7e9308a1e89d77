using System.Numerics;

namespace Brasserio.Engine.Input;

/// <summary>One pointer notification: where it is, where the press began, the move since the last one.</summary>
public sealed record PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, float ScrollDelta = 0f, bool Cancelled = false);
