using Brasserio.Packages.BehaviourTree;
using Brasserio.Services.Device;

namespace Brasserio.Features.ActionNodes;

/// <summary>Succeeds with the given chance in percent: 100 always, a negative chance never.</summary>
public sealed class DecideRandomNode(double successChance, IRandomNumberService random) : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted) =>
        onNodeCompleted(successChance >= random.Range(0f, 100f) ? NodeStatus.Success : NodeStatus.Failure);

    public void Stop() { }
}
