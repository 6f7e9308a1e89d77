using R3;

namespace Brasserio.Features.Tutorials.Persistence;

public sealed class TutorialPersistence : ITutorialPersistence, ITutorialProvider, IDisposable
{
    private readonly TutorialSavegame _savegame;
    private readonly ReactiveProperty<TutorialState> _state;
    private readonly ReactiveProperty<int> _currentStepIndex;
    private readonly Subject<int> _onStepCompleted = new();

    public TutorialPersistence(TutorialSavegame savegame)
    {
        _savegame = savegame;
        _state = new ReactiveProperty<TutorialState>(savegame.State);
        _currentStepIndex = new ReactiveProperty<int>(savegame.CurrentStepIndex);
    }

    public ReadOnlyReactiveProperty<TutorialState> State => _state;
    public ReadOnlyReactiveProperty<int> CurrentStepIndex => _currentStepIndex;
    public ReadOnlyReactiveProperty<int> StepIndex => _currentStepIndex;
    public Observable<int> OnStepCompleted => _onStepCompleted;
    public bool IsCompleted => _state.Value is TutorialState.Completed or TutorialState.Skipped;

    public void SetState(TutorialState state)
    {
        _savegame.State = state;
        _state.Value = state;
    }

    /// <summary>Moving on past a step reports that step as completed, after the new position is stored.</summary>
    public void SetCurrentStepIndex(int index)
    {
        var previous = _currentStepIndex.Value;
        _savegame.CurrentStepIndex = index;
        _currentStepIndex.Value = index;
        if (index > previous) _onStepCompleted.OnNext(previous);
    }

    public void Dispose()
    {
        _state.Dispose();
        _currentStepIndex.Dispose();
        _onStepCompleted.Dispose();
    }
}
