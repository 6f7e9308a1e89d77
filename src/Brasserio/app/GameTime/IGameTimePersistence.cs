namespace Brasserio.Features.GameTime.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IGameTimePersistence
{
    GameTimeSavegame Savegame { get; }
}
