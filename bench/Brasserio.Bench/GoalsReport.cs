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
using Brasserio.Packages.Injection;

namespace Brasserio.Bench;

/// <summary>
/// <c>-- --goals</c>: every figure of the performance budget beside its goal, in one run. Start-up is timed from
/// outside: the desktop executable is started several times and timed to the lines it prints; the window's figures
/// need a display (run under xvfb-run on a machine without one).
/// </summary>
public static partial class GoalsReport
{
    private const int StartRuns = 5;

    /// <param name="startUpOnly">Only the start-up figures and the breakdown (<c>-- --goals --start-up</c>), not the frame benchmarks.</param>
    public static void Run(bool startUpOnly = false)
    {
        var rows = new List<Row>();
        var display = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        // The player's build is a published one compiled to machine code ahead of time (NativeAOT); the same publish as
        // composite ReadyToRun, for where that cannot go, and the plain build (what `dotnet run -c Release` plays: the
        // machine's runtime, the game's assemblies precompiled one by one, R3's generic code over the game's types
        // compiled as it first runs) beside it. The floors are built the same ways.
        using var published = Published(Path.Combine("src", "Brasserio.Desktop"), "Brasserio.Desktop");
        using var readyToRun = Published(Path.Combine("src", "Brasserio.Desktop"), "Brasserio.Desktop", ReadyToRun);
        using var helloPublished = Published(Path.Combine("bench", HelloFloor), HelloFloor);
        using var helloReadyToRun = Published(Path.Combine("bench", HelloFloor), HelloFloor, ReadyToRun);
        using var windowFloorPublished = Published(Path.Combine("bench", WindowFloor), WindowFloor);
        using var windowFloorReadyToRun = Published(Path.Combine("bench", WindowFloor), WindowFloor, ReadyToRun);
        // Long enough for the game's later phase to be built over the frames after the first.
        string[] headlessRun = ["--headless", "--seconds", "3"];
        string[] windowRun = ["--screenshot", Path.Combine(Path.GetTempPath(), "brasserio-goals.png"), "--frames", "240"];

        // Every kind of start once a round, so a machine busier for a while slows them all alike.
        var starts = new List<Start>
        {
            new("hello", BuiltPath(HelloFloor), []),
            new("hello, published", helloPublished.Path, []),
            new("hello, ReadyToRun", helloReadyToRun.Path, []),
            new("headless", DesktopPath(), headlessRun),
            new("headless, published", published.Path, headlessRun),
            new("headless, ReadyToRun", readyToRun.Path, headlessRun),
        };
        if (display)
        {
            starts.Add(new("window floor", BuiltPath(WindowFloor), []));
            starts.Add(new("window floor, published", windowFloorPublished.Path, []));
            starts.Add(new("window floor, ReadyToRun", windowFloorReadyToRun.Path, []));
            starts.Add(new("window", DesktopPath(), windowRun));
            starts.Add(new("window, published", published.Path, windowRun));
            starts.Add(new("window, ReadyToRun", readyToRun.Path, windowRun));
        }
        var runs = starts.ToDictionary(s => s.Name, _ => new List<Launched>());
        for (var round = 0; round < StartRuns; round++)
            foreach (var start in starts.Where(s => s.Path is not null))
                runs[start.Name].Add(Launch(start.Path!, start.Arguments));
        double? Median(string name, Func<Launched, double?> pick) =>
            runs[name].Select(pick).Where(t => t is not null).Select(t => t!.Value).Order().ToArray() is { Length: > 0 } t ? t[t.Length / 2] : null;

        rows.Add(Spread("floor: .NET hello world", runs["hello"].Select(r => r.Floor), null));
        rows.Add(Spread("floor: .NET hello world, published", runs["hello, published"].Select(r => r.Floor), null));
        rows.Add(Spread("floor: .NET hello world, ReadyToRun", runs["hello, ReadyToRun"].Select(r => r.Floor), null));
        if (display)
        {
            rows.Add(Spread("floor: bare window, one frame drawn", runs["window floor"].Select(r => r.Floor), null));
            rows.Add(Spread("floor: bare window, one frame drawn, published", runs["window floor, published"].Select(r => r.Floor), null));
            rows.Add(Spread("floor: bare window, one frame drawn, ReadyToRun", runs["window floor, ReadyToRun"].Select(r => r.Floor), null));
        }
        rows.Add(Spread("start-up to the first game frame, headless", runs["headless"].Select(r => r.Game), 2000));
        rows.Add(published.Path is null ? NotPublished(PlayersBuild)
            : Spread($"same, {PlayersBuild}", runs["headless, published"].Select(r => r.Game), 1000));
        rows.Add(readyToRun.Path is null ? NotPublished(ReadyToRunBuild)
            : Spread($"same, {ReadyToRunBuild}", runs["headless, ReadyToRun"].Select(r => r.Game), 1000));
        if (display)
        {
            foreach (var (build, start, floor) in new[] { (PlayersBuild, "published", "published"), (ReadyToRunBuild, "ReadyToRun", "ReadyToRun") })
            {
                if (runs[$"window, {start}"].Count == 0) continue;
                rows.Add(Spread($"start-up to the loading screen, window, {build}", runs[$"window, {start}"].Select(r => r.LoadingScreen),
                    Median($"window floor, {floor}", r => r.Floor) + 100, $"the floor, {floor}"));
                rows.Add(Spread($"start-up to the first game frame, window, {build}", runs[$"window, {start}"].Select(r => r.Game), 1000));
            }
            rows.Add(Spread("start-up to the loading screen, window", runs["window"].Select(r => r.LoadingScreen),
                Median("window floor", r => r.Floor) + 100, "the floor"));
            rows.Add(Spread("start-up to the first game frame, window", runs["window"].Select(r => r.Game), 2000));
            var cost = runs["window"].Select(r => r.FrameCost).Where(c => c is not null).Select(c => c!.Value).ToArray();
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
        PrintRows(rows);
        rows.Clear();
        // The game's later phase starts on the frame after the first: a frame over a tenth of a second is a hitch the
        // player sees.
        foreach (var (column, frame, slowest) in Breakdown(published.Path, readyToRun.Path, display, headlessRun, windowRun))
        {
            rows.Add(new Row($"the frame after the first game frame, {column}", frame is { } f ? $"{F(f)} ms" : "not measured", "<= 100 ms", frame <= 100));
            rows.Add(new Row($"slowest frame until the later phase is done, {column}", slowest is { } slowestMs ? $"{F(slowestMs)} ms" : "not measured",
                "<= 100 ms", slowest <= 100));
        }
        PrintRows(rows);
        rows.Clear();
        if (startUpOnly) return;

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

        PrintRows(rows);
    }

    private const string HelloFloor = "Brasserio.Floor.Hello";
    private const string ReadyToRun = "-p:ReadyToRun=true";
    private const string PlayersBuild = "NativeAOT (the player's build)";
    private const string ReadyToRunBuild = "composite ReadyToRun";
    private const string WindowFloor = "Brasserio.Floor.Window";
    private const string FloorLine = "floor: ";

    private static Row NotPublished(string build) => new($"start-up, {build}", "not published", "dotnet publish failed: see above", null);

    private static void PrintRows(IEnumerable<Row> rows)
    {
        Console.WriteLine();
        Console.WriteLine($"{"figure",-72} {"now",-28} {"goal",-26} met");
        foreach (var row in rows)
            Console.WriteLine($"{row.Figure,-72} {row.Now,-28} {row.Goal,-26} {(row.Met is { } met ? met ? "yes" : "NO" : "")}");
    }

    /// <summary>
    /// Where the start's time goes, as medians of separate launches that ask the game for its breakdown (counting
    /// activations slows a start a little, so the timed launches above do without).
    /// </summary>
    /// <returns>Per launch kind, the medians of the frame after the first game frame and of the slowest frame after it.</returns>
    private static List<(string Column, double? Frame, double? Slowest)> Breakdown(string? published, string? readyToRun, bool display, string[] headlessRun,
        string[] windowRun)
    {
        var columns = new List<(string Name, string Path, string[] Arguments)>();
        if (published is not null)
        {
            columns.Add(("NativeAOT, headless", published, headlessRun));
            if (display) columns.Add(("NativeAOT, window", published, windowRun));
        }
        if (readyToRun is not null)
        {
            columns.Add(("ReadyToRun, headless", readyToRun, headlessRun));
            if (display) columns.Add(("ReadyToRun, window", readyToRun, windowRun));
        }
        columns.Add(("plain, headless", DesktopPath(), headlessRun));
        var figures = columns.Select(_ => new Dictionary<string, List<double>>()).ToArray();
        var names = new List<string>();
        for (var round = 0; round < StartRuns; round++)
            for (var c = 0; c < columns.Count; c++)
                foreach (var (name, value) in Launch(columns[c].Path, columns[c].Arguments, breakdown: true).Breakdown)
                {
                    if (!names.Contains(name)) names.Add(name);
                    (figures[c].TryGetValue(name, out var values) ? values : figures[c][name] = []).Add(value);
                }
        Console.WriteLine();
        Console.WriteLine($"start-up breakdown, medians of {StartRuns} launches (ms unless counted; \"at\" is since the process started)");
        Console.WriteLine($"{"",-64} " + string.Join(" ", columns.Select(c => $"{c.Name,20}")));
        double? Median(int column, string name, bool missingIsZero)
        {
            var values = figures[column].TryGetValue(name, out var v) ? v.ToList() : [];
            // A type bound twice in a scope comes more than once a launch.
            if (missingIsZero) values.AddRange(Enumerable.Repeat(0d, Math.Max(0, StartRuns - values.Count)));
            return values.Count == 0 ? null : values.Order().ElementAt(values.Count / 2);
        }
        void Print(string name, bool missingIsZero) => Console.WriteLine($"{name,-64} "
            + string.Join(" ", columns.Select((_, c) => $"{(Median(c, name, missingIsZero) is { } m ? F(m) : "-"),20}")));
        foreach (var name in names.Where(n => !n.Contains(Slowest, StringComparison.Ordinal) && !n.Contains(EachEager, StringComparison.Ordinal)))
            Print(name, missingIsZero: false);
        // The game scope's eager objects summed by the folder of the game each comes from: what building a part of the
        // game after the first frame could take off it (an object's time holds what it is the first to build).
        var folders = SourceFolders();
        foreach (var (folder, each) in names.Where(n => n.Contains(EachEager, StringComparison.Ordinal))
                     .GroupBy(n => folders.GetValueOrDefault(n[(n.IndexOf(EachEager, StringComparison.Ordinal) + EachEager.Length)..].Split('`')[0], "(elsewhere)"))
                     .Select(g => (g.Key, g.ToList())).OrderByDescending(g => g.Item2.Sum(n => Median(0, n, missingIsZero: true) ?? 0)))
            Console.WriteLine($"{$"Game: eager objects from {folder}/ ({each.Count})",-64} "
                + string.Join(" ", columns.Select((_, c) => $"{F(each.Sum(n => Median(c, n, missingIsZero: true) ?? 0)),20}")));
        // Which object comes out slowest differs between launches (the first to ask for a shared one pays for it), so
        // each list is ranked by its median over every launch, a launch without it counting as nothing.
        foreach (var list in names.Where(n => n.Contains(Slowest, StringComparison.Ordinal)).GroupBy(n => n[..(n.LastIndexOf(' ') is var end and > 0 ? end : n.Length)]))
            foreach (var name in list.OrderByDescending(n => Median(0, n, missingIsZero: true) ?? 0).Take(10))
                Print(name, missingIsZero: true);
        return columns.Select((column, c) => (column.Name, Median(c, FrameAfter, missingIsZero: false),
            Median(c, StartUpMarks.SlowestFrameAfter, missingIsZero: false))).ToList();
    }

    private const string FrameAfter = "frame after the game frame";

    private const string Slowest = ": slowest ";
    private const string EachEager = ": each eager ";

    // A type's name to the subsystem folder its file sits in (src/Brasserio/<subsystem>/...).
    private static Dictionary<string, string> SourceFolders()
    {
        var source = Path.Combine(RepositoryRoot(), "src", "Brasserio");
        var folders = new Dictionary<string, string>();
        foreach (var file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(source, file).Split(Path.DirectorySeparatorChar);
            if (relative.Length > 1 && relative[0] is not ("bin" or "obj")) folders.TryAdd(Path.GetFileNameWithoutExtension(file).Split('{')[0], relative[0]);
        }
        return folders;
    }

    private sealed record Start(string Name, string? Path, string[] Arguments);

    private readonly record struct Row(string Figure, string Now, string Goal, bool? Met);

    private readonly record struct FrameCost(double Median, double Slowest, long DrawCalls);

    private sealed record Launched(double? LoadingScreen, double? Game, double? Floor, FrameCost? FrameCost, IReadOnlyList<(string Name, double Value)> Breakdown);

    /// <summary>Starts the executable and notes, from here, when each start-up line arrives.</summary>
    private static Launched Launch(string desktop, string[] arguments, bool breakdown = false)
    {
        var floor = Path.GetFileNameWithoutExtension(desktop).StartsWith("Brasserio.Floor.", StringComparison.Ordinal);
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
        if (!floor)
        {
            info.ArgumentList.Add("--data-dir");
            info.ArgumentList.Add(data.FullName);
        }
        if (breakdown) info.Environment[StartUpBreakdown.EnvironmentVariable] = "1";
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        double? loading = null, game = null, floorDrawn = null;
        FrameCost? cost = null;
        var figures = new List<(string, double)>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(StartUpMarks.LoadingScreenLine, StringComparison.Ordinal)) loading ??= clock.Elapsed.TotalMilliseconds;
            else if (line.StartsWith(StartUpMarks.GameLine, StringComparison.Ordinal)) game ??= clock.Elapsed.TotalMilliseconds;
            else if (line.StartsWith(FloorLine, StringComparison.Ordinal)) floorDrawn ??= clock.Elapsed.TotalMilliseconds;
            else if (line.StartsWith(StartUpBreakdown.LinePrefix, StringComparison.Ordinal) && line.LastIndexOf(' ') is var space and > 0
                     && double.TryParse(line.AsSpan(space + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
                figures.Add((line[StartUpBreakdown.LinePrefix.Length..space], value));
            else if (FrameCostLine().Match(line) is { Success: true } m)
                cost = new FrameCost(double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture),
                    long.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture));
        }
        process.WaitForExit();
        data.Delete(recursive: true);
        return new Launched(loading, game, floorDrawn, cost, figures);
    }

