namespace Brasserio.Features.SavegameSystem.Storage;

public interface ISavegameFileWriter
{
    void WriteSavegame(string text);
    void WriteBackup(string text);

    /// <summary>The main file from UTF-8 bytes, which are read only during the call.</summary>
    void WriteSavegame(ReadOnlySpan<byte> utf8) => WriteSavegame(System.Text.Encoding.UTF8.GetString(utf8));

    /// <summary>The backup from UTF-8 bytes, which are read only during the call.</summary>
    void WriteBackup(ReadOnlySpan<byte> utf8) => WriteBackup(System.Text.Encoding.UTF8.GetString(utf8));
}
