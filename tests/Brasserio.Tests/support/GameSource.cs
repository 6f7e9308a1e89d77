using System.Text.RegularExpressions;

namespace Brasserio.Tests.Support;

/// <summary>
/// The game's own source files, for checks of how the code is laid out: found by walking up from the test run's
/// folder to the checkout, and read with comments, strings, usings and namespace lines taken out.
/// </summary>
public static partial class GameSource
{
    private static readonly Lazy<string> Root = new(FindRoot);

    /// <summary>The game project's folder, src/Brasserio.</summary>
    public static string Folder => Root.Value;

    /// <summary>Every source file of the game whose name ends so, paths relative to <see cref="Folder"/> with forward slashes.</summary>
    public static IReadOnlyList<string> FilesEndingWith(string suffix) =>
        Directory.EnumerateFiles(Folder, "*" + suffix, SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                && !path.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Select(path => Path.GetRelativePath(Folder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToArray();

    public static string Read(string relativePath) => File.ReadAllText(Path.Combine(Folder, relativePath));

    /// <summary>The identifiers the code itself names: no comments, string or character literals, using directives or namespace lines.</summary>
    public static IReadOnlySet<string> NamesIn(string source)
    {
        var code = Comments().Replace(source, " ");
        code = Literals().Replace(code, "\"\"");
        code = Directives().Replace(code, "");
        return Identifiers().Matches(code).Select(m => m.Value).ToHashSet(StringComparer.Ordinal);
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var game = Path.Combine(dir.FullName, "src", "Brasserio");
            if (File.Exists(Path.Combine(game, "Brasserio.csproj"))) return game;
        }
        throw new DirectoryNotFoundException("No src/Brasserio above " + AppContext.BaseDirectory);
    }

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comments();

    [GeneratedRegex(@"@""(?:[^""]|"""")*""|\$?""(?:[^""\\\n]|\\.)*""|'(?:[^'\\\n]|\\.)+'")]
    private static partial Regex Literals();

    [GeneratedRegex(@"^\s*(?:global\s+)?(?:using|namespace)\b[^;{]*[;{]?", RegexOptions.Multiline)]
    private static partial Regex Directives();

    [GeneratedRegex(@"\b[A-Za-z_][A-Za-z0-9_]*\b")]
    private static partial Regex Identifiers();
}
