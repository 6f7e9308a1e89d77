/*
 * Saved manager slot; unassigning changes only the state, so the id may name a former manager.
 */
using Brasserio.Features.Managers;

namespace Brasserio.Features.Managers.Persistence;

public sealed class ManagerAssignmentSavegame
{
    public ManagerId ManagerId;
    public ManagerAssignmentState AssignmentState;
}
