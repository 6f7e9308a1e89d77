namespace Brasserio.Packages.Device;

/// <summary>The page the game ships beside itself, which its outside links open in the browser, each at its section.</summary>
public static class GamePage
{
    public const string FileName = "brasserio.html";

    public static string FolderPath => Path.Combine(AppContext.BaseDirectory, "pages");

    public static string FilePath => Path.Combine(FolderPath, FileName);

    public static string Section(string section) => new Uri(FilePath).AbsoluteUri + "#" + section;

    /// <summary>Whether a file URL names a page the game ships: the only local files a link may open.</summary>
    public static bool IsShippedPage(Uri uri) =>
        uri.IsFile && Path.GetFullPath(uri.LocalPath) is var path
        && Path.GetDirectoryName(path) == Path.GetFullPath(FolderPath).TrimEnd(Path.DirectorySeparatorChar) && File.Exists(path);
}
