using Brasserio.Features.Tutorials.Persistence;
using R3;

namespace Brasserio.Features.Tutorials;

/// <summary>
/// Answers for a tutorial whose flow is not built yet: it reads the tutorial's record and runs nothing.
/// </summary>
public sealed class StandInTutorialModel : ITutorialModifier
{
    private readonly ITutorialPersistence _persistence;

    public StandInTutorialModel(TutorialId tutorialId, ITutorialCollectionPersistence persistence) => _persistence = persistence[tutorialId];

    public TutorialId TutorialId => _persistence.TutorialId;
    public ReadOnlyReactiveProperty<TutorialState> State => _persistence.State;
    public ReadOnlyReactiveProperty<int> StepIndex => _persistence.CurrentStepIndex;
    public Observable<int> OnStepCompleted => Observable.Never<int>();
    public bool IsCompleted => State.CurrentValue is TutorialState.Completed or TutorialState.Skipped;
}
