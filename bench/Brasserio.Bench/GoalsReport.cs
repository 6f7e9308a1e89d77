using Brasserio.Engine.Preferences;
using Brasserio.Features.DataPrivacy;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Filters;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Brasserio.Desktop;

namespace Brasserio.Bench;

/// <summary>
/// <c>-- --goals</c>: every figure of the performance budget beside its goal, in one run. Start-up is timed from
/// outside: the desktop executable is started several times and timed to the lines it prints; the window's figures
/// need a display (run under xvfb-run on a machine without one).
/// </summary>
public static partial class GoalsReport
{
    private const int StartRuns = 5;

    public static void Run()
    {
        var rows = new List<Row>();
        var desktop = DesktopPath();
        // The player's build is a published one carrying its runtime, compiled ahead of time with it (composite
        // ReadyToRun); the plain build beside this one compiles every method as it first runs.
        using var published = Published();
        var display = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        string[] headlessRun = ["--headless", "--seconds", "1"];
        string[] windowRun = ["--screenshot", Path.Combine(Path.GetTempPath(), "brasserio-goals.png"), "--frames", "240"];

        var headless = Enumerable.Range(0, StartRuns).Select(_ => Launch(desktop, headlessRun)).ToArray();
        rows.Add(Spread("start-up to the first game frame, headless", headless.Select(r => r.Game), 1000));
        if (published.Desktop is { } player)
        {
            var headlessPublished = Enumerable.Range(0, StartRuns).Select(_ => Launch(player, headlessRun)).ToArray();
            rows.Add(Spread("same, published (composite ReadyToRun)", headlessPublished.Select(r => r.Game), 1000));
            if (display)
            {
                var windowPublished = Enumerable.Range(0, StartRuns).Select(_ => Launch(player, windowRun)).ToArray();
                rows.Add(Spread("start-up to the loading screen, window, published", windowPublished.Select(r => r.LoadingScreen), 300));
                rows.Add(Spread("start-up to the first game frame, window, published", windowPublished.Select(r => r.Game), 1000));
            }
        }
        else rows.Add(new Row("start-up, published (composite ReadyToRun)", "not published", "dotnet publish failed: see above", null));
        if (display)
        {
            var window = Enumerable.Range(0, StartRuns).Select(_ => Launch(desktop, windowRun)).ToArray();
            rows.Add(Spread("start-up to the loading screen, window", window.Select(r => r.LoadingScreen), 300));
            rows.Add(Spread("start-up to the first game frame, window", window.Select(r => r.Game), 1000));
            var cost = window.Select(r => r.FrameCost).Where(c => c is not null).Select(c => c!.Value).ToArray();
            if (cost.Length > 0)
            {
                var median = cost.Select(c => c.Median).Order().ElementAt(cost.Length / 2);
                var slowest = cost.Select(c => c.Slowest).Order().ElementAt(cost.Length / 2);
                rows.Add(new Row("window frame, median (ms)", F(median), "< 4", median < 4));
                rows.Add(new Row("window frame, slowest (ms)", F(slowest), "< 16", slowest < 16));
                rows.Add(new Row("window draw calls a frame (median)", cost.Select(c => c.DrawCalls).Order().ElementAt(cost.Length / 2).ToString(CultureInfo.InvariantCulture), "reported", null));
            }
        }
        else rows.Add(new Row("window figures", "no display", "run under xvfb-run", null));

        var config = DefaultConfig.Instance.AddJob(Job.ShortRun).AddDiagnoser(MemoryDiagnoser.Default)
            .AddFilter(new SimpleFilter(b => b.Parameters.Items.All(p => p.Value is 0 or false or 200)))
            .WithOptions(ConfigOptions.DisableOptimizationsValidator);
        var summaries = BenchmarkRunner.Run([typeof(HeadlessFrameBenchmarks), typeof(DebugPanelFrameBenchmarks), typeof(DinerDayBenchmarks), typeof(ActorFrameBenchmarks), typeof(RevealFrameBenchmarks), typeof(SavegameBenchmarks)], config);
        var reports = summaries.SelectMany(s => s.Reports).ToArray();
        rows.Add(Bytes("bytes a steady headless frame", Find(reports, nameof(HeadlessFrameBenchmarks.SteadyFrame))));
        rows.Add(Bytes("bytes a frame with the debug options panel open", Find(reports, nameof(DebugPanelFrameBenchmarks.FrameWithPanelOpen))));
        rows.Add(Bytes("bytes a frame of a whole Diner day", Find(reports, nameof(DinerDayBenchmarks.DayFrame))));
        rows.Add(Bytes("bytes a frame of 200 walking guests", Find(reports, nameof(ActorFrameBenchmarks.Frame))));
        rows.Add(Bytes("bytes a frame of a card's reveal", Find(reports, nameof(RevealFrameBenchmarks.RevealFrame))));
        if (Find(reports, nameof(RevealFrameBenchmarks.RevealFrame))?.ResultStatistics is { } reveal)
            rows.Add(new Row("a frame of a card's reveal (ms)", F(reveal.Median / 1e6), "reported", null));
        var warm = Find(reports, nameof(ActorFrameBenchmarks.Frame));
        var cold = Find(reports, nameof(ActorFrameBenchmarks.FrameWithEmptyCache));
        if (warm?.ResultStatistics is { } w && cold?.ResultStatistics is { } c)
            rows.Add(new Row("200 guests with a warm path cache / an empty one", F(w.Median / c.Median), "< 1", w.Median < c.Median));
        var unpack = Find(reports, nameof(SavegameBenchmarks.Unpack));
        var bare = Find(reports, nameof(SavegameBenchmarks.BareGunzipJson));
        if (unpack?.ResultStatistics is { } u && bare?.ResultStatistics is { } b)
        {
            rows.Add(new Row("unpack / bare GZip + System.Text.Json, time", F(u.Median / b.Median), "<= 1.2", u.Median / b.Median <= 1.2));
            var (ug, bg) = (Allocated(unpack) ?? 0, Allocated(bare) ?? 1);
            rows.Add(new Row("unpack / bare, garbage", F((double)ug / bg), "<= 2", ug <= 2 * bg));
        }
        rows.Add(new Row("test suite as CI runs it", "see .ci/run", "< 60 s, no test over 10 s", null));

        Console.WriteLine();
        Console.WriteLine($"{"figure",-52} {"now",-28} {"goal",-26} met");
        foreach (var row in rows)
            Console.WriteLine($"{row.Figure,-52} {row.Now,-28} {row.Goal,-26} {(row.Met is { } met ? met ? "yes" : "NO" : "")}");
    }

