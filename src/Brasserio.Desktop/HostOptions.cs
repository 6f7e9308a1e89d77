using System.Globalization;

namespace Brasserio.Desktop;

/// <summary>The command line: which host runs the game and where its files live.</summary>
public sealed record HostOptions
{
    public bool Headless { get; init; }
    public double Seconds { get; init; } = 60;
    public string? ScreenshotPath { get; init; }
    public int ScreenshotFrames { get; init; } = 30;
    public string? DataDir { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    /// <summary>A panel to open once the game scene is up, for screenshots of it.</summary>
    public StartPanel OpenPanel { get; init; }

    public const string Usage =
        "usage: Brasserio.Desktop [--headless [--seconds N]] [--screenshot FILE [--frames N]] [--data-dir DIR] [--size WxH] [--open demo|languages]";

    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{arg} needs a value.\n{Usage}");
            options = arg switch
            {
                "--headless" => options with { Headless = true },
                "--seconds" => options with { Seconds = PositiveNumber(arg, Next()) },
                "--screenshot" => options with { ScreenshotPath = Next() },
                "--frames" => options with { ScreenshotFrames = (int)PositiveNumber(arg, Next()) },
                "--data-dir" => options with { DataDir = Next() },
                "--size" => WithSize(options, Next()),
                "--open" => options with { OpenPanel = PanelName(Next()) },
                _ => throw new ArgumentException($"Unknown option '{arg}'.\n{Usage}"),
            };
        }
        return options;
    }

    private static double PositiveNumber(string option, string text)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !(value > 0) || double.IsInfinity(value))
            throw new ArgumentException($"{option} takes a positive number, not '{text}'.");
        return value;
    }

    private static StartPanel PanelName(string text) => text switch
    {
        "demo" => StartPanel.Demo,
        "languages" => StartPanel.Languages,
        _ => throw new ArgumentException($"--open takes demo or languages, not '{text}'."),
    };

    private static HostOptions WithSize(HostOptions options, string text)
    {
        var parts = text.Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], out var w) && int.TryParse(parts[1], out var h) && w >= 320 && h >= 240)
            return options with { Width = w, Height = h };
        throw new ArgumentException($"--size takes WIDTHxHEIGHT (at least 320x240), not '{text}'.");
    }
}
