using System.Text;
using Brasserio.Engine;

namespace Brasserio.Services.Firebase;

/// <summary>
/// A text file of one record a line that the user alone may read, kept under a size: past it the oldest lines go, down
/// to three quarters of it, so a flood of lines rewrites the file now and then rather than at every line.
/// </summary>
public sealed class CappedLineFile(string path, long capBytes)
{
    public string Path { get; } = path;

    public void Append(string line)
    {
        long length;
        using (var stream = new FileStream(Path, UserOnly(FileMode.Append, FileShare.Read)))
        {
            stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
            length = stream.Length;
        }
        if (length > capBytes) DropOldestLines();
    }

    private void DropOldestLines()
    {
        var lines = File.ReadAllLines(Path, Encoding.UTF8);
        var keepFrom = lines.Length - 1;
        // The newest line stays even when it alone is over the cap; the next line takes it away.
        var kept = Encoding.UTF8.GetByteCount(lines[keepFrom]) + 1L;
        while (keepFrom > 0)
        {
            var size = Encoding.UTF8.GetByteCount(lines[keepFrom - 1]) + 1L;
            if (kept + size > capBytes * 3 / 4) break;
            kept += size;
            keepFrom--;
        }
        var temp = Path + ".tmp";
        File.Delete(temp);
        using (var stream = new FileStream(temp, UserOnly(FileMode.CreateNew, FileShare.None)))
        using (var writer = new StreamWriter(stream, new UTF8Encoding(false)))
        {
            for (var i = keepFrom; i < lines.Length; i++) writer.Write(lines[i] + "\n");
        }
        File.Move(temp, Path, overwrite: true);
    }

    private static FileStreamOptions UserOnly(FileMode mode, FileShare share) => OwnerOnly.Options(mode, FileAccess.Write, share);
}