    [GeneratedRegex(@"([\d.]+) ms median, ([\d.]+) ms slowest .*; (\d+) draw calls a frame")]
    private static partial Regex FrameCostLine();

    /// <summary>Min, median and max; a goal is met at or under it (none: a floor, only reported).</summary>
    private static Row Spread(string figure, IEnumerable<double?> milliseconds, double? goal, string? goalName = null)
    {
        var goalText = goal is null ? "floor" : goalName is null ? $"<= {goal:0} ms" : $"<= {goal:0} ms ({goalName} + 100)";
        var times = milliseconds.Where(t => t is not null).Select(t => t!.Value).Order().ToArray();
        if (times.Length == 0) return new Row(figure, "never reached", goalText, goal is null ? null : false);
        var median = times[times.Length / 2];
        return new Row(figure, $"{times[0]:0}/{median:0}/{times[^1]:0} ms (min/med/max)", goalText, goal is null ? null : median <= goal);
    }

    private static Row Bytes(string figure, BenchmarkReport? report) =>
        Allocated(report) is { } bytes ? new Row(figure, $"{bytes} B", "0 B", bytes == 0) : new Row(figure, "not measured", "0 B", false);

    private static long? Allocated(BenchmarkReport? report) => report?.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase);

    private static BenchmarkReport? Find(IEnumerable<BenchmarkReport> reports, string method) =>
        reports.FirstOrDefault(r => r.BenchmarkCase.Descriptor.WorkloadMethod.Name == method);

    private static string F(double value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    // Built beside this project in the same configuration: bench/Brasserio.Bench/bin/<configuration>/<framework>/.
    private static string DesktopPath() => BuiltPath(Path.Combine("..", "src", "Brasserio.Desktop"), "Brasserio.Desktop");

    private static string BuiltPath(string project) => BuiltPath(project, project);

    // A project folder under bench/ (or reached from it), built in this project's configuration.
    private static string BuiltPath(string folder, string assembly)
    {
        var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        return Path.GetFullPath(Path.Combine(RepositoryRoot(), "bench", folder, "bin", output.Parent!.Name, output.Name, assembly + ".dll"));
    }

    private static string RepositoryRoot() =>
        new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Parent!.Parent!.Parent!.Parent!.Parent!.FullName;

    /// <summary>An executable published in Release for this machine (as the player's build is) into a temporary folder, deleted with it.</summary>
    private static PublishedDesktop Published(string project, string executable, params string[] properties)
    {
        var folder = Directory.CreateTempSubdirectory("brasserio-published-");
        var os = OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";
        var runtime = $"{os}-{RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}";
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet") { UseShellExecute = false };
        string[] arguments = ["publish", Path.Combine(RepositoryRoot(), project), "-c", "Release", "-r", runtime, "-o", folder.FullName, "--nologo", "-v", "quiet", .. properties];
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        using var process = Process.Start(info)!;
        process.WaitForExit();
        var desktop = Path.Combine(folder.FullName, OperatingSystem.IsWindows() ? executable + ".exe" : executable);
        return new PublishedDesktop(folder, process.ExitCode == 0 && File.Exists(desktop) ? desktop : null);
    }

    private sealed record PublishedDesktop(DirectoryInfo Folder, string? Path) : IDisposable
    {
        public void Dispose() => Folder.Delete(recursive: true);
    }
}
