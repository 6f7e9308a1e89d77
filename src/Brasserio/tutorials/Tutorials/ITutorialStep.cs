using R3;

namespace Brasserio.Features.Tutorials;

/// <summary>One step of a tutorial: started once by its model, it reports itself on <see cref="OnCompleted"/> when done.</summary>
public interface ITutorialStep
{
    /// <summary>The step's position number, fixed when it is made.</summary>
    int StepIndex { get; }

    Observable<ITutorialStep> OnCompleted { get; }

    void Start();
}
