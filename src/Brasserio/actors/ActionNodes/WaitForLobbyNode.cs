/*
 * Queues the group's lobby place and races two outcomes: the place turning InProgress gives
 * success, the patience timer running out gives failure. Both meet in Complete, which lets the
 * first one through and uses End to shut down the subscription and the timer before reporting.
 * Stop shares End but reports nothing, and it also runs LobbyPlaceWatch.Leave, which neither
 * outcome does.
 */
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Features.Lobby;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// The group on its lobby place joins the lobby queue and waits for a host to start with it, as long as its table
/// patience lasts; giving up takes the place out of the queue, the others keeping their order.
/// </summary>
public sealed class WaitForLobbyNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IActorBlackboard _blackboard;
    private readonly IActorStateModifier _actor;
    private readonly ILobbyQueueProvider _queue;
    private readonly RestartableTimer _patience;
    private readonly IWaitTimeDataComponent _waitTime;
    private readonly SerialDisposable _pending;
    private ILobbyInteractionProvider? _place;
    private Action<NodeStatus>? _onNodeCompleted;

    public WaitForLobbyNode(IActorBlackboard blackboard, IActorStateModifier actor, ILobbyQueueProvider queue, TimeProvider clock)
    {
        _blackboard = blackboard;
        _actor = actor;
        _queue = queue;
        _patience = new RestartableTimer(clock, LosePatience).AddTo(Disposer);
        _waitTime = actor.Get<IWaitTimeDataComponent>();
        _pending = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        if (_blackboard.NextInteractionProvider.View() is not ILobbyInteractionProvider place)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        _place = place;
        _onNodeCompleted = onNodeCompleted;
        // Queued before subscribing, so the first state OnState receives is the one after joining
        // the queue.
        place.Queue();
        // The lobby wait is measured with the table's patience, so the lobby's wait-time card does not stretch it.
        var patience = TimeSpan.FromSeconds(_waitTime.GetMaxWaitTime(InteractionWaitTime.Table));
        // Started before the subscription: if the replayed state is already InProgress, End stops
        // the timer at once, whereas a timer started afterwards would run on past completion.
        _patience.Start(patience);
        var watch = place.State.Subscribe(this, static (state, node) => node.OnState(state));
        // The callback is null here if subscribing has already completed the node, which tells
        // Hold that the wait is over.
        _pending.Hold(watch, _onNodeCompleted is not null);
    }

    public void Stop()
    {
        LobbyPlaceWatch.Leave(_blackboard, _actor);
        End();
    }

    private void OnState(LobbyInteractionState state)
    {
        if (state == LobbyInteractionState.InProgress) Complete(NodeStatus.Success);
    }

    private void LosePatience()
    {
        _actor.ReactToQuitQueue();
        // The place is set, since Execute stores it before starting the timer. It leaves the queue
        // before Failure is reported, so the tree goes on with the group no longer queued.
        _queue.Remove(_place!);
        Complete(NodeStatus.Failure);
    }

    private void Complete(NodeStatus status)
    {
        // A null callback means the node has completed or been stopped, so a late second outcome
        // is ignored.
        if (_onNodeCompleted is not { } onNodeCompleted) return;
        // End clears the field, hence the local copy; running it first also keeps it from wiping
        // the state of a new Execute made inside the callback.
        End();
        onNodeCompleted(status);
    }

    private void End()
    {
        _onNodeCompleted = null;
        _pending.Disposable = null;
        _patience.Stop();
    }

    public sealed class Factory(ILobbyQueueProvider queue, TimeProvider clock, IDisposer disposer)
        : IFactory<IActorBlackboard, IActorStateModifier, WaitForLobbyNode>
    {
        public WaitForLobbyNode Create(IActorBlackboard blackboard, IActorStateModifier actor)
        {
            var node = new WaitForLobbyNode(blackboard, actor, queue, clock);
            node.Inject(disposer);
            return node;
        }
    }
}
