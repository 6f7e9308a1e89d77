using System.Diagnostics;
using System.Globalization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SavegameSystem;

/// <summary>
/// Plays a headless game child on a sped-up clock, kills it at a random moment and starts it again: the
/// restarted game holds the same savegame and has lost at most the play since the last save that reached the disk.
/// The child tells which saves reached the disk, and everything it printed before the kill is read afterwards, so
/// how fast the machine writes or how far this test lags behind the child decides nothing, and it runs beside the
/// other tests. Each test is a class of its own, so the two run side by side.
/// </summary>
public abstract class SaveChildTests : IDisposable
{
    private const double ClockScale = 10;
    private static readonly TimeSpan LineTimeout = TimeSpan.FromSeconds(60);
    // Game time, not the machine's: a child that has played this long without its awaited save never saves.
    private static readonly TimeSpan PlayLimit = TimeSpan.FromMinutes(10);
    // The offline time is paid in whole seconds, rounded.
    protected static readonly TimeSpan Rounding = TimeSpan.FromSeconds(1);

    protected readonly string Folder = Path.Combine(Path.GetTempPath(), "brasserio-crash-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }

    protected static string Seconds(long ticks) => TimeSpan.FromTicks(ticks).TotalSeconds.ToString("F2", CultureInfo.InvariantCulture);

    protected Child Start(DateTime? clockStart = null)
    {
        string[] args = [Folder, ClockScale.ToString(CultureInfo.InvariantCulture)];
        return new Child(SaveChildProcess.Start(clockStart is { } start ? [.. args, start.Ticks.ToString(CultureInfo.InvariantCulture)] : args));
    }

    /// <summary>A running child and the last of each thing it printed.</summary>
    protected sealed class Child : IDisposable
    {
        private readonly Process _process;
        private readonly List<string> _errors = [];
        private readonly Queue<string> _events = new();

        public Child(Process process)
        {
            _process = process;
            _process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (_errors) _errors.Add(e.Data); };
            _process.BeginErrorReadLine();
        }

        /// <summary>Play ticks and clock ticks of the last frame announced.</summary>
        public long Play { get; private set; }
        public long Clock { get; private set; }

        /// <summary>The most clock ticks between two frames announced one after the other.</summary>
        public long LongestStep { get; private set; }

        /// <summary>Play ticks and clock ticks of the newest save seen on disk; -1 before any.</summary>
        public long SavedPlay { get; private set; } = -1;
        public long SavedClock { get; private set; }

        public long? Offline { get; private set; }

        /// <summary>The last lines other than the frames' progress, for a failure to show.</summary>
        public string Events => string.Join("\n", _events);
        public (string Id, long Loaded)? Started { get; private set; }

        public (string Id, long Loaded) ReadStart()
        {
            ReadUntil(c => c.Started is not null);
            return Started!.Value;
        }

        public void ReadUntil(Func<Child, bool> condition)
        {
            do
            {
                if (Next() is null) throw new InvalidOperationException("The child ended: " + Errors);
                if (Started is { } started && Play - started.Loaded > PlayLimit.Ticks)
                    Assert.Fail($"After {PlayLimit.TotalMinutes} minutes of play the child had not got there (newest save on disk: {(SavedPlay < 0 ? "none" : Seconds(SavedPlay) + " s of play")})");
            } while (!condition(this));
        }

        public long ReadOffline()
        {
            ReadUntil(c => c.Offline is not null);
            return Offline!.Value;
        }

        /// <summary>Kills the child, then reads what it printed up to its death.</summary>
        public void KillAndReadRest()
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
            while (Next() is not null) { }
        }

        // A failed test must not leave its child playing on.
        public void Dispose()
        {
            try
            {
                if (!_process.HasExited)
                {
                    _process.Kill(entireProcessTree: true);
                    _process.WaitForExit();
                }
            }
            catch (InvalidOperationException) { }
            _process.Dispose();
        }

        private string Errors
        {
            get { lock (_errors) return string.Join("\n", _errors); }
        }

