using Brasserio.Features.ActionNodes;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>An assigned manager takes the room it holds when its tree starts and wanders between that room's wander places for good.</summary>
public sealed class AssignableManagerBehaviourTreeFactory(ActionNodeFactories nodes, IFactory<IActorStateProvider, ManagerAreaNode> managerArea)
    : AbstractAssignableManagerBehaviourTreeFactory(nodes)
{
    // The short fixed wait after the idle one keeps two wander places in a row from looking like one long stop.
    private const double SettleSeconds = 0.1;

    protected override IBehaviourTreeNode Create() => Builder()
        .Sequence()
            .Do(managerArea.Create(ActorStateProvider))
            .RepeatUntil(Infinite())
                .Do(RequestRandomAreaInteract(Interaction.ManagerWander))
                .Do(GoTo())
                .Do(EnterInteraction())
                .Do(IdleWait())
                .Do(Wait(SettleSeconds, -1))
                .Do(ExitInteraction())
            .End()
        .End()
        .Build();
}
