using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials;

/// <summary>
/// The first step of every tutorial: it listens for its start only while no tutorial runs and tutorial mode is off,
/// afresh each time both hold, and reports once it has decided to run (entering tutorial mode for a mandatory
/// tutorial) or to skip; the whole savegame is saved either way.
/// </summary>
public class StartTutorialModeStep : AbstractDisposableFeature, IStartTutorialStep
{
    private readonly ITutorialCollectionProvider _tutorialCollectionProvider;
    private readonly ITutorialModeModifier _tutorialModeModifier;
    private readonly ISavegameScheduler _savegameScheduler;
    private readonly Subject<ITutorialStep> _onCompleted = new();
    private readonly CompositeDisposable _evaluateStartDisposer = new();
    private readonly SerialDisposable _startDisposer = new();
    private readonly ReactiveProperty<bool> _canEvaluateStart = new(false);

    public StartTutorialModeStep(int stepIndex, ITutorialCollectionProvider tutorialCollectionProvider, ITutorialModeModifier tutorialModeModifier,
        ISavegameScheduler savegameScheduler)
    {
        StepIndex = stepIndex;
        _tutorialCollectionProvider = tutorialCollectionProvider;
        _tutorialModeModifier = tutorialModeModifier;
        _savegameScheduler = savegameScheduler;
        Disposable.Combine(_onCompleted, _evaluateStartDisposer, _startDisposer, _canEvaluateStart).AddTo(Disposer);
    }

    public int StepIndex { get; }
    public bool CanContinueTutorial { get; private set; }
    public Observable<ITutorialStep> OnCompleted => _onCompleted;
    public virtual TutorialType Type => TutorialType.Mandatory;

    /// <summary>True exactly while no tutorial runs and tutorial mode is off; false before <see cref="Start"/>.</summary>
    public ReadOnlyReactiveProperty<bool> CanEvaluateStart => _canEvaluateStart;

    public void Start() =>
        // A start decided at once ends the evaluation inside this very call; AddTo then ends the subscription too.
        _tutorialCollectionProvider.IsAnyRunning
            .CombineLatest(_tutorialModeModifier.IsActive, static (anyRunning, active) => !anyRunning && !active)
            .DistinctUntilChanged()
            .Subscribe(this, static (can, step) =>
            {
                step._canEvaluateStart.Value = can;
                step.OnCanEvaluateStartChanged(can);
            })
            .AddTo(_evaluateStartDisposer);

    /// <summary>Subscribes what can start the tutorial into <paramref name="startDisposer"/>; the base starts at once.</summary>
    protected virtual void AwaitStartInternal(CompositeDisposable startDisposer) => TryContinue(true, true);

    protected void TryContinue(bool canContinue, bool closePanels)
    {
        if (_tutorialModeModifier.IsActive.CurrentValue) return;
        _startDisposer.Disposable = null;
        _evaluateStartDisposer.Dispose();
        CanContinueTutorial = canContinue;
        TryEnterTutorialMode(closePanels);
        _savegameScheduler.SaveAll();
        _onCompleted.OnNext(this);
    }

    protected void TrySkip() => TryContinue(false, true);

    private void TryEnterTutorialMode(bool closePanels)
    {
        if (CanContinueTutorial && Type == TutorialType.Mandatory) _tutorialModeModifier.Enter(closePanels);
    }

    private void OnCanEvaluateStartChanged(bool canEvaluateStart)
    {
        var startDisposer = new CompositeDisposable();
        _startDisposer.Disposable = startDisposer;
        if (canEvaluateStart) AwaitStartInternal(startDisposer);
    }

    public sealed class Factory(ILifetimeScope scope) : CustomFactory<int, StartTutorialModeStep, StartTutorialModeStep>(scope);
}
