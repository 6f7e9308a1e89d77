using System.Globalization;

namespace Brasserio.Engine.Logging;

/// <summary>
/// Appends every line, stamped with its time and channel, to a log file in the given folder (the
/// player's data folder in the hosts).
/// </summary>
public sealed class FileEngineLog : IEngineLog
{
    public const string DefaultFileName = "brasserio.log";

    private readonly object _gate = new();
    private readonly TimeProvider _time;
    private readonly TextWriter? _fallback;

    /// <param name="fallback">Where a line goes when the file cannot be written; standard error when absent.</param>
    public FileEngineLog(DataFolder folder, TimeProvider time, string fileName = DefaultFileName, TextWriter? fallback = null)
    {
        FilePath = folder.Combine(fileName);
        FolderPath = folder.Path;
        _time = time;
        _fallback = fallback;
    }

    public string FilePath { get; }

    private string FolderPath { get; }

    public void Log(string message) => Append("Log", message);

    public void Warning(string message) => Append("Warning", message);

    public void Error(string message) => Append("Error", message);

    private void Append(string channel, string message)
    {
        var stamp = _time.GetUtcNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        var line = $"{stamp} [{channel}] {message}{Environment.NewLine}";
        lock (_gate)
        {
            try
            {
                Directory.CreateDirectory(FolderPath);
                File.AppendAllText(FilePath, line);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk or a locked file must not take the game down with it; the line still reaches
                // the console so it is not lost silently.
                (_fallback ?? Console.Error).Write($"[Log file {FilePath} not writable: {failure.Message}] {line}");
            }
        }
    }
}
