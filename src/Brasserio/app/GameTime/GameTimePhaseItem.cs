using System.Numerics;

namespace Brasserio.Features.GameTime.Config;

/// <summary>The world's light during one phase; the colour is RGBA in 0 to 1.</summary>
public sealed class GameTimePhaseItem
{
    public GameTimePhase Phase { get; set; }
    public float LightIntensity { get; set; }
    public Vector4 LightColor { get; set; }
}
