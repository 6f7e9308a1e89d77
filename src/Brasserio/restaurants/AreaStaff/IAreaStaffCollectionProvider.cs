namespace Brasserio.Features.AreaStaff;

public interface IAreaStaffCollectionProvider
{
    /// <summary>A staff type the current tier does not support is a programming error.</summary>
    IAreaStaffModifier this[StaffType staffType] { get; }

    /// <summary>By daily wage at the start of the scope, lowest first: the order payroll pays in.</summary>
    IReadOnlyList<IAreaStaffModifier> OrderedModifiers { get; }
}
