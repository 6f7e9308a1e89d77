using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Packages.StateMachine;
using R3;

namespace Brasserio.Features.Tutorials;

/// <summary>
/// Runs one tutorial's fixed list of steps: each step's completion is handled one frame after it reports, the start
/// step decides between running and skipping, and the end step's completion completes the tutorial. State and step
/// index live in the tutorial's record, so the savegame tree always holds them; an unfinished tutorial starts over
/// from its first step in every game scope.
/// </summary>
public abstract class AbstractTutorialModel : AbstractDisposableFeature, ITutorialModifier
{
    private readonly ILogger _logger;
    private readonly ITutorialPersistence _persistence;
    private readonly TutorialModelServices _services;
    private readonly SerialDisposable _stepDisposer = new();
    private readonly SerialDisposable _timeoutDisposer = new();
    private readonly ReactiveProperty<ITutorialStep?> _currentStep = new(null);
    private readonly Subject<int> _onStepCompleted = new();
    private ReactiveStateMachine<TutorialState>? _stateMachine;
    private ITutorialStep[] _tutorialSteps = [];
    private int _index;

    protected AbstractTutorialModel(TutorialModelServices services, ITutorialPersistence persistence)
    {
        _services = services;
        _logger = services.Logger;
        _persistence = persistence;
        Disposable.Combine(_stepDisposer, _timeoutDisposer, _currentStep, _onStepCompleted).AddTo(Disposer);
    }

    public TutorialId TutorialId => _persistence.TutorialId;
    public ReadOnlyReactiveProperty<TutorialState> State => _persistence.State;
    public ReadOnlyReactiveProperty<int> StepIndex => _persistence.CurrentStepIndex;
    public Observable<int> OnStepCompleted => _onStepCompleted;
    public bool IsCompleted => State.CurrentValue is TutorialState.Completed or TutorialState.Skipped;
    public ReadOnlyReactiveProperty<ITutorialStep?> CurrentStep => _currentStep;

    /// <summary>The next step index: 0, 1, 2 … in the order the steps are made, so indices are array positions.</summary>
    protected int AutoIndex => _index++;

    /// <summary>
    /// The same, the steps made only for a tutorial that still runs: a restaurant it never runs in need not have what
    /// its steps look up as they are made.
    /// </summary>
    protected void Setup(Func<IEnumerable<ITutorialStep>> makeTutorialSteps)
    {
        if (!IsCompleted) Setup(makeTutorialSteps());
    }

    /// <summary>Called once by the flow after it made its steps; a done tutorial starts nothing.</summary>
    protected void Setup(IEnumerable<ITutorialStep> tutorialSteps)
    {
        if (IsCompleted) return;
        ResetPersistence();
        _tutorialSteps = tutorialSteps.ToArray();
        TutorialStepValidator.AssertStepsAreValid(GetType().Name, _tutorialSteps);
        _stateMachine = new StateMachineBuilder<TutorialState>(_logger)
            .Default(State.CurrentValue)
            .Allow(TutorialState.None, TutorialState.Running)
            .Allow(TutorialState.Running, TutorialState.Completed)
            .AllowFromAny(TutorialState.Skipped)
            .Build()
            .AddTo(Disposer);
        _stateMachine.State.Subscribe(_persistence, static (state, persistence) => persistence.State.Value = state).AddTo(Disposer);
        StartCurrentStep();
    }

    private void ResetPersistence()
    {
        _persistence.State.Value = TutorialState.None;
        _persistence.CurrentStepIndex.Value = 0;
    }

    private void StartCurrentStep()
    {
        UpdateCurrentStep();
        var step = _currentStep.Value!;
        // Subscribed before the step starts, so a step that reports inside Start is still heard, a frame later.
        var handled = step.OnCompleted.DelayFrame(1, _services.Frames)
            .Subscribe(this, static (completed, model) => model.OnTutorialStepCompleted(completed));
        // A decided start runs at once: another tutorial weighing its own start in this frame sees this one running
        // and waits, so two never start together and share one arrow.
        // A step that is done shuts its arrow's hole at once, not when the next step begins: the rest of a burst of
        // clicks, in this frame's input or the next, must not buy again what the step asked for once.
        _stepDisposer.Disposable = step is IStartTutorialStep
            ? Disposable.Combine(handled, step.OnCompleted.Subscribe(this, static (completed, model) => model.OnStartDecided(completed)))
            : Disposable.Combine(handled, step.OnCompleted.Subscribe(this, static (completed, model) => model.OnStepReported(completed)));
        WatchForTimeout(step);
        _services.Arrow.DisableArrows();
        step.Start();
    }

