using Brasserio.Features.ActionNodes;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// The instant cash character's visit: in from the world entry, to its spot, the offer, and back out. A failed
/// step ends the visit where the character stands.
/// </summary>
public sealed class InstantCashBehaviourTreeFactory(ActionNodeFactories nodes, IFactory<IActorStateProvider, InstantCashNode> instantCash)
    : AbstractSpecialBehaviourTreeFactory(nodes)
{
    protected override IBehaviourTreeNode Create() => Builder()
        .Sequence()
            .Do(EnterWorld(WorldLocation.WorldEntry))
            .Do(RequestInteract(Interaction.InstantCash))
            .Do(GoTo())
            .Do(EnterInteraction())
            .Do(instantCash.Create(ActorStateProvider))
            .Do(ExitInteraction())
            .Do(GoTo(WorldLocation.WorldEntry))
        .End()
        .Build();
}
