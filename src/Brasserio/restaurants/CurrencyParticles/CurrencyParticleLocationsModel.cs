using System.Numerics;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameCamera;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.CurrencyParticles;

/// <summary>The default ends of each currency's bursts, per camera context.</summary>
public sealed class CurrencyParticleLocationsModel : AbstractDisposableFeature, ICurrencyParticleLocationRegistrar, ICurrencyParticleLocationsProvider
{
    private readonly ILogger _logger;
    private readonly Dictionary<CameraContext, Dictionary<CurrencyType, CurrencyParticleLocation>> _defaultLocations = new(EnumEquality<CameraContext>.Instance);

    public CurrencyParticleLocationsModel(ILogger logger) => _logger = logger;

    public void RegisterLocation(CurrencyType currencyType, CameraContext context, Func<Vector3> origin, Func<Vector3> target)
    {
        if (!_defaultLocations.TryGetValue(context, out var locations)) _defaultLocations[context] = locations = new();
        if (!locations.TryAdd(currencyType, new CurrencyParticleLocation(origin, target)))
            _logger.Error(string.Format("Tried to register duplicate location for context: {0} and currency type: {1}", context, currencyType));
    }

    public CurrencyParticleLocation? GetCurrencyParticleEffectLocation(CurrencyType currencyType, CameraContext context) =>
        _defaultLocations.TryGetValue(context, out var locations) && locations.TryGetValue(currencyType, out var location) ? location : null;
}
