using System.Numerics;

namespace Brasserio.Features.GameTime;

/// <summary>Where the day's light is shown; setting a value starts the transition to it.</summary>
public interface IGameTimePhaseView
{
    float LightIntensity { set; }
    Vector4 LightColor { set; }
}
