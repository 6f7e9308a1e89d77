using System.Diagnostics;
using System.Globalization;

namespace Brasserio.Tests.App.SavegameSystem;

/// <summary>
/// Plays a headless game child on a sped-up clock, kills it at a random moment and starts it again: the
/// restarted game holds the same savegame and has lost at most the play since the last save.
/// </summary>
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

    private Process Start()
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
            var progress = long.Parse(ReadLine(child).Split(' ')[1], CultureInfo.InvariantCulture);
            if (progress >= target && (!untilSaved || File.Exists(savegame))) return progress;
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
