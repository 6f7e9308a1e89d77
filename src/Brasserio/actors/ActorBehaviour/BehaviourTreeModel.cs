using Brasserio.Features.ActorState;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// Starts, stops and restarts one actor's tree. The blackboard is emptied at every start; whatever the root
/// reports, the model stops, so a tree runs once per start and trees that run for ever loop inside themselves.
/// </summary>
public sealed class BehaviourTreeModel : AbstractDisposableFeature, IBehaviourTreeModel
{
    private readonly IActorBlackboard _actorBlackboard;
    private readonly BehaviourTree _behaviourTree;
    private readonly FrameWait _restart;
    private readonly ReactiveProperty<bool> _isActive;
    private readonly Action<NodeStatus> _onRootCompleted;

    public BehaviourTreeModel(IActorBlackboard actorBlackboard, BehaviourTree behaviourTree, FrameProvider frames)
    {
        _actorBlackboard = actorBlackboard;
        _behaviourTree = behaviourTree;
        _restart = new FrameWait(frames, StartDeferred).AddTo(Disposer);
        _isActive = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _onRootCompleted = _ => StopTree();
    }

    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public void Start()
    {
        if (_isActive.Value) throw new InvalidOperationException("Cannot start AI: Already running");
        _isActive.Value = true;
        _actorBlackboard.Reset();
        _behaviourTree.StartNode.Execute(_onRootCompleted);
    }

    /// <summary>Also drops a restart still waiting for its frame: a stopped actor stays stopped.</summary>
    public void Stop()
    {
        _restart.Cancel();
        StopTree();
    }

    public void Restart()
    {
        if (!_isActive.Value)
        {
            Start();
            return;
        }
        StopTree();
        // A newer restart replaces, and so cancels, one still pending.
        _restart.Start(1);
    }

    private void StartDeferred()
    {
        // Someone started the actor in the frame between: that run stands.
        if (!_isActive.Value) Start();
    }

    private void StopTree()
    {
        _behaviourTree.StartNode.Stop();
        _isActive.Value = false;
    }
}
