/*
 * Fixes the entertainer tree to staff type Entertainer4 and the serving place ServeEntertainment4.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;

namespace Brasserio.Features.ActorBehaviour;

public sealed class Entertainer4BehaviourTreeFactory(ActionNodeFactories nodes, StaffNodeFactories staffNodes)
    : EntertainerBehaviourTreeFactory(nodes, staffNodes, StaffType.Entertainer4, Interaction.ServeEntertainment4);
