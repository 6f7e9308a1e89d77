using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// The start tutorial's guest: it waits for the tutorial at the entrance, in the lobby, at the table and before it
/// leaves the table, and tells the tutorial when it reaches the entrance, passes the lobby and sits down.
/// </summary>
public sealed class TutorialCustomerBehaviourTreeFactory(ActionNodeFactories nodes, CustomerNodeFactories customerNodes, TutorialNodeFactories tutorialNodes)
    : AbstractTutorialCustomerBehaviourTreeFactory(nodes, customerNodes, tutorialNodes)
{
    private const int ArrivesAtStep = 4;
    private const int WelcomedAtStep = 5;
    private const int OrdersAtStep = 7;
    private const int LeavesTableAtStep = 37;

    protected override IBehaviourTreeNode Create() => Builder()
        .Sequence()
            .Do(AwaitTutorialStep(TutorialId.StartGameTutorial, ArrivesAtStep))
            .Splice(TutorialLobbySubTree())
            .Splice(TutorialTableSubTree())
            .Splice(ToiletSubTree())
            .Do(GoTo(WorldLocation.WorldEntry))
        .End()
        .Build();

    private IBehaviourTreeNode TutorialLobbySubTree() => Builder()
        .Sequence()
            .Do(RequestInteract(Interaction.LobbyQueue))
            .Do(GoTo())
            .Do(NotifyTutorial(TutorialEvent.CustomerAtEntrance))
            .Do(EnterInteraction())
            .Do(AwaitTutorialStep(TutorialId.StartGameTutorial, WelcomedAtStep))
            .Do(WaitForLobby())
            .Do(WaitForHost())
            .Do(ExitInteraction())
        .End()
        .Build();

    private IBehaviourTreeNode TutorialTableSubTree() => Builder()
        .Sequence()
            .Do(RequestInteract(Interaction.Table))
            .Do(NotifyTutorial(TutorialEvent.CustomerThroughLobby))
            // The lobby's income; unlike a guest's visit, nothing to pay here fails the tree.
            .Do(Earn())
            .Do(GoTo())
            .Do(EnterInteraction())
            .Do(AwaitTutorialStep(TutorialId.StartGameTutorial, OrdersAtStep))
            .Splice(SeatedMeal())
            .Do(AwaitTutorialStep(TutorialId.StartGameTutorial, LeavesTableAtStep))
            .Do(ExitInteraction())
        .End()
        .Build();
}
