using System.Numerics;

namespace Brasserio.Engine.Input;

/// <summary>The pointer and keys as one frame found them: what a host hands the router.</summary>
public readonly record struct InputFrame(Vector2 Position, bool PrimaryDown, float Wheel = 0f, bool BackPressed = false);
