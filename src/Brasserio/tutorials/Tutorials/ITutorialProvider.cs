using R3;

namespace Brasserio.Features.Tutorials;

public interface ITutorialProvider
{
    /// <summary>True once the tutorial was completed or skipped.</summary>
    bool IsCompleted { get; }

    ReadOnlyReactiveProperty<TutorialState> State { get; }

    /// <summary>The position of the step the tutorial is at.</summary>
    ReadOnlyReactiveProperty<int> StepIndex { get; }

    /// <summary>The position of each step as it completes.</summary>
    Observable<int> OnStepCompleted { get; }
}
