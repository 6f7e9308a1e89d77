using Brasserio.Features.AreaStaff;
using R3;

namespace Brasserio.Features.Actors;

/// <summary>One staff slot of an area, hired or not; its actor works while it is hired.</summary>
public interface IStaffMemberProvider
{
    StaffType StaffType { get; }
    ReadOnlyReactiveProperty<bool> IsHired { get; }
}
