using System.Globalization;
using Brasserio.Packages.BuildInformation;
using Brasserio.Server.Hosting;
using Brasserio.Services.HostRun;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Services.LocalTestStore;
using Brasserio.Services.StorePlugin;

namespace Brasserio.Desktop;

/// <summary>The command line: which host runs the game and where its files live.</summary>
public sealed record HostOptions
{
    public bool Headless { get; init; }
    public double Seconds { get; init; } = 60;

    /// <summary>The headless run is played by the robot, through the screen, and reports its arc and faults.</summary>
    public bool Robot { get; init; }
    public string? ScreenshotPath { get; init; }
    public int ScreenshotFrames { get; init; } = 30;
    public string? DataDir { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    /// <summary>The route to open once the game scene is up (--open NAME), for screenshots of it; "list" lists them.</summary>
    public string? OpenRoute { get; init; }
    /// <summary>Whether --open list asks for the routes' names instead of a game.</summary>
    public bool ListsRoutes => OpenRoute == ListRoutes;
    public const string ListRoutes = "list";
    public bool Help { get; init; }
    /// <summary>The seed of the game's random draws; null lets the host choose.</summary>
    public int? Seed { get; init; }
    /// <summary>A size the window takes halfway through a screenshot run, to see a live resize in the picture.</summary>
    public (int Width, int Height)? ResizeTo { get; init; }
    /// <summary>The backend as --backend names it; null lets the host choose (the window its own, the headless host none).</summary>
    public BackendChoice? Backend { get; init; }
    /// <summary>How far the game's UTC clock and its embedded server's live-event schedule are moved (development builds).</summary>
    public TimeSpan LiveClockOffset { get; init; }
    /// <summary>The invite link the game was started with, checked; it befriends its inviter once the game has logged in.</summary>
    public string? InviteLink { get; init; }
    /// <summary>The start tutorial's variant to decide for the data folder, unless it has decided already; null leaves it.</summary>
    public string? TutorialVariant { get; init; }
    /// <summary>A development build's standing answer to the local test store's confirmation (--store-outcome); null asks the player.</summary>
    public StoreConfirmationOutcome? StoreOutcome { get; init; }
    /// <summary>A development build's standing end of every local advert (--ad-outcome); null lets the host choose.</summary>
    public LocalAdOutcome? AdOutcome { get; init; }
    /// <summary>The moment a development scene's clock is moved to and held at (--scene-time); null lets it play.</summary>
    public float? SceneTime { get; init; }
    /// <summary>The one category the debug options panel shows unfolded (--debug-category); null folds none.</summary>
    public string? DebugCategory { get; init; }
    /// <summary>The platform sign-in's identity file (--identity); null takes the host's default.</summary>
    public string? IdentityFile { get; init; }
    /// <summary>The options the command line named, so those the chosen host would ignore can be refused.</summary>
    public IReadOnlyList<string> Given { get; init; } = [];

    /// <summary>A week of play: longer headless runs are typing slips, not tests.</summary>
    public const double MaxSeconds = 7 * 24 * 3600;
    public const int MaxFrames = 100_000;
    public const int MinWidth = 800;
    public const int MinHeight = 600;
    // Only a guard against absurd numbers; the window host holds a size to the screen it finds.
    private const int MaxSide = 1 << 20;

    public const string Usage =
        "usage: Brasserio.Desktop [--headless [--seconds N]] [--robot [--hours N]] [--screenshot FILE [--frames N]] [--data-dir DIR] [--size WxH] [--resize WxH] [--open NAME|list] [--seed N] [--backend URL|embedded|none] [--invite LINK] [--tutorial-variant original|optional] [--store-outcome buy|cancel|fail] [--ad-outcome complete|close|fail] [--live-clock-offset DURATION] [--identity FILE] [--scene-time S] [--debug-category NAME] [--help]\n"
        + "  --headless      run without a window on a virtual clock, for --seconds N of game time (60 by default)\n"
        + "  --robot         a headless run played by the robot through the screen, as a new player; prints its arc and every\n"
        + "                  error or soft-lock it met (exit code 3 when it met one)\n"
        + "  --hours N       a headless run's length in hours of game time, instead of --seconds\n"
        + "  --screenshot F  draw --frames N frames (30 by default) in the window, save them as the PNG F and exit\n"
        + "  --data-dir DIR  keep savegames, logs and preferences in DIR (headless runs use a fresh temporary folder)\n"
        + "  --size WxH      the window's size, at least 800x600 (1280x720 by default)\n"
        + "  --resize WxH    with --screenshot: resize the window to WxH halfway through the frames\n"
        + "  --open NAME     open a route once the game is up: a panel, or a state of play to look at (--open list\n"
        + "                  prints every route this build has, each with what it shows)\n"
        + "  --debug-category NAME  with --open debug: fold every category of the panel but NAME\n"
        + "  --scene-time S  development builds, with --open festival-boxes: move the scene's own clock to S seconds once\n"
        + "                  it is open and hold it there, for a screenshot of that moment\n"
        + "  --seed N        seed the game's random draws with the whole number N, so a run repeats (headless runs use 1\n"
        + "                  by default; the window picks one and logs it)\n"
        + "  --backend B     the server the game talks to: embedded (its own, on a free loopback port: the window's\n"
        + "                  default), none (the headless host's default) or a running one's URL (http:// only on loopback)\n"
        + "  --invite LINK   start as a friend's invite link (brasserio://invite?...) asks: once logged in, the game adds the\n"
        + "                  inviter as a friend, and the inviter this player (it needs a backend)\n"
        + "  --live-clock-offset D  development builds: move the game's UTC clock and its embedded server's live-event\n"
        + "                  schedule by D (14d, -2d12h, 90m …), to see later events\n"
        + "  --tutorial-variant V  the start tutorial a new player of this data folder gets: original (the long one, with\n"
        + "                  dialog) or optional (the short one); a data folder keeps its first decision\n"
        + "  --store-outcome O  in a development build, answer every store confirmation by itself: buy, cancel or fail\n"
        + "                  (a declined payment), for headless runs\n"
        + "  --ad-outcome O  in a development build, end every advert by itself: complete (it pays), close (closed early,\n"
        + "                  no reward) or fail (it could not be shown); the headless host completes every advert by default\n"
        + "  --identity FILE  the computer's sign-in for cloud save: the window's default is identity.json in the user's\n"
        + "                  configuration folder, shared by all data folders; headless runs keep theirs in the data folder\n"
        + "exit codes: 0 done, 1 the game could not start or load, 2 a bad command line (or an --open route the build lacks), data folder or screenshot file,\n"
        + "  130 stopped by Ctrl-C (SIGINT), 143 stopped by SIGTERM (either saves first; a second signal during the save exits at once)";

    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{arg} needs a value.\n{Usage}");
            options = arg switch
            {
                "--help" or "-h" => options with { Help = true },
                "--headless" => options with { Headless = true },
                "--seconds" => options with { Seconds = SecondsValue(arg, Next()) },
                "--robot" => options with { Robot = true, Headless = true },
                "--hours" => options with { Seconds = HoursValue(arg, Next()) },
                "--screenshot" => options with { ScreenshotPath = PathValue(arg, Next()) },
                "--frames" => options with { ScreenshotFrames = FramesValue(arg, Next()) },
                "--data-dir" => options with { DataDir = PathValue(arg, Next()) },
                "--size" => WithSize(options, Next()),
                "--resize" => options with { ResizeTo = Size(arg, Next()) },
                "--open" => options with { OpenRoute = RouteName(Next()) },
                "--seed" => options with { Seed = SeedValue(arg, Next()) },
                "--backend" => options with { Backend = BackendChoice.Parse(Next()) },
                "--invite" => options with { InviteLink = InviteValue(Next()) },
                "--live-clock-offset" => options with { LiveClockOffset = DurationText.Parse(arg, Next()) },
                "--tutorial-variant" => options with { TutorialVariant = VariantValue(arg, Next()) },
                "--store-outcome" => options with { StoreOutcome = StoreOutcomeValue(arg, Next()) },
                "--ad-outcome" => options with { AdOutcome = AdOutcomeValue(arg, Next()) },
                "--identity" => options with { IdentityFile = PathValue(arg, Next()) },
                "--scene-time" => options with { SceneTime = SceneTimeValue(arg, Next()) },
                "--debug-category" => options with { DebugCategory = Next() },
                _ => throw new ArgumentException($"Unknown option '{arg}'.\n{Usage}"),
            };
            options = options with { Given = [.. options.Given, arg] };
        }
        return options;
    }

    // Options the chosen host would ignore: a run that silently did less than was asked is worse than a refusal.
    private static readonly (string Option, bool ForHeadless, string Why)[] HostOnly =
    [
        ("--seconds", true, "--seconds is for --headless; the window plays until it is closed."),
        ("--hours", true, "--hours is for --headless or --robot; the window plays until it is closed."),
        ("--screenshot", false, "--screenshot is for the window; --headless draws nothing."),
        ("--frames", false, "--frames is for the window's --screenshot; --headless draws nothing."),
        ("--size", false, "--size is for the window; --headless has none."),
        ("--resize", false, "--resize is for the window's --screenshot; --headless has no window."),
    ];

    /// <summary>Why the options do not fit together, or null when they do.</summary>
    public string? WhyRefused()
    {
        if (Help) return null;
        foreach (var (option, forHeadless, why) in HostOnly)
            if (Given.Contains(option) && forHeadless != Headless) return why;
        if (Given.Contains("--seconds") && Given.Contains("--hours")) return "--seconds and --hours both give the run's length: give one.";
        if (Robot && OpenRoute is not null) return "--robot plays a new player's game from its first frame; --open would show a panel over it.";
        if (Given.Contains("--live-clock-offset") && !IsDevelopmentBuild) return "--live-clock-offset is only for development builds.";
        if (Given.Contains("--ad-outcome") && !IsDevelopmentBuild) return "--ad-outcome is only for development builds.";
        if (Given.Contains("--store-outcome") && !IsDevelopmentBuild) return "--store-outcome is only for development builds.";
        if (Given.Contains("--debug-category") && OpenRoute != "debug") return "--debug-category needs --open debug, the panel whose categories it folds.";
        if (Given.Contains("--scene-time") && !IsDevelopmentBuild) return "--scene-time is only for development builds.";
        if (Given.Contains("--scene-time") && OpenRoute != "festival-boxes") return "--scene-time needs --open festival-boxes, the scene whose clock it holds.";
        foreach (var option in (string[])["--frames", "--resize"])
            if (Given.Contains(option) && ScreenshotPath is null) return $"{option} needs --screenshot FILE.";
        if (InviteLink is not null && (Backend ?? (Headless ? BackendChoice.None : BackendChoice.Embedded)).Kind == BackendChoiceKind.None)
            return "--invite needs a backend to befriend the inviter on; this run has none (give --backend).";
        return null;
    }

    private static string InviteValue(string text) =>
        Services.Backend.Invites.InviteLink.TryParse(text, out _, out var reason)
            ? text
            : throw new ArgumentException($"--invite takes an invite link, and '{(text.Length > 80 ? text[..80] + "…" : text)}' is none: {reason}.");

    private static string VariantValue(string option, string text) =>
        TutorialVariantChoice.Names.Contains(text) ? text : throw new ArgumentException($"{option} takes original or optional, not '{text}'.");

    private static string PathValue(string option, string text) =>
        string.IsNullOrWhiteSpace(text) ? throw new ArgumentException($"{option} needs a path, not '{text}'.") : text;

    private static double HoursValue(string option, string text)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var hours) || !(hours > 0) || hours * 3600 > MaxSeconds)
            throw new ArgumentException($"{option} takes a number of hours above 0 and at most {MaxSeconds / 3600:0}, not '{text}'.");
        return hours * 3600;
    }

    private static double SecondsValue(string option, string text)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !(value > 0) || value > MaxSeconds)
            throw new ArgumentException($"{option} takes a number of seconds above 0 and at most {MaxSeconds:0}, not '{text}'.");
        return value;
    }

    private static int FramesValue(string option, string text)
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) || value < 1 || value > MaxFrames)
            throw new ArgumentException($"{option} takes a whole number of frames from 1 to {MaxFrames}, not '{text}'.");
        return value;
    }

    private static StoreConfirmationOutcome StoreOutcomeValue(string option, string text) => text switch
    {
        "buy" => StoreConfirmationOutcome.Buy,
        "cancel" => StoreConfirmationOutcome.Cancel,
        "fail" => StoreConfirmationOutcome.Fail(PurchaseFailureReason.PaymentDeclined),
        _ => throw new ArgumentException($"{option} takes buy, cancel or fail, not '{text}'."),
    };

    private static LocalAdOutcome AdOutcomeValue(string option, string text) => text switch
    {
        "complete" => LocalAdOutcome.Complete,
        "close" => LocalAdOutcome.Close,
        "fail" => LocalAdOutcome.Fail,
        _ => throw new ArgumentException($"{option} takes complete, close or fail, not '{text}'."),
    };

    private static float SceneTimeValue(string option, string text)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !(value >= 0) || value > 3600)
            throw new ArgumentException($"{option} takes a number of seconds from 0 to 3600, not '{text}'.");
        return value;
    }

    private static int SeedValue(string option, string text)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            throw new ArgumentException($"{option} takes a whole number from {int.MinValue} to {int.MaxValue}, not '{text}'.");
        return value;
    }

    /// <summary>Whether this build is a development one; tests set it to see the refusal.</summary>
    public bool IsDevelopmentBuild { get; init; } = DebugBuildFlag.IsDebugBuild;

    // Which routes there are only the booted game knows; here only the name's form is checked.
    private static string RouteName(string text) =>
        System.Text.RegularExpressions.Regex.IsMatch(text, "^[a-z0-9]+(-[a-z0-9]+)*$")
            ? text
            : throw new ArgumentException($"--open takes a route's name, such as shop or kitchen-staff (--open list prints them all), not '{text}'.");

    private static HostOptions WithSize(HostOptions options, string text)
    {
        var (w, h) = Size("--size", text);
        return options with { Width = w, Height = h };
    }

    private static (int Width, int Height) Size(string option, string text)
    {
        var parts = text.Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= MinWidth and <= MaxSide && h is >= MinHeight and <= MaxSide)
            return (w, h);
        throw new ArgumentException($"{option} takes WIDTHxHEIGHT, at least {MinWidth}x{MinHeight} and at most the screen's size, not '{text}'.");
    }
}
