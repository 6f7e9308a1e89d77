namespace Brasserio.Services.StaticData.Tables;

/// <summary>A data table: one ordered list of rows, filled from its file when the pack loads.</summary>
public abstract class AbstractEntity<TParam> : IEntity where TParam : class, new()
{
    public IReadOnlyList<TParam> Params { get; init; } = [];

    Type IEntity.RowType => typeof(TParam);
    IReadOnlyList<object> IEntity.Rows => Params;
}
