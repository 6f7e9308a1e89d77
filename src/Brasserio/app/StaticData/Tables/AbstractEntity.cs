/*
 * Gives a table its rows and lets a caller fill them without knowing the row type. The columns are
 * built once per row type from the source-generated JSON metadata, whose getters and setters reach
 * the row's fields. Through ITableRows a caller reads the columns, creates rows and hands the
 * finished list to Fill, which replaces what Params returns.
 */
using System.Text.Json.Serialization.Metadata;

namespace Brasserio.Services.StaticData.Tables;

/// <summary>A data table: one ordered list of rows, filled from its file when the pack loads.</summary>
public abstract class AbstractEntity<TParam> : IEntity, ITableRows
    where TParam : class, new()
{
    // A row's public fields in declaration order: the columns of its file.
    private static readonly TableColumn[] Columns = ColumnsOf(typeof(TParam));

    private IReadOnlyList<TParam> _params = [];

    public IReadOnlyList<TParam> Params
    {
        get => _params;
        init => _params = value;
    }

    Type IEntity.RowType => typeof(TParam);
    IReadOnlyList<object> IEntity.Rows => Params;

    TableColumn[] ITableRows.Columns => Columns;

    object ITableRows.NewRow() => new TParam();

    void ITableRows.Fill(IReadOnlyList<object> rows)
    {
        // Copying into a typed array makes a row of another type fail its cast before _params
        // changes.
        var filled = new TParam[rows.Count];
        for (var i = 0; i < filled.Length; i++) filled[i] = (TParam)rows[i];
        _params = filled;
    }

    private static TableColumn[] ColumnsOf(Type row)
    {
        // A row type missing from TableRowsJson fails inside the static initializer, so callers
        // see the message wrapped in a TypeInitializationException.
        var info = TableRowsJson.Default.GetTypeInfo(row)
                   ?? throw new InvalidOperationException($"The row of {typeof(AbstractEntity<TParam>).Name}, {row.FullName}, is not listed in {nameof(TableRowsJson)}.");
        return info.Properties.Select(Column).ToArray();

        TableColumn Column(JsonPropertyInfo property) =>
            new(property.Name, property.PropertyType,
                property.Get ?? throw new InvalidOperationException($"{row.FullName}.{property.Name} cannot be read."),
                property.Set ?? throw new InvalidOperationException($"{row.FullName}.{property.Name} cannot be set."));
    }
}
