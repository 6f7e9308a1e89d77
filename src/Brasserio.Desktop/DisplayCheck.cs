namespace Brasserio.Desktop;

/// <summary>
/// Whether a window can be opened at all. The window library crashes the process when there is no display, so the
/// window host asks first and says what to do instead.
/// </summary>
public static class DisplayCheck
{
    public const string NoDisplay = "No display found: use --headless, or run the window under xvfb-run (xvfb-run -a dotnet run --project src/Brasserio.Desktop).";

    /// <summary>Null when a display is there; otherwise the line to print.</summary>
    public static string? WhyNoDisplay() =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? WhyNoDisplay(Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"), File.Exists)
            : null;

    /// <param name="socketExists">Whether a local X server's socket is there.</param>
    public static string? WhyNoDisplay(string? display, string? wayland, Func<string, bool> socketExists)
    {
        if (!string.IsNullOrEmpty(wayland)) return null;
        if (string.IsNullOrEmpty(display)) return NoDisplay;
        // ":N" or ":N.S" is a local server, which listens on its socket; a remote one cannot be checked without connecting.
        if (display[0] != ':') return null;
        var number = display[1..].Split('.')[0];
        if (number.Length == 0 || !number.All(char.IsAsciiDigit)) return $"{NoDisplay} (DISPLAY={display} names no display.)";
        return socketExists($"/tmp/.X11-unix/X{number}") ? null : $"{NoDisplay} (no X server answers on DISPLAY={display}.)";
    }
}
