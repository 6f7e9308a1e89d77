namespace Brasserio.Desktop;

/// <summary>The --screenshot target, checked before the first frame so a long run does not end in a failed write.</summary>
public static class ScreenshotFile
{
    /// <summary>Why the picture could not be written to <paramref name="path"/>, or null when it can.</summary>
    public static string? WhyNotWritable(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"--screenshot {path}: not a usable path ({failure.Message}).";
        }
        if (Directory.Exists(full)) return $"--screenshot {path}: {full} is a folder, not a file.";
        if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return $"--screenshot takes a .png file, not '{path}'.";
        var folder = Path.GetDirectoryName(full)!;
        if (File.Exists(folder)) return $"--screenshot {path}: {folder} is a file, not a folder.";
        var existed = File.Exists(full);
        try
        {
            Directory.CreateDirectory(folder);
            // Opened as the write will open it, and left as it was: an old picture stays until the new one replaces it.
            using (new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite)) { }
            if (!existed) File.Delete(full);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"--screenshot {path}: {full} cannot be written: {failure.Message}";
        }
    }
}
