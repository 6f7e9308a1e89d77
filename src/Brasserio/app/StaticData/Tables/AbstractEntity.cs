using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Brasserio.Services.StaticData.Tables;

/// <summary>A data table: one ordered list of rows, filled from its file when the pack loads.</summary>
public abstract class AbstractEntity<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] TParam> : IEntity, ITableRows
    where TParam : class, new()
{
    // A row's public fields in declaration order: the columns of its file.
    private static readonly FieldInfo[] Columns = typeof(TParam).GetFields(BindingFlags.Public | BindingFlags.Instance);

    private IReadOnlyList<TParam> _params = [];

    public IReadOnlyList<TParam> Params
    {
        get => _params;
        init => _params = value;
    }

    Type IEntity.RowType => typeof(TParam);
    IReadOnlyList<object> IEntity.Rows => Params;

    FieldInfo[] ITableRows.Columns => Columns;

    object ITableRows.NewRow() => new TParam();

    void ITableRows.Fill(IReadOnlyList<object> rows)
    {
        var filled = new TParam[rows.Count];
        for (var i = 0; i < filled.Length; i++) filled[i] = (TParam)rows[i];
        _params = filled;
    }
}
