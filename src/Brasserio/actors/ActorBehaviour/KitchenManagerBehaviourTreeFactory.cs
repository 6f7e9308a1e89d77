using Brasserio.Features.ActorState;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// The head chef keeps the chefs' hours without being one of them: it waits at a manage-cooks place for the shift,
/// wanders between those places while it lasts and walks out when it ends.
/// </summary>
public sealed class KitchenManagerBehaviourTreeFactory(ActionNodeFactories nodes, StaffNodeFactories staffNodes)
    : AbstractStaffBehaviourTreeFactory(nodes, staffNodes)
{
    public override StaffType StaffType => StaffType.Chef;

    /// <summary>The head chef is nobody's staff member, so its tree has no dismissal.</summary>
    public BehaviourTree CreateBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider, IActorStateModifier actorStateModifier) =>
        CreateBehaviourTree(null!, null!, actorBlackboard, actorStateProvider, actorStateModifier);

    protected override IBehaviourTreeNode Create() => Builder()
        .Sequence()
            .Sequence()
                .Do(RequestRandomInteract(Interaction.ManageCooks))
                .Do(GoTo())
                .Do(EnterInteraction())
                .Do(StartShift(StaffType.Chef))
                .Do(IdleWait())
                .Do(ExitInteraction())
                .RepeatUntil(EndShift(StaffType.Chef))
                    .Do(RequestRandomInteract(Interaction.ManageCooks))
                    .Do(GoTo())
                    .Do(EnterInteraction())
                    .Do(IdleWait())
                    .Do(ExitInteraction())
                .End()
            .End()
            .Do(GoTo(WorldLocation.WorldEntry))
        .End()
        .Build();
}
