using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;

namespace Brasserio.Features.Managers;

/// <summary>
/// The manager slots of the current restaurant. A move passes every slot through unassigned first, so a manager's
/// running ability ends and its character leaves before it is placed anew.
/// </summary>
public sealed class ManagerAssignmentCollectionModel : IManagerAssignmentCollectionModifier
{
    private readonly Dictionary<AreaType, IManagerAssignmentModifier> _byArea = new(EnumEquality<AreaType>.Instance);
    private readonly List<IManagerAssignmentModifier> _all = new();

    public ManagerAssignmentCollectionModel(IRoomsCollectionPersistence rooms, ManagerAssignmentModel.Factory factory)
    {
        foreach (var room in rooms.All)
        {
            var slot = factory.Create(room.ManagerAssignmentPersistence, room.AreaType);
            _byArea.Add(room.AreaType, slot);
            _all.Add(slot);
        }
    }

    public IReadOnlyList<IManagerAssignmentProvider> All => _all;

    public IManagerAssignmentProvider this[AreaType area] => Slot(area);

    public void Assign(ManagerId id, AreaType area)
    {
        var slot = Slot(area);
        UnAssign(id);
        slot.UnAssign();
        slot.Assign(id);
    }

    public void UnAssign(ManagerId id)
    {
        foreach (var slot in _all.Where(slot => slot.ManagerId.CurrentValue == id)) slot.UnAssign();
    }

    public void UnAssign(AreaType area) => Slot(area).UnAssign();

    private IManagerAssignmentModifier Slot(AreaType area) =>
        _byArea.TryGetValue(area, out var slot) ? slot : throw new KeyNotFoundException($"The restaurant has no room record of {area}.");
}
