using R3;

namespace Brasserio.Features.Tutorials.Persistence;

/// <summary>One tutorial's record: every change is written straight into the savegame.</summary>
public interface ITutorialPersistence
{
    ReadOnlyReactiveProperty<TutorialState> State { get; }
    ReadOnlyReactiveProperty<int> CurrentStepIndex { get; }
    void SetState(TutorialState state);
    void SetCurrentStepIndex(int index);
}
