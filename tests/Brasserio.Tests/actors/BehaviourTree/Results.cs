using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Tests.Actors.BehaviourTree;

/// <summary>Runs a node and keeps every report it makes.</summary>
internal sealed class Results
{
    public List<NodeStatus> Reports { get; } = new();

    public static Results Of(IBehaviourTreeNode node)
    {
        var results = new Results();
        node.Execute(results.Reports.Add);
        return results;
    }
}
