/*
 * Hires or fires staff area by area, running one debug call on each entry of a list taken in the
 * constructor.
 */
using System.ComponentModel;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Cheats;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.RestaurantCheats;

/// <summary>Hires or fires all staff of the restaurant loaded when the container was made.</summary>
[Category("Staff")]
public sealed class StaffCheatContainer : AbstractCheatContainer
{
    private readonly IReadOnlyList<IAreaStaffDebugModifier> _staff;

    /// <summary>
    /// ToArray runs the cast at once, so a modifier without the debug interface throws here and not
    /// at the first button press.
    /// </summary>
    public StaffCheatContainer(IDisposer disposer, IAreaStaffCollectionProvider staff) : base(disposer) =>
        _staff = staff.OrderedModifiers.Cast<IAreaStaffDebugModifier>().ToArray();

    [Sort(10), DisplayName("Hire all")]
    public void HireAll()
    {
        foreach (var area in _staff) area.HireAll();
    }

    [Sort(11), DisplayName("Fire all")]
    public void FireAll()
    {
        foreach (var area in _staff) area.ResetToMin();
    }
}
