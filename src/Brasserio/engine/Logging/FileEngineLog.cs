using System.Globalization;

namespace Brasserio.Engine.Logging;

/// <summary>
/// Appends every entry, stamped with its time and channel, to a log file in the given folder (the player's data
/// folder in the hosts). An entry is one line: the further lines of a message (a stack trace) follow indented, so
/// every line that starts at the margin starts an entry. At <see cref="RotateBytes"/> the file becomes the first old
/// one, that one the second, and the second is dropped.
/// </summary>
public sealed class FileEngineLog : IEngineLog
{
    public const string DefaultFileName = "brasserio.log";
    public const long DefaultRotateBytes = 5 * 1024 * 1024;
    public const int OldFiles = 2;
    private const string Continuation = "    ";

    private readonly object _gate = new();
    private readonly TimeProvider _time;
    private readonly TextWriter? _fallback;

    /// <param name="fallback">Where a line goes when the file cannot be written; standard error when absent.</param>
    public FileEngineLog(DataFolder folder, TimeProvider time, string fileName = DefaultFileName, TextWriter? fallback = null,
        long rotateBytes = DefaultRotateBytes)
    {
        FilePath = folder.Combine(fileName);
        FolderPath = folder.Path;
        _time = time;
        _fallback = fallback;
        RotateBytes = rotateBytes;
    }

    public string FilePath { get; }

    /// <summary>The size past which the file is set aside and a new one begun.</summary>
    public long RotateBytes { get; }

    /// <summary>The n-th old file (1 the newest).</summary>
    public string OldFilePath(int n) => FilePath + "." + n.ToString(CultureInfo.InvariantCulture);

    // Counted here rather than asked of the file system before every line; read once at the first entry.
    private long _size = -1;

    private string FolderPath { get; }

    public void Log(string message) => Append("Log", message);

    public void Warning(string message) => Append("Warning", message);

    public void Error(string message) => Append("Error", message);

    private void Append(string channel, string message)
    {
        var stamp = _time.GetUtcNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        var line = $"{stamp} [{channel}] {OneEntry(message)}{Environment.NewLine}";
        lock (_gate)
        {
            try
            {
                OwnerOnly.CreateFolder(FolderPath);
                if (_size < 0) _size = File.Exists(FilePath) ? new FileInfo(FilePath).Length : 0;
                var bytes = System.Text.Encoding.UTF8.GetByteCount(line);
                if (_size > 0 && _size + bytes > RotateBytes) Rotate();
                OwnerOnly.Append(FilePath, line);
                _size += bytes;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk or a locked file must not take the game down with it; the line still reaches
                // the console so it is not lost silently.
                (_fallback ?? Console.Error).Write($"[Log file {FilePath} not writable: {failure.Message}] {line}");
            }
        }
    }

    private void Rotate()
    {
        File.Delete(OldFilePath(OldFiles));
        for (var n = OldFiles - 1; n >= 1; n--)
            if (File.Exists(OldFilePath(n))) File.Move(OldFilePath(n), OldFilePath(n + 1));
        File.Move(FilePath, OldFilePath(1));
        _size = 0;
    }

    private static string OneEntry(string message)
    {
        var text = message.TrimEnd('\r', '\n');
        if (text.IndexOf('\n') < 0 && text.IndexOf('\r') < 0) return text;
        return text.Replace("\r\n", "\n").Replace('\r', '\n').Replace("\n", Environment.NewLine + Continuation);
    }
}
