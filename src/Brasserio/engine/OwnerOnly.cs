using Microsoft.Win32.SafeHandles;

namespace Brasserio.Engine;

/// <summary>
/// Files and folders for their user alone, where the file system has such modes: the data folder holds the savegames,
/// the preferences, the keys, the log and the crash reports.
/// </summary>
public static class OwnerOnly
{
    public const UnixFileMode FileBits = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderBits = FileBits | UnixFileMode.UserExecute;

    /// <summary>A stream's options that make a new file the user's alone.</summary>
    public static FileStreamOptions Options(FileMode mode, FileAccess access, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = FileBits;
        return options;
    }

    /// <summary>
    /// A handle on the file, narrowed to the user before anything is written through it: the writers that go straight to
    /// a handle, allocation-free, write a temporary file and move it into place, and the move keeps the mode.
    /// </summary>
    public static SafeFileHandle OpenHandle(string path, FileMode mode, FileAccess access, FileShare share)
    {
        var handle = File.OpenHandle(path, mode, access, share);
        try
        {
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(handle, FileBits);
            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Creates the folder for the user alone; one that exists is left as it is.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(path);
        else Directory.CreateDirectory(path, FolderBits);
    }

    /// <summary>Narrows a folder the user owns that others may enter; another user's is left alone.</summary>
    public static void Narrow(string folder)
    {
        if (OperatingSystem.IsWindows() || !Directory.Exists(folder)) return;
        try
        {
            if ((File.GetUnixFileMode(folder) & ~FolderBits) != 0) File.SetUnixFileMode(folder, FolderBits);
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Writes the whole file, made for the user alone when it is new.</summary>
    public static void WriteText(string path, string text)
    {
        using var stream = new FileStream(path, Options(FileMode.Create, FileAccess.Write, FileShare.Read));
        stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Appends the text to the file, made for the user alone when it is new.</summary>
    public static void Append(string path, string text)
    {
        using var stream = new FileStream(path, Options(FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete));
        stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
    }
}
