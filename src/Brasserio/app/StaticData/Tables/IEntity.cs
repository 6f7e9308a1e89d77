namespace Brasserio.Services.StaticData.Tables;

/// <summary>What the loader needs of any table without knowing its row type.</summary>
public interface IEntity
{
    Type RowType { get; }
    IReadOnlyList<object> Rows { get; }
}
