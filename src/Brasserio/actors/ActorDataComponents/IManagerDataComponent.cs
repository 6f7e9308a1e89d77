/*
 * Gives an actor's data the read-only id of its manager.
 */
using Brasserio.Features.Managers;

namespace Brasserio.Features.ActorDataComponents;

public interface IManagerDataComponent : IActorDataComponent
{
    ManagerId ManagerId { get; }
}
