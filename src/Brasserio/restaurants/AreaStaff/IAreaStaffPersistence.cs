using R3;

namespace Brasserio.Features.AreaStaff.Persistence;

public interface IAreaStaffPersistence
{
    StaffType StaffType { get; }

    /// <summary>Written straight into the record.</summary>
    ReactiveProperty<int> CurrentStaffCount { get; }
}
