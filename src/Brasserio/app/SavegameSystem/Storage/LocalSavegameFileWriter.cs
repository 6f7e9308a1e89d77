/*
 * Passes each write to SavegameFile, which creates a missing folder and replaces the target
 * through a temporary file; a failed write throws to the caller.
 */
namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>Writes both files on the caller's thread.</summary>
public sealed class LocalSavegameFileWriter(ISavegamePathProvider paths) : ISavegameFileWriter
{
    public void WriteSavegame(string text) => SavegameFile.Write(paths.GetDirectoryPath(), paths.GetCompleteInternalPath(), text);

    public void WriteBackup(string text) => SavegameFile.Write(paths.GetDirectoryPath(), paths.GetCompleteBackupPath(), text);

    /// <summary>
    /// Overrides the interface's default, which would decode the bytes to a string first.
    /// </summary>
    public void WriteSavegame(ReadOnlySpan<byte> utf8) => SavegameFile.Write(paths.GetDirectoryPath(), paths.GetCompleteInternalPath(), utf8);

    public void WriteBackup(ReadOnlySpan<byte> utf8) => SavegameFile.Write(paths.GetDirectoryPath(), paths.GetCompleteBackupPath(), utf8);
}