        private string[]? Next()
        {
            var line = _process.StandardOutput.ReadLineAsync().WaitAsync(LineTimeout).GetAwaiter().GetResult();
            if (line is null) return null;
            if (!line.StartsWith("progress ", StringComparison.Ordinal))
            {
                _events.Enqueue(line);
                if (_events.Count > 40) _events.Dequeue();
            }
            var parts = line.Split(' ');
            switch (parts[0])
            {
                case "progress":
                    var clock = Long(parts[2]);
                    if (Clock > 0) LongestStep = Math.Max(LongestStep, clock - Clock);
                    (Play, Clock) = (Long(parts[1]), clock);
                    break;
                case "saved":
                    (SavedPlay, SavedClock) = (Long(parts[1]), Long(parts[2]));
                    break;
                case "start":
                    Started = (parts[1], Long(parts[2]));
                    break;
                case "offline":
                    Offline = Long(parts[1]);
                    break;
            }
            return parts;
        }

        private static long Long(string text) => long.Parse(text, CultureInfo.InvariantCulture);
    }
}

[StartsEarly(18)]
public sealed class CrashRestartTests : SaveChildTests
{
    [Fact]
    public void A_killed_game_restarts_from_its_last_save()
    {
        var seed = Environment.TickCount;
        var random = new Random(seed);
        string? id = null;
        Child? previous = null;

        for (var round = 0; round < 4; round++)
        {
            using var child = Start();
            var (startedId, loaded) = child.ReadStart();
            if (previous is null) id = startedId;
            else
            {
                Assert.True(id == startedId, $"seed {seed}, round {round}: the restart began a new savegame");
                Assert.True(loaded >= previous.SavedPlay,
                    $"seed {seed}, round {round}: loaded {Seconds(loaded)} s of play, but a save of {Seconds(previous.SavedPlay)} s had reached the disk");
                Assert.True(loaded <= previous.Play, $"seed {seed}, round {round}: loaded {Seconds(loaded)} s of play, more than the {Seconds(previous.Play)} s played");
            }

            // The first round plays past a save of its own; later rounds are killed anywhere, even before one.
            var playFor = TimeSpan.FromSeconds((round == 0 ? 7 : 0) + random.NextDouble() * 30);
            child.ReadUntil(c => c.Play >= loaded + playFor.Ticks && (round > 0 || c.SavedPlay > loaded));
            child.KillAndReadRest();
            previous = child;
        }

        Assert.Empty(Directory.GetFiles(Folder, "*_unreadable_*"));
    }
}

[StartsEarly(12)]
public sealed class CrashOfflineTimeTests : SaveChildTests
{
    [Fact]
    public void A_killed_game_pays_offline_time_from_its_last_save_not_from_its_last_pause()
    {
        long killedAt, savedAt, step;
        string firstEvents;
        using (var first = Start())
        {
            first.ReadStart();
            // A save packed while the game is still loading holds the session end of the last time it was played, so
            // it counts from the first frame announced after the game scene came up: on a loaded machine, loading
            // alone can outlast the whole wait on the sped-up clock.
            first.ReadOffline();
            var session = first.Play;
            // Long enough for several timed saves; the game is never paused, so no full save stamps the session end.
            first.ReadUntil(c => c.Play >= session + TimeSpan.FromSeconds(45).Ticks && c.SavedPlay > session);
            first.KillAndReadRest();
            (killedAt, savedAt, step) = (first.Clock, first.SavedClock, first.LongestStep);
            firstEvents = first.Events;
        }

        var down = TimeSpan.FromMinutes(30);
        using var second = Start(new DateTime(killedAt, DateTimeKind.Utc) + down);
        second.ReadStart();
        var offline = TimeSpan.FromSeconds(second.ReadOffline());
        // Paid in the frame announced last, or before it.
        var measuredAt = second.Clock;
        second.KillAndReadRest();

        // The save on disk was packed after the last save seen there and no later than the kill.
        Assert.True(offline >= down, $"{offline.TotalSeconds} s offline after {down.TotalSeconds} s down");
        // A save's play time can already hold the frame that packed it: on a loaded machine one frame is many
        // seconds of the sped-up clock.
        var limit = TimeSpan.FromTicks(measuredAt - savedAt + step) + Rounding;
        Assert.True(offline <= limit, $"{offline.TotalSeconds} s offline; at most {limit.TotalSeconds} s were expected; the first child's "
            + $"last save seen at {savedAt}, killed at {killedAt}:\n{firstEvents}\nthe second child's, paid at {measuredAt}:\n{second.Events}");
    }
}
