using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Installers;
using Brasserio.Services.StaticData;
using R3;

namespace Brasserio.Services.SceneManagement;

/// <summary>
/// Loads the current restaurant's configuration once the savegame scope is up: frees what the previous restaurant
/// left, finds the entry for the restaurant and tier, loads it, ties it to the savegame scope's lifetime and then
/// publishes the pre-load event. A failure is logged and published as such, so the waiting flow can stop.
/// </summary>
public sealed class RestaurantPreLoader : IInitializable
{
    private readonly IRestaurantInstallProvider _target;
    private readonly IPreLoadContextEventBus _preLoadContextEventBus;
    private readonly IPreLoadFailureEventBus _failures;
    private readonly IDisposer _disposer;
    private readonly IReadOnlyList<ConfigByRestaurant> _entries;
    private readonly IRestaurantConfigLoader _loader;
    private readonly PreLoadedRestaurantConfig _slot;
    private readonly FrameProvider _frames;
    private readonly ILogger _logger;
    private readonly PreLoadMemoryRelease _memory;
    private bool _failed;

    public RestaurantPreLoader(IRestaurantInstallProvider target, IPreLoadContextEventBus preLoadContextEventBus,
        IPreLoadFailureEventBus failures, IDisposer disposer, IReadOnlyList<ConfigByRestaurant> entries,
        IRestaurantConfigLoader loader, PreLoadedRestaurantConfig slot, FrameProvider frames, ILogger logger, PreLoadMemoryRelease memory)
    {
        _target = target;
        _preLoadContextEventBus = preLoadContextEventBus;
        _failures = failures;
        _disposer = disposer;
        _entries = entries;
        _loader = loader;
        _slot = slot;
        _frames = frames;
        _logger = logger;
        _memory = memory;
    }

    public void Initialize() =>
        Observable.TimerFrame(1, _frames).Subscribe(_ => LoadEntry()).AddTo(_disposer);

    private void LoadEntry()
    {
        ConfigByRestaurant entry;
        try
        {
            // The previous restaurant's configuration was released with its scope; collect it before loading the next.
            _memory.Release();
            entry = FindEntry();
        }
        catch (Exception failure)
        {
            Fail(failure);
            return;
        }

        var loaded = false;
        _loader.Load(entry).Take(1).Subscribe(
            installer =>
            {
                loaded = true;
                try
                {
                    OnLoaded(installer);
                }
                catch (Exception failure)
                {
                    Fail(failure);
                }
            },
            Fail,
            result =>
            {
                if (result.IsFailure) Fail(result.Exception);
                // A load that ends with nothing would leave the flow waiting for ever.
                else if (!loaded) Fail(new InvalidOperationException($"Loading '{entry.ConfigInstaller}' ended without a configuration."));
            })
            .AddTo(_disposer);
    }

    private ConfigByRestaurant FindEntry()
    {
        var id = _target.CurrentRestaurantId.AsDataSafeId();
        var tier = _target.CurrentRestaurantTier;
        return _entries.FirstOrDefault(e => e.RestaurantId == id && e.RestaurantTier == tier)
            ?? throw new InvalidOperationException($"There is no configuration for the restaurant {id} at {tier} in the pre-loading list.");
    }

    private void OnLoaded(RestaurantConfigInstaller installer)
    {
        installer.AddTo(_disposer);
        _slot.Set(installer);
        _preLoadContextEventBus.Publish(Unit.Default);
    }

    private void Fail(Exception failure)
    {
        if (_failed) return;
        _failed = true;
        _logger.Critical("[PreLoading] The restaurant configuration could not be loaded.", failure);
        _failures.PublishFailure(failure);
    }
}
