namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>The record a persistence wraps; features write every change straight into it.</summary>
public interface IRecordPersistence<out TRecord>
{
    TRecord Savegame { get; }
}
