using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>The office manager (and the avatar and two legendary cards in that role) wanders between the manage places.</summary>
public sealed class OfficeManagerBehaviourTreeFactory(ActionNodeFactories nodes) : AbstractSpecialBehaviourTreeFactory(nodes)
{
    protected override IBehaviourTreeNode Create() => WanderBetween(Interaction.Manage);
}
