using System.Numerics;

namespace Brasserio.Features.CurrencyParticles;

/// <summary>Where a currency's icons start and land by default; both ends are read when a burst asks, so they follow what they mark.</summary>
public sealed class CurrencyParticleLocation(Func<Vector3> origin, Func<Vector3> target)
{
    public Vector3 Origin => origin();
    public Vector3 Target => target();
}
