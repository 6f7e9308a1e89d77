using Brasserio.Features.ABTesting.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Packages.Lumeo;

/// <summary>
/// Whether each feature a stored test names is on, and with which payload: the test of that feature received last
/// decides, inside its feature window (or from the start when it starts immediately, and on after its end unless it
/// stops then), and only when it switches the feature on.
/// </summary>
public sealed class AbTestFeatureModel : AbstractDisposableFeature, IAbTestFeatureModel
{
    private readonly ILumeoPersistence _store;
    private readonly TimeProvider _clock;
    private readonly ReactiveDictionary<string, AbTestFeatureState?> _states;

    public AbTestFeatureModel(ILumeoPersistence store, TimeProvider clock, IDispatcher dispatcher)
    {
        _store = store;
        _clock = clock;
        _states = new ReactiveDictionary<string, AbTestFeatureState?>().AddTo(Disposer);
        new StoredTestTimers(store, clock, dispatcher, () => store.AbTests.Values.SelectMany(t => new[] { t.StartDate, t.EndDate }), Recompute)
            .AddTo(Disposer).Run();
    }

    public IReadOnlyReactiveDictionary<string, AbTestFeatureState?> FeatureStates => _states;

    private void Recompute()
    {
        var tests = _store.InStoreOrder().ToList();
        var named = tests.Select(t => t.Feature).Where(f => !string.IsNullOrEmpty(f)).Select(f => f!).Distinct().ToList();
        foreach (var feature in _states.Keys.Except(named).ToList())
            if (_states[feature] is not null) _states[feature] = null;
        var now = _clock.GetUtcNow().UtcDateTime;
        // Written even when unchanged: a replacement with the same state switches nothing downstream.
        foreach (var feature in named) _states[feature] = StateOf(tests.Where(t => t.Feature == feature), now);
    }

    private static AbTestFeatureState? StateOf(IEnumerable<AbTestConfigurationDto> tests, DateTime now)
    {
        AbTestConfigurationDto? deciding = null;
        foreach (var test in tests)
            if (deciding is null || test.TimeOfArrival > deciding.TimeOfArrival) deciding = test;
        var on = (deciding!.StartDate <= now || deciding.StartImmediately) && (now < deciding.EndDate || !deciding.DisableFeatureOnEnd)
            && deciding.FeatureEnabled == true;
        return on ? new AbTestFeatureState(deciding.FeaturePayload) : null;
    }
}
