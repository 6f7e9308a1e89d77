/*
 * Keeps whether one staff member is hired as observable state that starts false; readers get it
 * read-only and changes go through SetIsHired.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Actors;

public sealed class StaffMemberModel : AbstractDisposableFeature, IStaffMemberProvider, IStaffMemberModifier
{
    private readonly ReactiveProperty<bool> _isHired;

    public StaffMemberModel(StaffType staffType)
    {
        StaffType = staffType;
        _isHired = new ReactiveProperty<bool>(false).AddTo(Disposer);
    }

    public StaffType StaffType { get; }
    public ReadOnlyReactiveProperty<bool> IsHired => _isHired;

    /// <summary>
    /// Setting the value it already holds notifies no subscriber.
    /// </summary>
    public void SetIsHired(bool isHired) => _isHired.Value = isHired;
}
