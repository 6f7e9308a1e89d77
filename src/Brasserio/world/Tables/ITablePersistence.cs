namespace Brasserio.Features.Tables.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface ITablePersistence
{
    TableSavegame Savegame { get; }
}
