/*
 * Fixes the entertainer tree to staff type Entertainer3 and the serving place ServeEntertainment3.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;

namespace Brasserio.Features.ActorBehaviour;

public sealed class Entertainer3BehaviourTreeFactory(ActionNodeFactories nodes, StaffNodeFactories staffNodes)
    : EntertainerBehaviourTreeFactory(nodes, staffNodes, StaffType.Entertainer3, Interaction.ServeEntertainment3);
