using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>The power manager wanders between the generators it maintains.</summary>
public sealed class PowerManagerBehaviourTreeFactory(ActionNodeFactories nodes) : AbstractSpecialBehaviourTreeFactory(nodes)
{
    protected override IBehaviourTreeNode Create() => WanderBetween(Interaction.MaintainGenerator);
}
