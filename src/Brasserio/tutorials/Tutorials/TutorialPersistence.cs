using R3;

namespace Brasserio.Features.Tutorials.Persistence;

public sealed class TutorialPersistence : ITutorialPersistence, ITutorialProvider, IDisposable
{
    private readonly TutorialSavegame _savegame;
    private readonly ReactiveProperty<TutorialState> _state;
    private readonly ReactiveProperty<int> _currentStepIndex;

    public TutorialPersistence(TutorialSavegame savegame)
    {
        _savegame = savegame;
        _state = new ReactiveProperty<TutorialState>(savegame.State);
        _currentStepIndex = new ReactiveProperty<int>(savegame.CurrentStepIndex);
    }

    public ReadOnlyReactiveProperty<TutorialState> State => _state;
    public ReadOnlyReactiveProperty<int> CurrentStepIndex => _currentStepIndex;
    public bool IsCompleted => _state.Value is TutorialState.Completed or TutorialState.Skipped;

    public void SetState(TutorialState state)
    {
        _savegame.State = state;
        _state.Value = state;
    }

    public void SetCurrentStepIndex(int index)
    {
        _savegame.CurrentStepIndex = index;
        _currentStepIndex.Value = index;
    }

    public void Dispose()
    {
        _state.Dispose();
        _currentStepIndex.Dispose();
    }
}
