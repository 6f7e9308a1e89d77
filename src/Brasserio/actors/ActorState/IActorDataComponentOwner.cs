using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;

namespace Brasserio.Features.ActorState;

public interface IActorDataComponentOwner
{
    ActorType ActorType { get; }

    /// <summary>Adds the component under its concrete class, once per class; returns the owner so attaches chain.</summary>
    IActorDataComponentOwner Attach(IActorDataComponent component);

    /// <summary>The first attached component, in attach order, of kind <typeparamref name="M"/>; throws when there is none.</summary>
    M Get<M>() where M : class;

    bool TryGet<M>(out M component) where M : class;
}
