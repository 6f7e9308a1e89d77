using Brasserio.Features.ActionNodes;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>What the scripted tutorial guest's trees need besides a guest's nodes: the tutorials and the nodes that wait for and talk to them.</summary>
public sealed class TutorialNodeFactories(
    ITutorialCollectionProvider tutorials,
    IFactory<ITutorialProvider, int, AwaitTutorialStepNode> awaitTutorialStep,
    IFactory<TutorialEvent, PublishTutorialEventNode> publishTutorialEvent)
{
    public ITutorialCollectionProvider Tutorials => tutorials;
    public IFactory<ITutorialProvider, int, AwaitTutorialStepNode> AwaitTutorialStep => awaitTutorialStep;
    public IFactory<TutorialEvent, PublishTutorialEventNode> PublishTutorialEvent => publishTutorialEvent;
}
