using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.StaffWages;

public interface IStaffWagesProvider
{
    /// <summary>Every staffed area's daily wages together.</summary>
    ReadOnlyReactiveProperty<double> TotalWageCost { get; }

    /// <summary>An area and how many of its staff a shift-end payroll dismissed; only counts of one or more.</summary>
    Observable<(AreaType AreaType, int Count)> FiredStaffByArea { get; }
}
