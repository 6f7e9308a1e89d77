/*
 * Holds a behaviour tree until the resolver finds a dirty table for the actor. Execute keeps the
 * callback and starts a repeating timer, Poll asks the resolver at each tick, and the first hit
 * stops the timer and reports Success. There is no time limit and no Failure, so a wait ends by a
 * hit or by Stop.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.CleaningRoom;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>Waits until some table is dirty, looking every half second; the first look is half a second after the start.</summary>
public sealed class AwaitDirtyTableNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private static readonly TimeSpan PollingInterval = TimeSpan.FromSeconds(0.5);

    private readonly IActorStateProvider _actor;
    private readonly ICleanTableInteractionResolver _dirtyTables;
    private readonly RestartableTimer _poll;
    private Action<NodeStatus>? _onNodeCompleted;

    public AwaitDirtyTableNode(IActorStateProvider actor, ICleanTableInteractionResolver dirtyTables, TimeProvider clock)
    {
        _actor = actor;
        _dirtyTables = dirtyTables;
        _poll = new RestartableTimer(clock, Poll).AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _onNodeCompleted = onNodeCompleted;
        _poll.Start(PollingInterval, PollingInterval);
    }

    /// <summary>
    /// Drops the callback as well as the timer, so a stopped wait reports nothing to the tree.
    /// </summary>
    public void Stop()
    {
        _onNodeCompleted = null;
        _poll.Stop();
    }

    private void Poll()
    {
        if (!_dirtyTables.TryFindInteraction(_actor.EntityCount, out _)) return;
        // Stopped before reporting, because the callback may run this node again and a later stop
        // would end that new wait.
        _poll.Stop();
        NodeCompletion.Report(ref _onNodeCompleted, NodeStatus.Success);
    }

    public sealed class Factory(ICleanTableInteractionResolver dirtyTables, TimeProvider clock, IDisposer disposer)
        : IFactory<IActorStateProvider, AwaitDirtyTableNode>
    {
        public AwaitDirtyTableNode Create(IActorStateProvider actor)
        {
            var node = new AwaitDirtyTableNode(actor, dirtyTables, clock);
            node.Inject(disposer);
            return node;
        }
    }
}
