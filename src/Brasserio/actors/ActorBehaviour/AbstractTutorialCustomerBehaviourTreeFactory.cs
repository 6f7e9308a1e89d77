using Brasserio.Features.Tutorials;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// The base of the scripted tutorial guest's trees. Their waits are fixed and a failing step ends the whole tree where
/// the guest stands: there is no walk-out fallback and no race against closing.
/// </summary>
public abstract class AbstractTutorialCustomerBehaviourTreeFactory(ActionNodeFactories nodes, CustomerNodeFactories customerNodes,
    TutorialNodeFactories tutorialNodes) : AbstractCustomerBehaviourTreeFactory(nodes, customerNodes)
{
    // The guest settles at the table a moment before it orders.
    private const double SeatedSeconds = 0.2;

    protected IBehaviourTreeNode AwaitTutorialStep(TutorialId tutorialId, int stepIndex) =>
        tutorialNodes.AwaitTutorialStep.Create(tutorialNodes.Tutorials[tutorialId], stepIndex);

    protected IBehaviourTreeNode NotifyTutorial(TutorialEvent tutorialEvent) => tutorialNodes.PublishTutorialEvent.Create(tutorialEvent);

    /// <summary>At the table: it sits down, tells the tutorial, orders, eats, pays the kitchen and lingers a moment.</summary>
    protected IBehaviourTreeNode SeatedMeal() => Builder()
        .Sequence()
            .Do(Wait(SeatedSeconds, -1))
            .Do(NotifyTutorial(TutorialEvent.CustomerAtTable))
            .Do(OrderMeal())
            .Do(WaitForMeal())
            .Do(EatMeal())
            .Do(Earn())
            .Do(Wait(ActorBehaviourData.PostBillDelaySeconds, -1))
        .End()
        .Build();
}
