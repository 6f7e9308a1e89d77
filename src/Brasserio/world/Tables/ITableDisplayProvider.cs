using R3;

namespace Brasserio.Features.Tables;

public interface ITableDisplayProvider
{
    /// <summary>How many tables of the restaurant on screen are taken by guests.</summary>
    ReadOnlyReactiveProperty<int> OccupiedTables { get; }
}
