using System.Diagnostics;
using System.Globalization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SavegameSystem;

/// <summary>
/// Plays a headless game child on a sped-up clock, kills it at a random moment and starts it again: the
/// restarted game holds the same savegame and has lost at most the play since the last save.
/// </summary>
[Collection(MeasuredAloneCollection.Name)]
public sealed class CrashRestartTests : IDisposable
{
    private const double ClockScale = 10;
    private static readonly TimeSpan LocalSaveInterval = TimeSpan.FromSeconds(10);
    // A main-file write issued just before the kill may still be on its way to the disk (the first one of a process,
    // still warming up, takes longest on a busy machine): allow it a second and a half of wall time, in game time.
    private static readonly TimeSpan WriteSlack = TimeSpan.FromSeconds(1.5 * ClockScale);
    private static readonly TimeSpan LineTimeout = TimeSpan.FromSeconds(60);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brasserio-crash-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_killed_game_restarts_from_its_last_save()
    {
        var seed = Environment.TickCount;
        var random = new Random(seed);
        string? id = null;
        long lastSeen = 0;

        for (var round = 0; round < 4; round++)
        {
            using var child = Start();
            var (startedId, loaded) = ReadStart(child);
            if (id is null) id = startedId;
            else
            {
                Assert.True(id == startedId, $"seed {seed}, round {round}: the restart began a new savegame");
                var lost = TimeSpan.FromTicks(lastSeen - loaded);
                Assert.True(lost <= LocalSaveInterval + WriteSlack, $"seed {seed}, round {round}: {lost.TotalSeconds:F2} s of play were lost");
            }

            // The first round plays past the first save; later rounds are killed anywhere, even before a save of their own.
            var playFor = TimeSpan.FromSeconds((round == 0 ? 7 : 0) + random.NextDouble() * 30);
            lastSeen = ReadProgressUntil(child, loaded + playFor.Ticks, untilSaved: round == 0);
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }

        Assert.Empty(Directory.GetFiles(_folder, "*_unreadable_*"));
    }

    [Fact]
    public void A_killed_game_pays_offline_time_from_its_last_save_not_from_its_last_pause()
    {
        long killedAt;
        using (var first = Start())
        {
            var (_, loaded) = ReadStart(first);
            // Long enough for several timed saves; the game is never paused, so no full save stamps the session end.
            killedAt = ReadClockUntil(first, loaded + TimeSpan.FromSeconds(45).Ticks);
            first.Kill(entireProcessTree: true);
            first.WaitForExit();
        }

        var down = TimeSpan.FromMinutes(30);
        using var second = Start(new DateTime(killedAt, DateTimeKind.Utc) + down);
        ReadStart(second);
        var offline = TimeSpan.FromSeconds(ReadOffline(second));
        var measuredAt = ReadClockUntil(second, 0);
        second.Kill(entireProcessTree: true);
        second.WaitForExit();

        Assert.True(offline >= down, $"{offline.TotalSeconds} s offline after {down.TotalSeconds} s down");
        var limit = TimeSpan.FromTicks(measuredAt - killedAt) + LocalSaveInterval + WriteSlack;
        Assert.True(offline <= limit, $"{offline.TotalSeconds} s offline; at most {limit.TotalSeconds} s were expected");
    }

    private Process Start(DateTime? clockStart = null)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("exec");
        info.ArgumentList.Add(ChildPath());
        info.ArgumentList.Add(_folder);
        info.ArgumentList.Add(ClockScale.ToString(CultureInfo.InvariantCulture));
        if (clockStart is { } start) info.ArgumentList.Add(start.Ticks.ToString(CultureInfo.InvariantCulture));
        var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) Errors.Add(e.Data); };
        process.BeginErrorReadLine();
        return process;
    }

    private List<string> Errors { get; } = [];

    private (string Id, long Loaded) ReadStart(Process child)
    {
        var parts = ReadLine(child).Split(' ');
        Assert.True(parts[0] == "start", "the child did not start: " + string.Join("\n", Errors));
        return (parts[1], long.Parse(parts[2], CultureInfo.InvariantCulture));
    }

    private long ReadProgressUntil(Process child, long target, bool untilSaved)
    {
        var savegame = Path.Combine(_folder, "savegame.json");
        while (true)
        {
            var parts = ReadLine(child).Split(' ');
            if (parts[0] != "progress") continue;
            var progress = long.Parse(parts[1], CultureInfo.InvariantCulture);
            if (progress >= target && (!untilSaved || File.Exists(savegame))) return progress;
        }
    }

    // The child's clock when its play time has reached the target.
    private long ReadClockUntil(Process child, long playTarget)
    {
        while (true)
        {
            var parts = ReadLine(child).Split(' ');
            if (parts[0] == "progress" && long.Parse(parts[1], CultureInfo.InvariantCulture) >= playTarget)
                return long.Parse(parts[2], CultureInfo.InvariantCulture);
        }
    }

    private long ReadOffline(Process child)
    {
        while (true)
        {
            var parts = ReadLine(child).Split(' ');
            if (parts[0] == "offline") return long.Parse(parts[1], CultureInfo.InvariantCulture);
        }
    }

    private string ReadLine(Process child) =>
        child.StandardOutput.ReadLineAsync().WaitAsync(LineTimeout).GetAwaiter().GetResult()
        ?? throw new InvalidOperationException("The child ended: " + string.Join("\n", Errors));

    private static string ChildPath()
    {
        var testOutput = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = testOutput.Name;
        var configuration = testOutput.Parent!.Name;
        var tests = testOutput.Parent.Parent!.Parent!.Parent!.FullName;
        return Path.Combine(tests, "Brasserio.SaveChild", "bin", configuration, framework, "Brasserio.SaveChild.dll");
    }
}