    private void UpdateCurrentStep() => _currentStep.Value = _tutorialSteps[StepIndex.CurrentValue];

    private void OnTutorialStepCompleted(ITutorialStep step)
    {
        if (!ReferenceEquals(step, _currentStep.Value)) return;
        TryHandleStartStep(step);
        if (HasNextStep)
        {
            _onStepCompleted.OnNext(StepIndex.CurrentValue);
            IncrementCurrentStepIndex();
            StartCurrentStep();
            return;
        }
        Complete();
        _onStepCompleted.OnNext(StepIndex.CurrentValue);
    }

    private void OnStepReported(ITutorialStep step)
    {
        if (ReferenceEquals(step, _currentStep.Value)) _services.Arrow.DisableArrows();
    }

    private void OnStartDecided(ITutorialStep step)
    {
        if (ReferenceEquals(step, _currentStep.Value) && step is IStartTutorialStep { CanContinueTutorial: true } && State.CurrentValue == TutorialState.None)
            _stateMachine!.To(TutorialState.Running);
    }

    private void TryHandleStartStep(ITutorialStep step)
    {
        if (step is not IStartTutorialStep start) return;
        if (State.CurrentValue != TutorialState.Running) _stateMachine!.To(TutorialState.Running);
        if (!start.CanContinueTutorial) SkipToEnd();
    }

    private bool HasNextStep => NextStepIndex() < _tutorialSteps.Length;

    private int NextStepIndex() => State.CurrentValue == TutorialState.Skipped ? _tutorialSteps.Length : StepIndex.CurrentValue + 1;

    private void IncrementCurrentStepIndex() => _persistence.CurrentStepIndex.Value = NextStepIndex();

    private void SkipToEnd()
    {
        _persistence.CurrentStepIndex.Value = _tutorialSteps.Length - 1;
        _stateMachine!.To(TutorialState.Skipped);
    }

    // The record on disk must be final too: the save on leaving tutorial mode still said Running.
    private void Complete()
    {
        _stepDisposer.Disposable = null;
        _timeoutDisposer.Disposable = null;
        if (!IsCompleted) _stateMachine!.To(TutorialState.Completed);
        _services.Scheduler.SaveAll();
    }

    // A running tutorial's step that holds tutorial mode for too long of played time is given up, so the game
    // never stays taken over for good: a player who waits, or a game left running, is no fault.
    private void WatchForTimeout(ITutorialStep step)
    {
        var timeout = TimeSpan.FromSeconds(TutorialConstants.StepTimeoutSeconds);
        _timeoutDisposer.Disposable = _services.TutorialMode.IsActive
            .Select(this, (active, model) => active && model.State.CurrentValue == TutorialState.Running
                ? Observable.Timer(timeout, model._services.Clock)
                : Observable.Empty<Unit>())
            .Switch()
            .Subscribe((Model: this, Step: step), static (_, state) => state.Model.OnStepTimedOut(state.Step));
    }

    private void OnStepTimedOut(ITutorialStep step)
    {
        if (!ReferenceEquals(step, _currentStep.Value) || IsCompleted) return;
        _logger.Info($"[{GetType().Name}] Step {step.StepIndex} ({step.GetType().Name}) held tutorial mode for "
            + $"{TutorialConstants.StepTimeoutSeconds} s without finishing; the tutorial is wound up.");
        _stepDisposer.Disposable = null;
        if (step is IEndTutorialStep)
        {
            if (_services.TutorialMode.IsActive.CurrentValue) _services.TutorialMode.Exit();
            Complete();
            _onStepCompleted.OnNext(StepIndex.CurrentValue);
            return;
        }
        WindUpFrom(StepIndex.CurrentValue);
        _persistence.CurrentStepIndex.Value = _tutorialSteps.Length - 1;
        StartCurrentStep();
    }

    // The hung step and those it kept from starting hand out what they owe, in their order, and the end step runs.
    private void WindUpFrom(int index)
    {
        for (var i = index; i < _tutorialSteps.Length - 1; i++)
            if (_tutorialSteps[i] is IWindUpTutorialStep step) step.WindUp();
    }
}
