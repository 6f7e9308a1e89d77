using Brasserio.Features.ActorState;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>Picks the tree factory for an actor: a guest's by its locomotion mode.</summary>
public sealed class BehaviourTreeFactory : ICustomerBehaviourTreeFactory
{
    private readonly Dictionary<LocomotionMode, ICustomerTreeFactory> _customerTreeFactories = new();

    public BehaviourTreeFactory(IEnumerable<ICustomerTreeFactory> customerTreeFactories)
    {
        foreach (var factory in customerTreeFactories)
            if (!_customerTreeFactories.TryAdd(factory.LocomotionMode, factory))
                throw new InvalidOperationException($"Two tree factories are bound for {factory.LocomotionMode} guests");
    }

    public BehaviourTree CreateBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
        IActorStateModifier actorStateModifier, LocomotionMode locomotionMode)
    {
        if (!Enum.IsDefined(locomotionMode)) throw new ArgumentOutOfRangeException(nameof(locomotionMode), locomotionMode, null);
        if (!_customerTreeFactories.TryGetValue(locomotionMode, out var factory))
            throw new InvalidOperationException($"No tree factory is bound for {locomotionMode} guests");
        return factory.CreateBehaviourTree(actorBlackboard, actorStateProvider, actorStateModifier);
    }
}
