using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.WorldMap.WorldMapBuildings;

/// <summary>A camera at scale 1 with the world's Y up, for building views laid out without a game.</summary>
public sealed class FlatCamera : ICamera
{
    public Vector2 WorldToScreen(Vector3 world) => new(world.X, -world.Y);
}
