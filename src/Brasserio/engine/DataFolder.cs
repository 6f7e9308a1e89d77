namespace Brasserio.Engine;

/// <summary>
/// The user's data folder: savegames, logs and preferences live here, never in the working tree.
/// </summary>
public sealed class DataFolder
{
    public const string ApplicationFolderName = "brasserio";

    public DataFolder(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new ArgumentException("The data folder needs a path.", nameof(path));
        Path = System.IO.Path.GetFullPath(path);
    }

    public string Path { get; }

    public string Combine(string fileName)
    {
        // Only plain file names: nothing outside may steer a write out of the folder.
        if (fileName.Length == 0 || fileName != System.IO.Path.GetFileName(fileName) || fileName is "." or "..")
            throw new ArgumentException($"'{fileName}' is not a plain file name.", nameof(fileName));
        return System.IO.Path.Combine(Path, fileName);
    }

    /// <summary>Creates the folder for its user alone.</summary>
    public void EnsureExists() => OwnerOnly.CreateFolder(Path);

    /// <summary>
    /// Creates the folder and proves it takes a file; says why not when it does not (a file in its place, no
    /// right to write), so the start can refuse it instead of every save and log line failing later.
    /// </summary>
    public string? WhyNotWritable()
    {
        if (File.Exists(Path)) return $"The data folder {Path} is a file, not a folder.";
        var probe = System.IO.Path.Combine(Path, ".write-check-" + Environment.ProcessId + ".tmp");
        try
        {
            OwnerOnly.CreateFolder(Path);
            // One made by an older build, or by hand, is narrowed: it holds the keys and savegames.
            OwnerOnly.Narrow(Path);
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"The data folder {Path} cannot be written: {failure.Message}";
        }
    }

    public const string LockFileName = "instance.lock";

    /// <summary>
    /// Takes the folder for this process until the returned handle is disposed or the process ends; null while another
    /// game holds it. Two games on one folder would overwrite each other's savegame and end each other's server session.
    /// </summary>
    public IDisposable? TryTake()
    {
        try
        {
            return new FileStream(Combine(LockFileName), OwnerOnly.Options(FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The platform default: XDG_DATA_HOME (or ~/.local/share) on Linux, the roaming app-data folder elsewhere.</summary>
    public static DataFolder Default() => new(UserFolders.Data());
}
