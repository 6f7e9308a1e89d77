/*
 * Routes each request for a behaviour tree to the factory that builds it. The constructor turns
 * the injected guest and staff factories into two dictionaries, so a duplicate key fails when the
 * object is built and a missing one only when a tree is asked for. The special characters skip the
 * dictionaries and go through one optional bundle, which is checked at each use.
 */
using Brasserio.Features.Actors;
using Brasserio.Features.ActorState;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Managers;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// Picks the tree factory for an actor: a guest's by its locomotion mode, a staff member's by its staff type, and
/// the special characters' by the tree asked for.
/// </summary>
public sealed class BehaviourTreeFactory : ICustomerBehaviourTreeFactory, IStaffBehaviourTreeFactory, ISpecialBehaviourTreeFactory
{
    /// <summary>
    /// Null when no bundle was supplied; read it through Special, which turns null into a clear
    /// error.
    /// </summary>
    private readonly SpecialBehaviourTreeFactories? _special;
    private readonly Dictionary<LocomotionMode, ICustomerTreeFactory> _customerTreeFactories = new(EnumEquality<LocomotionMode>.Instance);
    private readonly Dictionary<StaffType, AbstractStaffBehaviourTreeFactory> _staffTreeFactories = new(EnumEquality<StaffType>.Instance);

    /// <summary>
    /// Takes every factory under the key it reports itself, so the order of the collections does
    /// not matter. Empty collections are accepted here and show up as errors in the create methods.
    /// </summary>
    public BehaviourTreeFactory(IEnumerable<ICustomerTreeFactory> customerTreeFactories, IEnumerable<AbstractStaffBehaviourTreeFactory> staffTreeFactories,
        SpecialBehaviourTreeFactories? special = null)
    {
        _special = special;
        // TryAdd keeps the first entry and returns false on a second, which makes two factories
        // for one mode an error instead of a silent choice.
        foreach (var factory in customerTreeFactories)
            if (!_customerTreeFactories.TryAdd(factory.LocomotionMode, factory))
                throw new InvalidOperationException($"Two tree factories are bound for {factory.LocomotionMode} guests");
        foreach (var factory in staffTreeFactories)
            if (!_staffTreeFactories.TryAdd(factory.StaffType, factory))
                throw new InvalidOperationException($"Two tree factories are bound for the {factory.StaffType} staff");
    }

    public BehaviourTree CreateBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
        IActorStateModifier actorStateModifier, LocomotionMode locomotionMode)
    {
        // Separates two failures: a number outside the enum is a bad argument, while a defined
        // mode without a factory is a missing binding and throws InvalidOperationException below.
        if (!Enum.IsDefined(locomotionMode)) throw new ArgumentOutOfRangeException(nameof(locomotionMode), locomotionMode, null);
        if (!_customerTreeFactories.TryGetValue(locomotionMode, out var factory))
            throw new InvalidOperationException($"No tree factory is bound for {locomotionMode} guests");
        return factory.CreateBehaviourTree(actorBlackboard, actorStateProvider, actorStateModifier);
    }

    public BehaviourTree CreateBehaviourTree(IStaffMemberProvider staffMemberProvider, IStaffMemberModifier staffMemberModifier,
        IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider, IActorStateModifier actorStateModifier)
    {
        // The staff type is read from the member at the time of the call. Unlike the guests'
        // overload, an undefined type and an unbound one end in the same exception.
        if (!_staffTreeFactories.TryGetValue(staffMemberProvider.StaffType, out var factory))
            throw new ArgumentOutOfRangeException("StaffType", staffMemberProvider.StaffType, "No staff tree is built for this staff type");
        return factory.CreateBehaviourTree(staffMemberProvider, staffMemberModifier, actorBlackboard, actorStateProvider, actorStateModifier);
    }

    public BehaviourTree CreateOfficeManagerBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
        IActorStateModifier actorStateModifier) =>
        Special.OfficeManager.CreateBehaviourTree(actorBlackboard, actorStateProvider, actorStateModifier);

    public BehaviourTree CreatePowerMaintenanceBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
        IActorStateModifier actorStateModifier) =>
        Special.PowerManager.CreateBehaviourTree(actorBlackboard, actorStateProvider, actorStateModifier);

    public BehaviourTree CreateHeadChefBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
        IActorStateModifier actorStateModifier) =>
        Special.KitchenManager.CreateBehaviourTree(actorBlackboard, actorStateProvider, actorStateModifier);

    public BehaviourTree CreateInstantCashBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
        IActorStateModifier actorStateModifier) =>
        Special.InstantCash.CreateBehaviourTree(actorBlackboard, actorStateProvider, actorStateModifier);

    public BehaviourTree CreateAssignableManagerBehaviourTree(ManagerId managerId, IActorBlackboard actorBlackboard,
        IActorStateProvider actorStateProvider, IActorStateModifier actorStateModifier) =>
        Special.AssignableManager.CreateBehaviourTree(managerId, actorBlackboard, actorStateProvider, actorStateModifier);

    /// <summary>
    /// Evaluated only when a special tree is requested, so guest and staff trees can be built
    /// without the bundle.
    /// </summary>
    private SpecialBehaviourTreeFactories Special => _special ?? throw new InvalidOperationException("No special tree factories are bound");
}
