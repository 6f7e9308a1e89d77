namespace Brasserio.Packages.Disposers;

public static class DisposerTypeExtensions
{
    // The console colours of the log colouriser.
    private const string ConsoleBlue = "#569CD6";
    private const string ConsoleGreen = "#6A9955";
    private const string ConsoleMagenta = "#C586C0";
    private const string ConsoleOrange = "#CE9178";

    /// <summary>The scope's name in a rich-text colour tag, for log lines about lifetimes.</summary>
    public static string ToColoredDisposerName(this DisposerType type) => type switch
    {
        DisposerType.Game => Colorize("Game", ConsoleBlue),
        DisposerType.Savegame => Colorize("Savegame", ConsoleGreen),
        DisposerType.Project => Colorize("Project", ConsoleMagenta),
        DisposerType.GameRoot => Colorize("GameRoot", ConsoleMagenta),
        DisposerType.SubContext => Colorize("SubContext", ConsoleOrange),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    private static string Colorize(string text, string colour) => $"<color={colour}>{text}</color>";
}
