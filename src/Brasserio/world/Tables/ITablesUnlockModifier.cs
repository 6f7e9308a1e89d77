namespace Brasserio.Features.Tables;

public interface ITablesUnlockModifier : ITablesUnlockProvider
{
    /// <summary>Buys the next locked table of the type; false, with nothing taken and nothing reported, when it cannot.</summary>
    bool UnlockTable(TableType type);
}
