namespace Brasserio.Features.Stars.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IStarsPersistence
{
    StarsSavegame Savegame { get; }
}
