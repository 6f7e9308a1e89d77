using Brasserio.Features.Rooms;

namespace Brasserio.Features.Managers;

public interface IManagerAssignmentCollectionModifier : IManagerAssignmentCollectionProvider
{
    /// <summary>Puts the manager into the room, taking it out of any other room and the room's previous manager out.</summary>
    void Assign(ManagerId id, AreaType area);

    /// <summary>Takes the manager out of every slot that names it.</summary>
    void UnAssign(ManagerId id);

    void UnAssign(AreaType area);
}
