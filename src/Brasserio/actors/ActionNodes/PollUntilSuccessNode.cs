using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// Runs its node again half a second after each failure until it succeeds. Staff who find no free place wait for one
/// instead of ending their tree, which would leave them off work for the rest of the day while still paid.
/// </summary>
public sealed class PollUntilSuccessNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private static readonly TimeSpan PollingInterval = TimeSpan.FromSeconds(0.5);

    private readonly IBehaviourTreeNode _node;
    private readonly RestartableTimer _retry;
    private readonly Action<NodeStatus> _onChildCompleted;
    private Action<NodeStatus>? _onNodeCompleted;

    public PollUntilSuccessNode(IBehaviourTreeNode node, TimeProvider clock)
    {
        _node = node;
        _retry = new RestartableTimer(clock, Retry).AddTo(Disposer);
        _onChildCompleted = OnChildCompleted;
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _onNodeCompleted = onNodeCompleted;
        _node.Execute(_onChildCompleted);
    }

    public void Stop()
    {
        _onNodeCompleted = null;
        _retry.Stop();
        _node.Stop();
    }

    private void OnChildCompleted(NodeStatus status)
    {
        if (_onNodeCompleted is null) return;
        if (status == NodeStatus.Success)
        {
            NodeCompletion.Report(ref _onNodeCompleted, NodeStatus.Success);
            return;
        }
        _retry.Start(PollingInterval);
    }

    private void Retry() => _node.Execute(_onChildCompleted);

    public sealed class Factory(TimeProvider clock, IDisposer disposer) : IFactory<IBehaviourTreeNode, PollUntilSuccessNode>
    {
        public PollUntilSuccessNode Create(IBehaviourTreeNode node)
        {
            var poll = new PollUntilSuccessNode(node, clock);
            poll.Inject(disposer);
            return poll;
        }
    }
}
