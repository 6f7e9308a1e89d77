/*
 * Fixes the entertainer tree to staff type Entertainer1 and the serving place ServeEntertainment1.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;

namespace Brasserio.Features.ActorBehaviour;

public sealed class Entertainer1BehaviourTreeFactory(ActionNodeFactories nodes, StaffNodeFactories staffNodes)
    : EntertainerBehaviourTreeFactory(nodes, staffNodes, StaffType.Entertainer1, Interaction.ServeEntertainment1);
