/*
 * Lets a test drive a tutorial model by hand, with frames and a clock that move when the test
 * advances them. The fixture holds one instance of each fake and passes these to the model and its
 * steps, so whatever a step does can be read from the fake afterwards. A test builds its steps
 * through Model, triggers them with Decide or Report, and advances Frames, because the model moves
 * on a frame after a report.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Tutorials.Tutorials;

/// <summary>A tutorial model over fakes of everything it drives, on a frame counter and a virtual clock.</summary>
public sealed class TutorialFixture
{
    public FakeFrameProvider Frames { get; } = new();
    public VirtualTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
    public RecordingLogger Logger { get; } = new();
    public FakeTutorialMode Mode { get; } = new();
    public CountingScheduler Scheduler { get; } = new();
    public RecordingArrow Arrow { get; } = new();
    public FakeTutorials Tutorials { get; } = new();

    /// <summary>
    /// Builds a new services object at each read, but around the same fakes, so several models made
    /// from it share one frame counter, clock, mode and scheduler.
    /// </summary>
    public TutorialModelServices Services => new(Logger, Arrow, Mode, Scheduler, Frames, Clock);

    public TestTutorialModel Model(TutorialSavegame record, Func<TestTutorialModel, IEnumerable<ITutorialStep>> steps)
    {
        // The model has to exist before its steps, because they take their indices from its
        // NextIndex. Run then sets them up, so the start step can already be listening when this
        // method returns.
        var model = new TestTutorialModel(Services, new TutorialPersistence(record));
        model.Run(steps(model));
        return model;
    }

    public TriggeredStartStep Start(int index, TutorialType type = TutorialType.Mandatory) => new(index, Tutorials, Mode, Scheduler, type);

    public EndTutorialModeStep End(int index) => new(index, Mode);

    /// <summary>Steps and mode-flag changes, in the order they happened.</summary>
    public List<string> Journal => Mode.Journal;
}

public sealed class TestTutorialModel(TutorialModelServices services, ITutorialPersistence persistence) : AbstractTutorialModel(services, persistence)
{
    /// <summary>
    /// Opens the inherited AutoIndex to tests. Successive reads give 0, 1, 2 and so on, so a step
    /// list has to read it once per step, in running order.
    /// </summary>
    public int NextIndex => AutoIndex;

    public void Run(IEnumerable<ITutorialStep> steps) => Setup(steps);
}

/// <summary>A start step that decides when the test says so.</summary>
public sealed class TriggeredStartStep(int stepIndex, ITutorialCollectionProvider tutorials, ITutorialModeModifier mode, ISavegameScheduler scheduler,
    TutorialType type) : StartTutorialModeStep(stepIndex, tutorials, mode, scheduler)
{
    /// <summary>
    /// A plain subject keeps nothing, so a decision made while the step is not listening is lost
    /// rather than delivered later.
    /// </summary>
    private readonly Subject<bool> _decide = new();

    public override TutorialType Type => type;

    /// <summary>How often the step began listening afresh.</summary>
    public int Listens { get; private set; }

    /// <summary>
    /// Goes up when listening begins and down when it ends, whereas Listens keeps the total; after
    /// one pause and a new start they are 1 and 2.
    /// </summary>
    private int _listeners;

    public bool IsListening => _listeners > 0;

    public void Decide(bool canContinue) => _decide.OnNext(canContinue);

    protected override void AwaitStartInternal(CompositeDisposable startDisposer)
    {
        Listens++;
        _listeners++;
        // Listening ends when startDisposer is disposed, so the count is tied to it like the
        // subscription below; otherwise IsListening would stay true after the step had stopped.
        Disposable.Create(this, static step => step._listeners--).AddTo(startDisposer);
        _decide.Subscribe(this, static (canContinue, step) => step.Continue(canContinue)).AddTo(startDisposer);
    }

    private void Continue(bool canContinue)
    {
        if (canContinue) TryContinue(true, true);
        else TrySkip();
    }
}

/// <summary>A middle step the test finishes by hand.</summary>
public sealed class ManualStep(int stepIndex, List<string>? journal = null, bool finishing = false) : ITutorialStep
{
    private readonly Subject<ITutorialStep> _onCompleted = new();

    public int StepIndex => stepIndex;
    public Observable<ITutorialStep> OnCompleted => _onCompleted;
    public int Starts { get; private set; }
    public bool IsFinishing => finishing;

    public void Start()
    {
        Starts++;
        journal?.Add("start " + stepIndex);
    }

    /// <summary>
    /// Can be called before Start, or more than once, to see how the model treats an unexpected
    /// report.
    /// </summary>
    public void Report() => _onCompleted.OnNext(this);
}

/// <summary>A step with something to hand out when wound up; it reports inside its start unless told to wait.</summary>
public sealed class WindingStep(int stepIndex, List<string> journal, bool reportsAtStart = true) : ITutorialStep, IWindUpTutorialStep
{
    private readonly Subject<ITutorialStep> _onCompleted = new();

    public int StepIndex => stepIndex;
    public Observable<ITutorialStep> OnCompleted => _onCompleted;

    public void Start()
    {
        journal.Add("start " + stepIndex);
        // Reports synchronously, so a subscriber hears of the completion before Start has
        // returned.
        if (reportsAtStart) _onCompleted.OnNext(this);
    }

    public void WindUp() => journal.Add("wind up " + stepIndex);

    public void Report() => _onCompleted.OnNext(this);
}

/// <summary>An end step that never ends by itself.</summary>
public sealed class StuckEndStep(int stepIndex, ITutorialModeModifier mode) : EndTutorialModeStep(stepIndex, mode)
{
    /// <summary>
    /// Drops the callback without calling it, so the step neither leaves tutorial mode nor reports.
    /// </summary>
    protected override void AwaitEndInternal(Action onEndTutorial) { }
}

/// <summary>
/// Switches without any guard: a second Enter while active is journalled again, though IsActive
/// keeps its value and notifies nobody.
/// </summary>
public sealed class FakeTutorialMode : ITutorialModeModifier
{
    private readonly ReactiveProperty<bool> _isActive = new(false);

    public List<string> Journal { get; } = new();
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;

    /// <summary>Whether the last entry closed the open panels.</summary>
    public bool? ClosedPanels { get; private set; }

    public void Enter(bool closeOpenPanels)
    {
        Journal.Add("enter");
        ClosedPanels = closeOpenPanels;
        _isActive.Value = true;
    }

    public void Exit()
    {
        Journal.Add("exit");
        _isActive.Value = false;
    }
}

public sealed class CountingScheduler : ISavegameScheduler
{
    public int Saves { get; private set; }
    public List<TutorialState> StatesAtSave { get; } = new();
    /// <summary>
    /// Called inside SaveAll, so a test learns the model's state at the moment of each save. While
    /// it is null, saves are counted but no state is added.
    /// </summary>
    public Func<TutorialState>? Watch { get; set; }
    public Observable<Unit> OnBeforeSaving => Observable.Never<Unit>();
    public Observable<Unit> OnBeforeTimedSave => Observable.Never<Unit>();

    public void SaveAll()
    {
        Saves++;
        if (Watch is not null) StatesAtSave.Add(Watch());
    }

    /// <summary>
    /// Suspending has no effect here: a SaveAll between Suspend and Resume is counted like any
    /// other.
    /// </summary>
    public void Suspend() { }
    public void Resume() { }
}

public sealed class RecordingArrow : ITutorialArrowModifier
{
    public int Disables { get; private set; }
    public UiNode? Parent => null;
    public Vector3 Position => default;
    public ArrowSpace Space => ArrowSpace.Canvas;
    public ArrowSize Size => ArrowSize.Square;
    public bool IsInputBlocked { get; private set; }
    public ReadOnlyReactiveProperty<bool> IsVisible { get; } = new ReactiveProperty<bool>(false);
    public Observable<Unit> OnPositionArrow => Observable.Never<Unit>();
    public Observable<Unit> OnReParentArrow => Observable.Never<Unit>();
    public Observable<Unit> OnToggleInputBlocker => Observable.Never<Unit>();
    /// <summary>
    /// Null unless a test assigns a list, which lets arrow calls be ordered among other entries;
    /// Disables counts either way.
    /// </summary>
    public List<string>? Journal { get; set; }

    /// <summary>Every arrow asked for: "world (x, y, z)" or "anchor Name Size".</summary>
    public List<string> Shows { get; } = new();

    public void ShowAt(Vector3 position, ArrowSpace space, ArrowSize size) => Shows.Add($"world {position} {space} {size}");
    public void ShowAt(UiNode parent, ArrowSize size) => Shows.Add($"anchor {parent.Name} {size}");

    public void DisableArrows()
    {
        Disables++;
        Journal?.Add("arrow off");
    }

    public void BlockInput() => IsInputBlocked = true;
    public void AllowInput() => IsInputBlocked = false;
    public void HideArrows() { }
    public void RestoreArrows() { }
}

public sealed class FakeTutorials : ITutorialCollectionProvider
{
    public ReactiveProperty<bool> AnyRunning { get; } = new(false);
    /// <summary>
    /// A lookup by id throws and All is empty, so code run over this fake can depend on
    /// IsAnyRunning alone.
    /// </summary>
    public ITutorialProvider this[TutorialId id] => throw new NotSupportedException();
    public IEnumerable<ITutorialProvider> All => [];
    /// <summary>
    /// The same property the test writes through AnyRunning, so a new value reaches subscribers
    /// within the assignment.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> IsAnyRunning => AnyRunning;
}
