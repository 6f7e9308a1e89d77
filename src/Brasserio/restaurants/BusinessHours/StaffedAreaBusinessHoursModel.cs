/*
 * Turns the shift of the staff type mapped to an area into that room's opening hours, read once at
 * construction.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.GameTime;
using Brasserio.Features.Rooms;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.BusinessHours;

/// <summary>A room open during its staff's shift, each end cut to a whole minute.</summary>
public sealed class StaffedAreaBusinessHoursModel(AreaType areaType, IGameTimeProvider gameTime, IAreaStaffCollectionProvider staff)
    : AbstractBusinessHoursModel(gameTime, Shift(staff, areaType)), IAreaBusinessHoursProvider
{
    public AreaType AreaType { get; } = areaType;

    /// <summary>
    /// Static because it runs for the base constructor's argument, before the instance exists.
    /// </summary>
    private static ReadOnlyRange<int> Shift(IAreaStaffCollectionProvider staff, AreaType areaType)
    {
        var shift = staff[areaType.ToStaffType()].ShiftRangeMinutes;
        // The casts drop fractions: 600.5 to 1200.9 becomes 600 to 1200.
        return new ReadOnlyRange<int>((int)shift.From, (int)shift.To);
    }
}
