using System.Text;
using Brasserio.Engine;

namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>
/// Replaces a savegame file whole: the text goes to a temporary file in the same folder, reaches the disk,
/// and only then takes the file's place, so a crash mid-write leaves the old savegame, never a torn one.
/// </summary>
internal static class SavegameFile
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static void Write(string directory, string path, string text) => Write(directory, path, Utf8.GetBytes(text));

    public static void Write(string directory, string path, ReadOnlySpan<byte> utf8) => Write(directory, path, TemporaryFor(directory, path), utf8);

    /// <summary>A temporary file's name of its own for a writer of the file: a writer that keeps it makes no new name per write.</summary>
    public static string TemporaryFor(string directory, string path) =>
        Path.Combine(directory, Path.GetFileName(path) + "." + Guid.NewGuid().ToString("N") + ".tmp");

    /// <summary>As <see cref="Write(string, string, ReadOnlySpan{byte})"/> through the given temporary file, which only one writer uses at a time.</summary>
    public static void Write(string directory, string path, string temporary, ReadOnlySpan<byte> utf8)
    {
        if (!Directory.Exists(directory)) OwnerOnly.CreateFolder(directory);
        try
        {
            // Straight to the handle: a file stream and its buffer would be garbage of every save.
            using (var handle = OwnerOnly.OpenHandle(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(handle, utf8, 0);
                RandomAccess.FlushToDisk(handle);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Removes the temporary files a write of this file left when the game stopped in its middle.</summary>
    public static void RemoveLeftovers(string directory, string path)
    {
        if (!Directory.Exists(directory)) return;
        string[] leftovers;
        try
        {
            leftovers = Directory.GetFiles(directory, Path.GetFileName(path) + ".*.tmp");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (var leftover in leftovers)
        {
            // Only the names this class makes: the file's name, a 32-digit id, ".tmp".
            var id = Path.GetFileName(leftover)[(Path.GetFileName(path).Length + 1)..^4];
            if (id.Length == 32 && Guid.TryParseExact(id, "N", out _)) TryDelete(leftover);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
