/*
 * Holds the manager id given at construction, which does not change during the component's life.
 */
using Brasserio.Features.Managers;

namespace Brasserio.Features.ActorDataComponents;

public sealed class ManagerDataComponent(ManagerId managerId) : AbstractActorDataComponent, IManagerDataComponent
{
    public ManagerId ManagerId { get; } = managerId;
}