    private readonly record struct Row(string Figure, string Now, string Goal, bool? Met);

    private readonly record struct FrameCost(double Median, double Slowest, long DrawCalls);

    private sealed record Launched(double? LoadingScreen, double? Game, FrameCost? FrameCost);

    /// <summary>Starts the executable and notes, from here, when each start-up line arrives.</summary>
    private static Launched Launch(string desktop, string[] arguments)
    {
        var data = Directory.CreateTempSubdirectory("brasserio-goals-");
        // Start-up is timed to the game's first frame: a player who passed the consent prompt on an earlier start.
        File.WriteAllText(Path.Combine(data.FullName, KeyValueStore.DefaultFileName), $$$"""{"Int":{"{{{DataPrivacyKeys.HasPassedConsentPromptOnceKey}}}":1}}""");
        // A plain build runs on the machine's runtime; the published one is an executable carrying its own.
        var plain = desktop.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var info = new ProcessStartInfo(plain ? Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet" : desktop)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (plain) info.ArgumentList.Add(desktop);
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(data.FullName);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        double? loading = null, game = null;
        FrameCost? cost = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(StartUpMarks.LoadingScreenLine, StringComparison.Ordinal)) loading ??= clock.Elapsed.TotalMilliseconds;
            else if (line.StartsWith(StartUpMarks.GameLine, StringComparison.Ordinal)) game ??= clock.Elapsed.TotalMilliseconds;
            else if (FrameCostLine().Match(line) is { Success: true } m)
                cost = new FrameCost(double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture),
                    long.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture));
        }
        process.WaitForExit();
        data.Delete(recursive: true);
        return new Launched(loading, game, cost);
    }

    [GeneratedRegex(@"([\d.]+) ms median, ([\d.]+) ms slowest .*; (\d+) draw calls a frame")]
    private static partial Regex FrameCostLine();

    private static Row Spread(string figure, IEnumerable<double?> milliseconds, double goal)
    {
        var times = milliseconds.Where(t => t is not null).Select(t => t!.Value).Order().ToArray();
        if (times.Length == 0) return new Row(figure, "never reached", $"< {goal:0} ms", false);
        var median = times[times.Length / 2];
        return new Row(figure, $"{times[0]:0}/{median:0}/{times[^1]:0} ms (min/med/max)", $"< {goal:0} ms", median < goal);
    }

    private static Row Bytes(string figure, BenchmarkReport? report) =>
        Allocated(report) is { } bytes ? new Row(figure, $"{bytes} B", "0 B", bytes == 0) : new Row(figure, "not measured", "0 B", false);

    private static long? Allocated(BenchmarkReport? report) => report?.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase);

    private static BenchmarkReport? Find(IEnumerable<BenchmarkReport> reports, string method) =>
        reports.FirstOrDefault(r => r.BenchmarkCase.Descriptor.WorkloadMethod.Name == method);

    private static string F(double value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    // Built beside this project in the same configuration: bench/Brasserio.Bench/bin/<configuration>/<framework>/.
    private static string DesktopPath()
    {
        var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        return Path.Combine(RepositoryRoot(), "src", "Brasserio.Desktop", "bin", output.Parent!.Name, output.Name, "Brasserio.Desktop.dll");
    }

    private static string RepositoryRoot() =>
        new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Parent!.Parent!.Parent!.Parent!.Parent!.FullName;

    /// <summary>The desktop executable published in Release for this machine (the player's build) into a temporary folder, deleted with it.</summary>
    private static PublishedDesktop Published()
    {
        var folder = Directory.CreateTempSubdirectory("brasserio-published-");
        var os = OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";
        var runtime = $"{os}-{RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}";
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet") { UseShellExecute = false };
        foreach (var argument in new[] { "publish", Path.Combine(RepositoryRoot(), "src", "Brasserio.Desktop"), "-c", "Release", "-r", runtime,
                     "-o", folder.FullName, "--nologo", "-v", "quiet" })
            info.ArgumentList.Add(argument);
        using var process = Process.Start(info)!;
        process.WaitForExit();
        var desktop = Path.Combine(folder.FullName, OperatingSystem.IsWindows() ? "Brasserio.Desktop.exe" : "Brasserio.Desktop");
        return new PublishedDesktop(folder, process.ExitCode == 0 && File.Exists(desktop) ? desktop : null);
    }

    private sealed record PublishedDesktop(DirectoryInfo Folder, string? Desktop) : IDisposable
    {
        public void Dispose() => Folder.Delete(recursive: true);
    }
}
