using R3;

namespace Brasserio.Features.Tables;

public interface ITablesUnlockProvider : ITablesCountUnlockProvider
{
    /// <summary>The type of every table unlocked from now on.</summary>
    Observable<TableType> OnTableUnlocked { get; }
}
