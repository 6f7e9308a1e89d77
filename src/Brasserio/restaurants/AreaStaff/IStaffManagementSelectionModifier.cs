/*
 * Adds writing to the staff selection; the parameter type admits no null to clear it.
 */
namespace Brasserio.Features.AreaStaff;

public interface IStaffManagementSelectionModifier : IStaffManagementSelectionProvider
{
    void SetSelectedStaffArea(IAreaStaffModifier value);
}
