/*
 * Bundles the injected factories of guest nodes so that a tree factory can take one dependency
 * instead of eleven. Each property hands back the constructor argument unchanged, and no node is
 * made until a caller uses the factory. In each type the last argument is the node produced and
 * those before it are what the caller must supply, normally the objects of the one actor whose
 * tree is being built.
 */
using Brasserio.Features.ActionNodes;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>The factories of the nodes only guests' trees use: the lobby, the meal, the bill, the car park and what to pay next.</summary>
public sealed class CustomerNodeFactories(
    IFactory<IActorBlackboard, IActorStateModifier, OrderMealNode> orderMeal,
    IFactory<IActorBlackboard, IActorStateProvider, WaitForMealNode> waitForMeal,
    IFactory<IActorBlackboard, IActorStateModifier, EatMealNode> eatMeal,
    IFactory<IActorBlackboard, IActorStateModifier, WaitForLobbyNode> waitForLobby,
    IFactory<IActorBlackboard, IActorStateProvider, WaitForHostNode> waitForHost,
    IFactory<IActorStateModifier, EndBusinessNode> endBusiness,
    IFactory<IActorBlackboard, IActorStateModifier, EnterParkingNode> enterParking,
    IFactory<IActorBlackboard, IActorStateModifier, ExitParkingNode> exitParking,
    IFactory<IActorBlackboard, RequestParkedCarNode> requestParkedCar,
    IFactory<IActorBlackboard, RequestEarnCustomerPointsNode> requestEarnCustomerPoints,
    IFactory<IActorBlackboard, EarnCashInteraction, RequestEarnInteractionNode> requestEarnCash)
{
    public IFactory<IActorBlackboard, IActorStateModifier, OrderMealNode> OrderMeal => orderMeal;
    /// <summary>
    /// Takes the state provider, which reads the actor's state, where ordering and eating take the
    /// modifier.
    /// </summary>
    public IFactory<IActorBlackboard, IActorStateProvider, WaitForMealNode> WaitForMeal => waitForMeal;
    public IFactory<IActorBlackboard, IActorStateModifier, EatMealNode> EatMeal => eatMeal;
    public IFactory<IActorBlackboard, IActorStateModifier, WaitForLobbyNode> WaitForLobby => waitForLobby;
    public IFactory<IActorBlackboard, IActorStateProvider, WaitForHostNode> WaitForHost => waitForHost;
    /// <summary>
    /// Needs no blackboard, only the state modifier.
    /// </summary>
    public IFactory<IActorStateModifier, EndBusinessNode> EndBusiness => endBusiness;
    public IFactory<IActorBlackboard, IActorStateModifier, EnterParkingNode> EnterParking => enterParking;
    public IFactory<IActorBlackboard, IActorStateModifier, ExitParkingNode> ExitParking => exitParking;
    public IFactory<IActorBlackboard, RequestParkedCarNode> RequestParkedCar => requestParkedCar;
    public IFactory<IActorBlackboard, RequestEarnCustomerPointsNode> RequestEarnCustomerPoints => requestEarnCustomerPoints;
    /// <summary>
    /// The caller also passes an EarnCashInteraction, so one factory serves nodes for different
    /// interactions.
    /// </summary>
    public IFactory<IActorBlackboard, EarnCashInteraction, RequestEarnInteractionNode> RequestEarnCash => requestEarnCash;
}
