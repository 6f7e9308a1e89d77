/*
 * Fixes the entertainer tree to staff type Entertainer2 and the serving place ServeEntertainment2.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;

namespace Brasserio.Features.ActorBehaviour;

public sealed class Entertainer2BehaviourTreeFactory(ActionNodeFactories nodes, StaffNodeFactories staffNodes)
    : EntertainerBehaviourTreeFactory(nodes, staffNodes, StaffType.Entertainer2, Interaction.ServeEntertainment2);
