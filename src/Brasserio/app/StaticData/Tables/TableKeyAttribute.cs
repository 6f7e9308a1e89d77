namespace Brasserio.Services.StaticData.Tables;

/// <summary>
/// The columns that identify a row. No two rows may share a key, and unless <see cref="Ordered"/> is false the
/// rows must come in ascending key order, so a table reads like the curve it describes.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableKeyAttribute(params string[] columns) : Attribute
{
    public IReadOnlyList<string> Columns { get; } = columns;
    public bool Ordered { get; init; } = true;
}
