/*
 * Holds a behaviour tree until a tutorial is past a given step. Execute starts two watches: one on
 * the tutorial's state and step index, which answers a frame late, and one on its step-completed
 * events, which answers at once. Whichever comes first calls Succeed, which drops both, so the
 * node reports once per run. Stop drops them without a report.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// Holds the tutorial guest until the tutorial has passed a step: at once when the tutorial reports that very step
/// completed, or one frame after it is seen done or further on (also when it already is at the start).
/// </summary>
public sealed class AwaitTutorialStepNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly ITutorialProvider _tutorial;
    private readonly int _stepIndex;
    private readonly FrameProvider _frames;
    private readonly SerialDisposable _subscriptions;
    private Action<NodeStatus>? _onNodeCompleted;

    public AwaitTutorialStepNode(ITutorialProvider tutorial, int stepIndex, FrameProvider frames)
    {
        _tutorial = tutorial;
        _stepIndex = stepIndex;
        _frames = frames;
        _subscriptions = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _onNodeCompleted = onNodeCompleted;
        // The frame's delay also keeps Succeed from running inside Subscribe, before the
        // subscriptions are stored below; it would then have nothing to dispose and the watches
        // would outlive the report. After Take(1) the condition is not checked again.
        var passed = _tutorial.State.AsUnitObservable().Merge(_tutorial.StepIndex.AsUnitObservable())
            .Where(this, static (_, node) => node.IsStepPassed())
            .Take(1)
            .DelayFrame(1, _frames)
            .Subscribe(this, static (_, node) => node.Succeed());
        var completed = _tutorial.OnStepCompleted.Where(this, static (step, node) => step == node._stepIndex)
            .Subscribe(this, static (_, node) => node.Succeed());
        _subscriptions.Disposable = Disposable.Combine(passed, completed);
    }

    public void Stop()
    {
        _onNodeCompleted = null;
        _subscriptions.Disposable = null;
    }

    /// <summary>
    /// The index must be beyond the step: waiting for step 3, an index of 3 is not enough and 4 is.
    /// A completed tutorial passes whatever its index.
    /// </summary>
    private bool IsStepPassed() => _tutorial.IsCompleted || _tutorial.StepIndex.CurrentValue > _stepIndex;

    private void Succeed()
    {
        // Dropped before the report, so that a new run started by the callback keeps its own
        // subscriptions.
        _subscriptions.Disposable = null;
        NodeCompletion.Report(ref _onNodeCompleted, NodeStatus.Success);
    }

    public sealed class Factory(FrameProvider frames, IDisposer disposer) : IFactory<ITutorialProvider, int, AwaitTutorialStepNode>
    {
        public AwaitTutorialStepNode Create(ITutorialProvider tutorial, int stepIndex)
        {
            var node = new AwaitTutorialStepNode(tutorial, stepIndex, frames);
            node.Inject(disposer);
            return node;
        }
    }
}
