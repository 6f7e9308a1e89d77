/*
 * Backs a tutorial collection with one settable state per listed tutorial: State gives the test
 * the property to change, and the indexer gives the step under test a provider over that same
 * property.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Tests.Tutorials.TutorialSteps;
using R3;

namespace Brasserio.Tests.Tutorials.FeatureTutorials;

/// <summary>The tutorials a start step watches, each a state a test sets; asking for any other fails.</summary>
public sealed class TutorialStates(params (TutorialId Id, TutorialState State)[] tutorials) : ITutorialCollectionProvider
{
    private readonly Dictionary<TutorialId, ReactiveProperty<TutorialState>> _states = tutorials.ToDictionary(t => t.Id, t => new ReactiveProperty<TutorialState>(t.State));

    public ReactiveProperty<TutorialState> State(TutorialId id) => _states[id];

    /// <summary>
    /// Each read builds a new stub, but IsCompleted evaluates the state when called, so a later
    /// change also shows through stubs handed out before.
    /// </summary>
    public ITutorialProvider this[TutorialId id] => _states.TryGetValue(id, out var state)
        ? Stub.Of<ITutorialProvider>(("State", state), ("IsCompleted", (Func<bool>)(() => state.Value is TutorialState.Completed or TutorialState.Skipped)))
        : throw new NotSupportedException($"{id} is not watched here.");

    /// <summary>
    /// Empty even when tutorials are listed; likewise IsAnyRunning stays false when a state is set
    /// to Running.
    /// </summary>
    public IEnumerable<ITutorialProvider> All => [];
    public ReadOnlyReactiveProperty<bool> IsAnyRunning { get; } = new ReactiveProperty<bool>(false);
}
