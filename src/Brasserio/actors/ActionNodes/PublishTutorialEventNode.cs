using Brasserio.Features.Tutorials;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActionNodes;

/// <summary>Tells the tutorial where its scripted guest has got to.</summary>
public sealed class PublishTutorialEventNode(TutorialEvent tutorialEvent, ITutorialEventBus bus) : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        bus.Publish(tutorialEvent);
        onNodeCompleted(NodeStatus.Success);
    }

    public void Stop() { }
}
