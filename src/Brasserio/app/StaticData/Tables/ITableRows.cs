namespace Brasserio.Services.StaticData.Tables;

/// <summary>What the loader fills a table through: its columns, a new empty row, and the rows once they all read cleanly.</summary>
internal interface ITableRows
{
    TableColumn[] Columns { get; }
    object NewRow();
    void Fill(IReadOnlyList<object> rows);
}
