namespace Brasserio.Features.SavegameSystem.Storage;

public interface ISavegameFileWriter
{
    void WriteSavegame(string text);
    void WriteBackup(string text);
}
