namespace Brasserio.Features.GameTime.Persistence;

/// <summary>The smallest stand-in its feature builds on; the feature replaces it.</summary>
public sealed class GameTimePersistence(GameTimeSavegame savegame) : IGameTimePersistence
{
    public GameTimeSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
