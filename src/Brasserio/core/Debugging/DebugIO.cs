using Brasserio.Engine;
using Brasserio.Engine.Logging;

namespace Brasserio.Packages.Debugging;

/// <summary>
/// Writes developer dumps into the data folder. Writes from any thread are serialised on <see cref="Gate"/>;
/// a file-system error reaches the caller once the lock is released.
/// </summary>
public static class DebugIO
{
    public static readonly object Gate = new();

    private static bool _isEnabled = true;
    private static DataFolder? _basePath;
    private static IEngineLog? _engineLog;

    /// <summary>Writes go to the player's data folder; each one is noted on the engine's plain log.</summary>
    public static void SetBasePath(DataFolder dataFolder, IEngineLog engineLog)
    {
        lock (Gate)
        {
            _basePath = dataFolder;
            _engineLog = engineLog;
        }
    }

    public static void SetIsEnabled(bool isEnabled)
    {
        lock (Gate) _isEnabled = isEnabled;
    }

    /// <summary>Creates or empties the file and writes the content.</summary>
    public static void WriteFile(string content, string filename) =>
        Write(nameof(WriteFile), filename, path => File.WriteAllText(path, content));

    /// <summary>Appends the content, creating the file when it is missing.</summary>
    public static void AppendToFile(string content, string filename) =>
        Write(nameof(AppendToFile), filename, path => File.AppendAllText(path, content));

    private static void Write(string operation, string filename, Action<string> write)
    {
        lock (Gate)
        {
            if (!_isEnabled) return;
            if (_basePath is null || _engineLog is null)
                throw new InvalidOperationException($"DebugIO.{operation} of \"{filename}\" before SetBasePath: there is no folder to write to.");

            // Plain file names only, as everywhere in the data folder.
            var path = _basePath.Combine(filename);
            _engineLog.Log(string.Join("", "[", operation, "] ", path));
            _basePath.EnsureExists();
            write(path);
        }
    }
}
