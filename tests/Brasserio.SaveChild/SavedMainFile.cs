using System.Text.Json;

namespace Brasserio.SaveChild;

/// <summary>
/// Watches the main savegame file: once it has been replaced, reads the play time its envelope holds in the clear.
/// The file is only ever swapped in whole, so each read sees one complete save.
/// </summary>
internal sealed class SavedMainFile(string path)
{
    private DateTime _seen = DateTime.MinValue;
    private long _length = -1;

    /// <summary>The play ticks of a save that reached the disk since the last call; null when nothing changed.</summary>
    public long? NewPlayTicks()
    {
        var file = new FileInfo(path);
        if (!file.Exists || (file.LastWriteTimeUtc == _seen && file.Length == _length)) return null;
        _seen = file.LastWriteTimeUtc;
        _length = file.Length;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return document.RootElement.GetProperty("MetaDataSavegame").GetProperty("PlayTimeTicks").GetInt64();
        }
        catch (Exception failure) when (failure is IOException or JsonException or KeyNotFoundException)
        {
            // Replaced again between the look and the read: the next frame reads the newer one.
            _seen = DateTime.MinValue;
            return null;
        }
    }
}
