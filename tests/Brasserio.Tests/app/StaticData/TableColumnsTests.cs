using System.Reflection;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.App.StaticData;

/// <summary>
/// The columns the loader reads a table through, made at compile time, are its row's public fields in declaration order
/// with their types, for every table of the game: a new table missing from the list, a field the list leaves out or
/// orders otherwise would change the file's shape or the loader's messages.
/// </summary>
public sealed class TableColumnsTests
{
    public static TheoryData<Type> Tables() => [.. typeof(ITableRows).Assembly.GetTypes()
        .Where(t => !t.IsAbstract && typeof(ITableRows).IsAssignableFrom(t)).OrderBy(t => t.Name)];

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_tables_columns_are_its_rows_public_fields_in_order(Type table)
    {
        var row = ((IEntity)Activator.CreateInstance(table)!).RowType;
        var fields = row.GetFields(BindingFlags.Public | BindingFlags.Instance);

        var columns = ((ITableRows)Activator.CreateInstance(table)!).Columns;

        Assert.Equal(fields.Select(f => (f.Name, f.FieldType)), columns.Select(c => (c.Name, c.Type)));
    }
}
