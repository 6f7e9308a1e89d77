/*
 * Stands in for the restaurant configuration loader, so that a test decides when and how a load
 * ends. Load records the request and waits on a shared subject; Release, Complete and Fail signal
 * it, the last two after setting the outcome.
 */
using Brasserio.Services.Installers;
using R3;

namespace Brasserio.Tests.App.SceneManagement;

/// <summary>Holds every configuration load until the test releases it, or fails it.</summary>
public sealed class HeldRestaurantConfigLoader : IRestaurantConfigLoader
{
    private readonly Subject<Unit> _release = new();
    private Exception? _failure;
    private bool _empty;

    public List<ConfigByRestaurant> Requests { get; } = new();

    public Observable<RestaurantConfigInstaller> Load(ConfigByRestaurant entry)
    {
        Requests.Add(entry);
        // The outcome is read when the signal comes, not when Load is called, and Take(1) ends the
        // wait at the first signal. An empty end wins over a failure, and both stay set for later
        // loads.
        return _release.Take(1).Select(_ => _empty ? Observable.Empty<RestaurantConfigInstaller>()
            : _failure is null ? Observable.Return(new RestaurantConfigInstaller(entry.RestaurantId, entry.RestaurantTier))
            : Observable.Throw<RestaurantConfigInstaller>(_failure)).Switch();
    }

    public void Release() => _release.OnNext(Unit.Default);

    /// <summary>Ends the load without a configuration.</summary>
    public void Complete()
    {
        _empty = true;
        _release.OnNext(Unit.Default);
    }

    public void Fail(Exception failure)
    {
        _failure = failure;
        _release.OnNext(Unit.Default);
    }
}
