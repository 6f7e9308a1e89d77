using R3;

namespace Brasserio.Features.Tutorials;

public interface ITutorialProvider
{
    TutorialId TutorialId { get; }

    ReadOnlyReactiveProperty<TutorialState> State { get; }

    /// <summary>The array position of the tutorial's current step.</summary>
    ReadOnlyReactiveProperty<int> StepIndex { get; }

    /// <summary>The position of each step once its model has handled its completion, before the index moves on.</summary>
    Observable<int> OnStepCompleted { get; }

    /// <summary>True once the tutorial was completed or skipped.</summary>
    bool IsCompleted { get; }
}
