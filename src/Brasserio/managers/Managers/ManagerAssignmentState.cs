/*
 * Tells whether a room's slot holds a manager; new records start at None.
 */
namespace Brasserio.Features.Managers;

public enum ManagerAssignmentState
{
    None = 0,
    Assigned = 1,
}
