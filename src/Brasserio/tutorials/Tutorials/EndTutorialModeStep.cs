using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials;

/// <summary>The last step of every tutorial: it gives the game back (leaving tutorial mode saves) and reports.</summary>
public class EndTutorialModeStep : AbstractDisposableFeature, IEndTutorialStep
{
    private readonly ITutorialModeModifier _tutorialModeModifier;
    private readonly Subject<ITutorialStep> _onCompleted = new();
    private readonly Action _onEndTutorial;

    public EndTutorialModeStep(int stepIndex, ITutorialModeModifier tutorialModeModifier)
    {
        StepIndex = stepIndex;
        _tutorialModeModifier = tutorialModeModifier;
        _onEndTutorial = EndTutorial;
        _onCompleted.AddTo(Disposer);
    }

    public int StepIndex { get; }
    public Observable<ITutorialStep> OnCompleted => _onCompleted;

    public void Start() => AwaitEndInternal(_onEndTutorial);

    /// <summary>Calls <paramref name="onEndTutorial"/> when the tutorial may end; the base ends at once.</summary>
    protected virtual void AwaitEndInternal(Action onEndTutorial) => onEndTutorial();

    private void EndTutorial()
    {
        if (_tutorialModeModifier.IsActive.CurrentValue) _tutorialModeModifier.Exit();
        _onCompleted.OnNext(this);
    }

    public sealed class Factory(ILifetimeScope scope) : CustomFactory<int, EndTutorialModeStep, EndTutorialModeStep>(scope);
}
