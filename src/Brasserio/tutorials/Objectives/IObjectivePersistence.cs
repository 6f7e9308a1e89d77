namespace Brasserio.Features.Objectives.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IObjectivePersistence
{
    ObjectiveSavegame Savegame { get; }
}
