/*
 * Puts a server process under load once per chosen store and turns the outcome into an exit code.
 * RunAsync reads the options, OverStoresAsync supplies a scratch store of each kind, and
 * RunOneAsync starts the server, spreads the devices over the shards and lets them play until a
 * common deadline. The devices record their writes in one LoadLedger, which is checked against the
 * store after they have stopped, and Report prints the result. The exit code is 1 only when that
 * check finds faults; failed calls and stopped devices are printed but do not change it.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Brasserio.Server.Store;
using Brasserio.Tests.Backend.Server;

namespace Brasserio.Bench.Backend;

/// <summary>
/// The backend under load: devices made of the game's own clients play against a server process on 127.0.0.1, first
/// over SQLite, then over PostgreSQL, and the store is held to every write it acknowledged. Its own entry, not a
/// BenchmarkDotNet loop: one long run of many concurrent devices, measured per kind of request.
/// </summary>
internal static class BackendLoadBenchmark
{
    public const string Option = "--backend-load";
    // The tests' variable: one cluster serves both.
    private const string PostgresVariable = "BRASSERIO_TEST_POSTGRES";
    /// <summary>
    /// Device n belongs to shard n % 8, so device 10 is on shard 2. It is built, run and disposed
    /// through that same shard.
    /// </summary>
    private const int Shards = 8;

    public static async Task<int> RunAsync(IReadOnlyList<string> args)
    {
        var devices = Number(args, "--devices", 200);
        var seconds = Number(args, "--seconds", 60);
        // An unknown value throws here, before any store or server is started.
        var stores = Value(args, "--store", "both") switch
        {
            "both" => new[] { StoreLocation.Sqlite, StoreLocation.Postgres },
            StoreLocation.Sqlite => [StoreLocation.Sqlite],
            StoreLocation.Postgres => [StoreLocation.Postgres],
            var other => throw new ArgumentException($"--store takes sqlite, postgres or both, not '{other}'."),
        };
        Console.WriteLine($"# Backend load: {devices} devices for {seconds} s");
        Console.WriteLine($"machine: {Machine()}");
        var lost = false;
        // The result is accumulated, so a clean run on the second store cannot hide faults found
        // on the first.
        await OverStoresAsync(stores, async location => lost |= !await RunOneAsync(location, devices, TimeSpan.FromSeconds(seconds)));
        return lost ? 1 : 0;
    }

    /// <summary>Runs once over a scratch store of each kind; PostgreSQL only where the tests' variable names a cluster.</summary>
    internal static async Task OverStoresAsync(IEnumerable<string> kinds, Func<StoreLocation, Task> run)
    {
        foreach (var kind in kinds)
        {
            var postgres = Environment.GetEnvironmentVariable(PostgresVariable);
            // A skipped PostgreSQL run is not a failure: the exit code then rests on the other
            // stores.
            if (kind == StoreLocation.Postgres && string.IsNullOrEmpty(postgres))
            {
                Console.WriteLine($"\n## PostgreSQL: skipped, no PostgreSQL: set {PostgresVariable} to a connection string (the tests' one; .ci/run starts a throwaway cluster)");
                continue;
            }
            // Disposed at the end of each pass, so one kind's store is gone before the next one
            // begins.
            await using var store = kind == StoreLocation.Sqlite ? ScratchStore.Sqlite() : await ScratchStore.PostgresAsync(postgres!);
            await run(store.Location);
        }
    }

    private static async Task<bool> RunOneAsync(StoreLocation location, int count, TimeSpan length)
    {
        var root = Directory.CreateTempSubdirectory("brasserio-load-devices-");
        await using var server = await ServerProcess.StartAsync(location);
        var timings = new RequestTimings();
        // One client for all devices, with the timings as its handler so that their requests pass
        // through it. Without the infinite timeout HttpClient would cancel a slow request after
        // its default of 100 seconds and the longest times would be missing.
        using var http = new HttpClient(timings) { Timeout = Timeout.InfiniteTimeSpan };
        var ledger = new LoadLedger();
        var shards = Enumerable.Range(0, Shards).Select(n => new LoadShard(n)).ToArray();
        var devices = new LoadDevice[count];
        await Task.WhenAll(Enumerable.Range(0, count).Select(n => shards[n % Shards].Run(() =>
        {
            devices[n] = new LoadDevice(n, shards[n % Shards], server.Address, http, Path.Combine(root.FullName, "device-" + n), ledger);
            return Task.CompletedTask;
        })));
        // Two devices in ten share a player: the second switches to the first's, and their uploads conflict.
        var pairs = new DevicePair?[count];
        // The pairs are devices 0 and 1, 10 and 11, and so on, with one DevicePair in both slots.
        // The test on n + 1 leaves a last device without a partner alone: of 11 devices, number 10
        // plays unpaired.
        for (var n = 0; n + 1 < count; n += 10)
            pairs[n] = pairs[n + 1] = new DevicePair(devices[n], "load-account-" + n);

        var start = TimeProvider.System.GetTimestamp();
        // Set before the devices install and log in, so their setup uses up part of the run's
        // length.
        var until = DateTimeOffset.UtcNow + length;
        var runs = Enumerable.Range(0, count).Select(n => shards[n % Shards].Run(() => devices[n].RunAsync(until, pairs[n]))).ToArray();
        try
        {
            // WhenAll ends only when every device has ended, so one that fails early does not cut
            // the others short. The exception is caught because the writes acknowledged up to then
            // still have to be checked.
            await Task.WhenAll(runs);
        }
        catch (Exception)
        {
            foreach (var failed in runs.Where(r => r.IsFaulted).Take(3)) Console.WriteLine($"a device stopped: {failed.Exception!.InnerException!.Message}");
        }
        // Taken before the devices are disposed, so that clean-up does not lower the rate per
        // second.
        var elapsed = TimeProvider.System.GetElapsedTime(start).TotalSeconds;
        await Task.WhenAll(Enumerable.Range(0, count).Select(n => shards[n % Shards].Run(() =>
        {
            devices[n].Dispose();
            return Task.CompletedTask;
        })));
        // Only after the devices, since their disposal runs on the shards.
        foreach (var shard in shards) shard.Dispose();

        IReadOnlyList<string> faults;
        // Opens the store directly instead of asking the server, so the check sees what was really
        // written. No device is uploading any more at this point.
        await using (var store = await location.OpenAsync(TimeProvider.System)) faults = await ledger.CheckAsync(store);
        Report(location, count, elapsed, timings.Figures(), ledger, faults, runs.Count(r => r.IsFaulted), server.Errors);
        root.Delete(recursive: true);
        return faults.Count == 0;
    }

    private static void Report(StoreLocation location, int devices, double seconds, IReadOnlyList<KindFigures> figures, LoadLedger ledger,
        IReadOnlyList<string> faults, int stopped, string serverErrors)
    {
        var total = figures.Sum(f => f.Requests);
        var (players, uploads, events) = ledger.Acknowledged();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"\n## {(location.Kind == StoreLocation.Sqlite ? "SQLite" : "PostgreSQL")}: {devices} devices, {seconds:F1} s, {total} requests, {total / seconds:F1} per second"));
        Console.WriteLine();
        Console.WriteLine("| request | count | per s | p50 ms | p99 ms | max ms | 2xx | 409 | failed |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var kind in figures) Console.WriteLine(kind.Line(seconds));
        Console.WriteLine();
        Console.WriteLine($"acknowledged: {uploads} savegame uploads of {players} players, {events} events; conflicts seen: {ledger.Conflicts}");
        var (byKind, first) = ledger.Failures();
        if (byKind.Count > 0) Console.WriteLine("failed calls: " + string.Join(", ", byKind.Select(f => $"{f.Key} {f.Value}")) + "; first: " + string.Join(" | ", first));
        if (stopped > 0) Console.WriteLine($"devices stopped before the end: {stopped}");
        // Cut to ten lines, as the faults below are cut to twenty, to keep the report readable
        // when much goes wrong.
        if (serverErrors.Length > 0) Console.WriteLine("server errors:\n" + string.Join('\n', serverErrors.Split('\n').Take(10)));
        Console.WriteLine(faults.Count == 0
            ? "store check: every acknowledged savegame version and body and every acknowledged event id is stored, none twice"
            : "store check FAILED:\n  " + string.Join("\n  ", faults.Take(20)));
    }

    private static string Machine()
    {
        // Only Linux has this file; elsewhere the processor name is left out. Splitting into two
        // parts at most keeps any further colon in the name.
        var cpu = File.Exists("/proc/cpuinfo")
            ? File.ReadLines("/proc/cpuinfo").FirstOrDefault(l => l.StartsWith("model name", StringComparison.Ordinal))?.Split(':', 2)[1].Trim()
            : null;
        // Integer division rounds down, so 15.6 GB is printed as 15.
        return $"{Environment.ProcessorCount} cores{(cpu is null ? "" : " " + cpu)}, {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1 << 30)} GB, "
            + $"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}";
    }

    /// <summary>
    /// NumberStyles.None accepts digits only, so "-5", "+5" and "1,000" throw, as does 0. The
    /// fallback is used only when the option is absent, not when its value is bad.
    /// </summary>
    internal static int Number(IReadOnlyList<string> args, string name, int fallback) =>
        Value(args, name, null) is { } text
            ? int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : throw new ArgumentException($"{name} takes a positive number, not '{text}'.")
            : fallback;

    private static string? Value(IReadOnlyList<string> args, string name, string? fallback)
    {
        // The first occurrence counts, and the argument after it is taken as it is: in "--devices
        // --seconds 60" the value of --devices is "--seconds", which Number then rejects.
        var at = args.ToList().IndexOf(name);
        return at < 0 ? fallback : at + 1 < args.Count ? args[at + 1] : throw new ArgumentException($"{name} needs a value.");
    }
}
