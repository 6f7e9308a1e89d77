using System.Numerics;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameCamera;

namespace Brasserio.Features.CurrencyParticles;

public interface ICurrencyParticleLocationRegistrar
{
    /// <summary>The first registration of a currency in a context holds; a second one is logged and dropped.</summary>
    void RegisterLocation(CurrencyType currencyType, CameraContext context, Func<Vector3> origin, Func<Vector3> target);
}
