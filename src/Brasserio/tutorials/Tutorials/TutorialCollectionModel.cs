/*
 * Indexes the tutorial models once, at construction, and derives one running flag from their
 * states. StartTutorialModeStep watches that flag to keep a tutorial from starting while another
 * runs. Looking up an id without a model throws instead of returning null.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Tutorials;

/// <summary>
/// Every tutorial of the game scope by its id, and whether any of them runs. Two models of one tutorial are a fault of
/// the bindings.
/// </summary>
public sealed class TutorialCollectionModel : AbstractDisposableFeature, ITutorialCollectionProvider
{
    private readonly Dictionary<TutorialId, ITutorialProvider> _tutorialProviders = new(EnumEquality<TutorialId>.Instance);

    public TutorialCollectionModel(IEnumerable<ITutorialProvider> tutorialProviders)
    {
        foreach (var provider in tutorialProviders)
        {
            if (_tutorialProviders.TryAdd(provider.TutorialId, provider)) continue;
            var bound = _tutorialProviders[provider.TutorialId];
            throw new InvalidOperationException(
                $"Two tutorial models answer for {provider.TutorialId}: {bound.GetType().Name} and {provider.GetType().Name}.");
        }
        // Built after the loop because both the merge and the initial value read the filled
        // dictionary. Every state change triggers a full recount, since one state alone cannot
        // give the answer: if two tutorials run and one completes, the result must stay true.
        IsAnyRunning = _tutorialProviders.Values.Select(p => p.State.AsUnitObservable()).Merge()
            .Select(this, static (_, model) => model.IsAnyTutorialRunning())
            .ToReadOnlyReactiveProperty(IsAnyTutorialRunning())
            .AddTo(Disposer);
    }

    public ITutorialProvider this[TutorialId id] => _tutorialProviders.TryGetValue(id, out var provider)
        ? provider
        : throw new KeyNotFoundException($"No tutorial model answers for {id}.");

    public IEnumerable<ITutorialProvider> All => _tutorialProviders.Values;

    public ReadOnlyReactiveProperty<bool> IsAnyRunning { get; }

    public bool IsAnyTutorialRunning()
    {
        foreach (var provider in _tutorialProviders.Values)
        {
            if (provider.State.CurrentValue == TutorialState.Running) return true;
        }
        return false;
    }
}
