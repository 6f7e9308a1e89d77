using System.Numerics;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameCamera;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.CurrencyParticles;

/// <summary>
/// Takes the requests for currency bursts: fills in the default amount and the registered ends, caps the count,
/// keeps the request and announces it; the controller spawns the icons in the same call.
/// </summary>
public sealed class CurrencyParticlesEffectModel : AbstractDisposableFeature, ICurrencyParticlesEffectModifier, IDebugCurrencyParticlesEffectModifier
{
    public const int MaxAmountParticles = 50;

    private readonly ICameraContextProvider _cameraContextProvider;
    private readonly ICurrencyParticleLocationsProvider _locationsProvider;
    private readonly CurrencyParticlesConfig _currencyParticlesConfig;
    private readonly ILogger _logger;
    private readonly Subject<Unit> _onPlayParticles;
    private readonly ReactiveProperty<bool> _showDebugImages;

    public CurrencyParticlesEffectModel(ICameraContextProvider cameraContextProvider, ICurrencyParticleLocationsProvider locationsProvider,
        CurrencyParticlesConfig currencyParticlesConfig, ILogger logger)
    {
        _cameraContextProvider = cameraContextProvider;
        _locationsProvider = locationsProvider;
        _currencyParticlesConfig = currencyParticlesConfig;
        _logger = logger;
        _onPlayParticles = new Subject<Unit>().AddTo(Disposer);
        _showDebugImages = new ReactiveProperty<bool>(false).AddTo(Disposer);
    }

    public Observable<Unit> OnPlayParticles => _onPlayParticles;
    public ReadOnlyReactiveProperty<bool> ShowDebugImages => _showDebugImages;
    public CurrencyType CurrencyType { get; private set; }
    public int Amount { get; private set; }
    public Vector3 Origin { get; private set; }
    public Vector3 Target { get; private set; }

    public void PlayParticles(CurrencyType currencyType, int amount, Vector3 origin, Vector3 target)
    {
        if (amount > MaxAmountParticles)
            _logger.Error(string.Format("Tried to spawn more than {0} {1} particles at once, do you need that many? Will cap to {2}",
                MaxAmountParticles, currencyType, MaxAmountParticles));
        Amount = Math.Clamp(amount, 0, MaxAmountParticles);
        CurrencyType = currencyType;
        Origin = origin;
        Target = target;
        _onPlayParticles.OnNext(Unit.Default);
    }

    public void PlayParticles(CurrencyType currencyType) => PlayParticles(currencyType, DefaultAmount(currencyType));

    public void PlayParticles(CurrencyType currencyType, int amount)
    {
        if (Location(currencyType) is { } location) PlayParticles(currencyType, amount, location.Origin, location.Target);
    }

    public void PlayParticles(CurrencyType currencyType, Vector3 origin, Vector3 target) => PlayParticles(currencyType, DefaultAmount(currencyType), origin, target);

    public void PlayParticlesWithTarget(CurrencyType currencyType, Vector3 target) => PlayParticlesAmountWithTarget(currencyType, DefaultAmount(currencyType), target);

    public void PlayParticlesWithOrigin(CurrencyType currencyType, Vector3 origin) => PlayParticlesAmountWithOrigin(currencyType, DefaultAmount(currencyType), origin);

    public void PlayParticlesAmountWithTarget(CurrencyType currencyType, int amount, Vector3 target)
    {
        if (Location(currencyType) is { } location) PlayParticles(currencyType, amount, location.Origin, target);
    }

    public void PlayParticlesAmountWithOrigin(CurrencyType currencyType, int amount, Vector3 origin)
    {
        if (Location(currencyType) is { } location) PlayParticles(currencyType, amount, origin, location.Target);
    }

    public void SetShowDebugImages(bool value) => _showDebugImages.Value = value;

    private int DefaultAmount(CurrencyType currencyType) => _currencyParticlesConfig.GetDefaultAmount(currencyType);

    // A burst without an end to fly from or to is left out rather than thrown at the screen's corner.
    private CurrencyParticleLocation? Location(CurrencyType currencyType)
    {
        var context = _cameraContextProvider.Context.CurrentValue;
        var location = _locationsProvider.GetCurrencyParticleEffectLocation(currencyType, context);
        if (location is null) _logger.Warning(string.Format("No currency particle location is registered for {0} in the {1} view; no particles are shown", currencyType, context));
        return location;
    }
}
