namespace Brasserio.Features.Managers;

public interface IManagerAssignmentModifier : IManagerAssignmentProvider
{
    void Assign(ManagerId managerId);

    /// <summary>Empties the slot; the manager's id stays, so observers know whose character leaves.</summary>
    void UnAssign();
}
