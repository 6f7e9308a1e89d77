namespace Brasserio.Features.Idle.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IIdleSavegamePersistence
{
    IdleSavegame Savegame { get; }
}
