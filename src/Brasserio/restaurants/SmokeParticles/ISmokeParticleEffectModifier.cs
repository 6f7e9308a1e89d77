using System.Numerics;

namespace Brasserio.Features.SmokeParticles;

public interface ISmokeParticleEffectModifier : ISmokeParticleEffectProvider
{
    /// <summary>A puff of smoke at a world position, as a room component changes its look; a new puff cuts the last one short.</summary>
    void ShowAt(Vector3 position);
}
