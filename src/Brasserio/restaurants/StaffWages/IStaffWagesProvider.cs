using R3;

namespace Brasserio.Features.StaffWages;

public interface IStaffWagesProvider
{
    /// <summary>Every staffed area's daily wages together.</summary>
    ReadOnlyReactiveProperty<double> TotalWageCost { get; }
}
