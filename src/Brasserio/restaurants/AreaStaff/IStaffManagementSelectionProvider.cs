using R3;

namespace Brasserio.Features.AreaStaff;

/// <summary>The one staff area the staff tab shows.</summary>
public interface IStaffManagementSelectionProvider
{
    /// <summary>Null until an area with staff is chosen.</summary>
    ReadOnlyReactiveProperty<IAreaStaffModifier?> SelectedStaffArea { get; }
}
