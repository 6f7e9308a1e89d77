/*
 * Read side of the smoke puff: where it goes and when.
 */
using System.Numerics;
using R3;

namespace Brasserio.Features.SmokeParticles;

public interface ISmokeParticleEffectProvider
{
    /// <summary>
    /// Read when the signal fires, so it must be set before that.
    /// </summary>
    Vector3 Position { get; }
    Observable<Unit> OnShowParticles { get; }
}
