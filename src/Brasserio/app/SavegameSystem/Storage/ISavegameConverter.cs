namespace Brasserio.Features.SavegameSystem.Storage;

public interface ISavegameConverter
{
    SavegameDto ToStorable(Savegame savegame);
    SavegameJsonObject FromStorable(SavegameJsonObject input);

    /// <summary>
    /// The envelope's text as <see cref="ToStorable"/> and the parser make it, written as UTF-8 into buffers the
    /// converter keeps: good until the next pack. Packs on the main thread only.
    /// </summary>
    ReadOnlyMemory<byte> PackUtf8(Savegame savegame);
}
