/*
 * Registers the factories that behaviour trees use to obtain their action nodes, along with the
 * guest payment service. Nodes with a Factory class of their own are bound through Single and As,
 * under an IFactory type that ends in the node and lists the creation arguments before it. The
 * others go through bind.Factory, which names the argument and then the node twice. That closed
 * IFactory type is the contract with the code that asks for a factory: changing, adding or
 * reordering an argument makes it a different type, so the node's Factory, this binding and the
 * requesting code must change together.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Actors;
using Brasserio.Features.ActorState;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes.Installation;

/// <summary>The action nodes' factories of the game scope, which the tree factories fill their trees with.</summary>
public sealed class ActionNodesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // The waypoint may be null here, unlike for EnterWorldNode below. For a reference type the
        // question mark is only a compile-time annotation and does not make a separate service
        // type.
        bind.Single<GoToNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, IWaypoint?, GoToNode>>();
        bind.Single<EnterWorldNode.Factory>().As<IFactory<IActorStateModifier, IWaypoint, EnterWorldNode>>();
        // Both arguments are doubles, so the compiler cannot notice a caller that swaps them.
        bind.Single<WaitRandomNode.Factory>().As<IFactory<double, double, WaitRandomNode>>();
        bind.Factory<double, DecideRandomNode, DecideRandomNode>();
        // This binding and the next take the same AreaType argument, so only the node type tells
        // them apart.
        bind.Factory<AreaType, AssertAreaUnlockedNode, AssertAreaUnlockedNode>();
        bind.Factory<AreaType, AssertAreaAvailableNode, AssertAreaAvailableNode>();
        bind.Factory<IActorStateModifier, LocomotionMode, EnterLocomotionNode, EnterLocomotionNode>();
        bind.Factory<ActorEvent, PublishActorEventNode, PublishActorEventNode>();

        // The request nodes with the same three arguments differ only in the last type, so a
        // copied line needs its node changed in both places.
        bind.Single<RequestInteractNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, Interaction, RequestInteractNode>>();
        bind.Single<RequestQueueEntryNode.Factory>().As<IFactory<IActorBlackboard, Interaction, RequestQueueEntryNode>>();
        bind.Single<RequestRandomInteractNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, Interaction, RequestRandomInteractNode>>();
        bind.Single<RequestRandomAreaInteractNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, Interaction, RequestRandomAreaInteractNode>>();
        bind.Single<AwaitRequestInteractNode.Factory>().As<IFactory<IActorStateModifier, Interaction, AwaitRequestInteractNode>>();
        bind.Single<EnterInteractionNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, EnterInteractionNode>>();
        bind.Single<ExitInteractionNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, ExitInteractionNode>>();
        bind.Single<WaitInteractionNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, WaitInteractionNode>>();
        // The one binding here that is not a node factory: consumers ask for the interface, so the
        // implementation can be exchanged on this line.
        bind.Single<GuestPayments>().As<IGuestPayments>();
        // Takes the state provider where most neighbours take the modifier. The two are different
        // types, so a factory asked for with the wrong one does not match this binding.
        bind.Single<EarnCashNode.Factory>().As<IFactory<IActorBlackboard, IActorStateProvider, EarnCashNode>>();
        bind.Single<QuitEmploymentNode.Factory>().As<IFactory<IStaffMemberProvider, IActorStateModifier, QuitEmploymentNode>>();

        bind.Single<OrderMealNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, OrderMealNode>>();
        bind.Single<WaitForMealNode.Factory>().As<IFactory<IActorBlackboard, IActorStateProvider, WaitForMealNode>>();
        bind.Single<EatMealNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, EatMealNode>>();
        bind.Single<WaitForLobbyNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, WaitForLobbyNode>>();
        bind.Single<WaitForHostNode.Factory>().As<IFactory<IActorBlackboard, IActorStateProvider, WaitForHostNode>>();
        bind.Single<EndBusinessNode.Factory>().As<IFactory<IActorStateModifier, EndBusinessNode>>();
        bind.Single<EnterParkingNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, EnterParkingNode>>();
        bind.Single<ExitParkingNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, ExitParkingNode>>();
        bind.Single<RequestParkedCarNode.Factory>().As<IFactory<IActorBlackboard, RequestParkedCarNode>>();
        bind.Single<RequestEarnCustomerPointsNode.Factory>().As<IFactory<IActorBlackboard, RequestEarnCustomerPointsNode>>();
        // Declared with EarnCashInteraction rather than the general Interaction used above, so a
        // request must name that exact type.
        bind.Single<RequestEarnInteractionNode.Factory>().As<IFactory<IActorBlackboard, EarnCashInteraction, RequestEarnInteractionNode>>();

        bind.Single<CookOrderNode.Factory>().As<IFactory<IActorStateModifier, CookOrderNode>>();
        bind.Single<WaitForTableNode.Factory>().As<IFactory<IActorBlackboard, WaitForTableNode>>();
        bind.Single<ServeTableNode.Factory>().As<IFactory<IActorBlackboard, ServeTableNode>>();
        bind.Single<WelcomeGuestNode.Factory>().As<IFactory<IActorStateModifier, WelcomeGuestNode>>();
        bind.Single<AwaitDirtyTableNode.Factory>().As<IFactory<IActorStateProvider, AwaitDirtyTableNode>>();
        bind.Single<RequestDirtyTableNode.Factory>().As<IFactory<IActorBlackboard, IActorStateProvider, RequestDirtyTableNode>>();
        bind.Single<CleanTableNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, CleanTableNode>>();
        bind.Single<AssertDirtyTableExistsNode.Factory>().As<IFactory<IActorStateProvider, AssertDirtyTableExistsNode>>();
        bind.Single<StartShiftNode.Factory>().As<IFactory<IAreaStaffProvider, StartShiftNode>>();
        // Ending a shift needs the actor's state modifier besides the staff provider; starting one
        // is created from the staff provider alone.
        bind.Single<EndShiftNode.Factory>().As<IFactory<IAreaStaffProvider, IActorStateModifier, EndShiftNode>>();
        bind.Single<CookDeliveryNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, CookDeliveryNode>>();

        // The argument is itself a tree node, so the child has to be created before the node that
        // wraps it.
        bind.Single<PollUntilSuccessNode.Factory>().As<IFactory<IBehaviourTreeNode, PollUntilSuccessNode>>();

        // The step is a plain int, so its type does not stop a caller from passing an unrelated
        // number.
        bind.Single<AwaitTutorialStepNode.Factory>().As<IFactory<ITutorialProvider, int, AwaitTutorialStepNode>>();
        bind.Factory<TutorialEvent, PublishTutorialEventNode, PublishTutorialEventNode>();

        bind.Single<InstantCashNode.Factory>().As<IFactory<IActorStateProvider, InstantCashNode>>();

        bind.Single<ManagerAreaNode.Factory>().As<IFactory<IActorStateProvider, ManagerAreaNode>>();
    }
}
