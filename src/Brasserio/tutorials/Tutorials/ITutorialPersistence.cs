using R3;

namespace Brasserio.Features.Tutorials.Persistence;

/// <summary>One tutorial's record: every value set is written straight into the savegame tree.</summary>
public interface ITutorialPersistence
{
    TutorialId TutorialId { get; }
    ReactiveProperty<TutorialState> State { get; }
    ReactiveProperty<int> CurrentStepIndex { get; }
}
