namespace Brasserio.Features.GameTime.Persistence;

/// <summary>The current restaurant's in-game clock record.</summary>
public sealed class GameTimePersistence(GameTimeSavegame savegame) : IGameTimePersistence
{
    public GameTimeSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
