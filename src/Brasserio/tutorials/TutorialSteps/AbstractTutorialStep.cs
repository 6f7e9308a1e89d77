using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>
/// The shape every reusable step shares: it reports itself once, and a step that listens keeps its one
/// subscription in a serial disposable that is ended before the report.
/// </summary>
public abstract class AbstractTutorialStep : AbstractDisposableFeature, ITutorialStep
{
    private readonly Subject<ITutorialStep> _onCompleted = new();
    private readonly SerialDisposable _subDisposer = new();
    private bool _isCompleted;

    protected AbstractTutorialStep(int stepIndex)
    {
        StepIndex = stepIndex;
        Disposable.Combine(_onCompleted, _subDisposer).AddTo(Disposer);
    }

    public int StepIndex { get; }
    public Observable<ITutorialStep> OnCompleted => _onCompleted;

    public abstract void Start();

    /// <summary>Holds the subscription the step waits on; one that already completed the step inside its subscribe is ended here.</summary>
    protected void Listen(IDisposable subscription)
    {
        if (_isCompleted) subscription.Dispose();
        else _subDisposer.Disposable = subscription;
    }

    protected void Complete()
    {
        if (_isCompleted) return;
        _isCompleted = true;
        _subDisposer.Disposable = null;
        _onCompleted.OnNext(this);
    }
}
