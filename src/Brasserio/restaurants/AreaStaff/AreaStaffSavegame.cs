/*
 * One staff type's saved count; OldStaffTypeNumbersRepair finds StaffType in JSON by this field's
 * name.
 */
using Brasserio.Features.AreaStaff;

namespace Brasserio.Features.AreaStaff.Persistence;

public sealed class AreaStaffSavegame
{
    public StaffType StaffType;
    public int CurrentStaffCount;
}
