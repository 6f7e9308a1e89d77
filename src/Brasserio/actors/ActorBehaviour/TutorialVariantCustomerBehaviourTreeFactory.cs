/*
 * Builds a short guest visit from two private or inherited subtrees and a walk out. Create splices
 * the table part, then the toilet part, into one sequence, so each starts only after the one
 * before has succeeded.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>The optional tutorial's guest: straight to a table, tells the tutorial when it sits down, eats, pays and leaves.</summary>
public sealed class TutorialVariantCustomerBehaviourTreeFactory(ActionNodeFactories nodes, CustomerNodeFactories customerNodes,
    TutorialNodeFactories tutorialNodes) : AbstractTutorialCustomerBehaviourTreeFactory(nodes, customerNodes, tutorialNodes)
{
    protected override IBehaviourTreeNode Create() => Builder()
        .Sequence()
            .Splice(TutorialTableSubTree())
            .Splice(ToiletSubTree())
            .Do(GoTo(WorldLocation.WorldEntry))
        .End()
        .Build();

    /// <summary>
    /// Order matters: the table is requested first because GoTo without a location has no target of
    /// its own, and the interaction is left only after the meal has succeeded.
    /// </summary>
    private IBehaviourTreeNode TutorialTableSubTree() => Builder()
        .Sequence()
            .Do(RequestInteract(Interaction.Table))
            .Do(GoTo())
            .Do(EnterInteraction())
            .Splice(SeatedMeal())
            .Do(ExitInteraction())
        .End()
        .Build();
}
