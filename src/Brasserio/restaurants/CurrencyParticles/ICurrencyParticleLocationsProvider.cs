using Brasserio.Features.Currencies;
using Brasserio.Features.GameCamera;

namespace Brasserio.Features.CurrencyParticles;

public interface ICurrencyParticleLocationsProvider
{
    /// <summary>Null when nothing registered the currency in that context.</summary>
    CurrencyParticleLocation? GetCurrencyParticleEffectLocation(CurrencyType currencyType, CameraContext context);
}
