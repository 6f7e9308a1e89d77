/*
 * Holds the saved table records, empty until tables are added.
 */
namespace Brasserio.Features.Tables.Persistence;

public sealed class TableCollectionSavegame
{
    public List<TableSavegame> Tables = new();
}
