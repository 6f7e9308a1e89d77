/*
 * Measures how far a server process's resident memory grows while many savegame uploads arrive
 * together. RunAsync reads the sizes and passes RunOneAsync on with the SQLite and PostgreSQL
 * locations. RunOneAsync starts a server, installs one player per upload, sends the uploads while
 * a background task samples /proc, and prints time, memory and a tally of answers. The installs
 * come first because an upload needs its player's id and secret. The sampler writes the shared
 * peak, so it is stopped and awaited before the peak is used again.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Json;
using Brasserio.Contracts.Accounts;
using Brasserio.Server;
using Brasserio.Server.Accounts;
using Brasserio.Server.Store;
using Brasserio.Services.Halvard;
using Brasserio.Tests.Backend.Server;

namespace Brasserio.Bench.Backend;

/// <summary>
/// A crowd of large uploads at once against a server process on 127.0.0.1, each of its own player, while the server's
/// resident memory is sampled: what the upload turns and the bounded request buffers hold its peak to. Linux only (it
/// reads /proc).
/// </summary>
internal static class UploadCrowdBenchmark
{
    public const string Option = "--upload-crowd";

    public static async Task<int> RunAsync(IReadOnlyList<string> args)
    {
        var uploads = BackendLoadBenchmark.Number(args, "--uploads", 200);
        var bytes = BackendLoadBenchmark.Number(args, "--bytes", 4_000_000);
        Console.WriteLine($"# Upload crowd: {uploads} uploads of {bytes} bytes at once");
        await BackendLoadBenchmark.OverStoresAsync([StoreLocation.Sqlite, StoreLocation.Postgres], location => RunOneAsync(location, uploads, bytes));
        return 0;
    }

    private static async Task RunOneAsync(StoreLocation location, int count, int bytes)
    {
        await using var server = await ServerProcess.StartAsync(location);
        using var http = new HttpClient { BaseAddress = server.Address, Timeout = TimeSpan.FromMinutes(5) };
        var players = new (string Id, string Secret)[count];
        for (var i = 0; i < count; i++) players[i] = await InstallAsync(http, i);
        // Read after the installs, so what they added belongs to the baseline and not to the
        // reported growth.
        var idle = Resident(server.ProcessId);
        // One array serves all the uploads, since ByteArrayContent wraps it without copying; it
        // must not change while they run. The fixed seed repeats the same bytes each run, and
        // random bytes barely compress.
        var body = new byte[bytes];
        new Random(145).NextBytes(body);

        using var sampling = new CancellationTokenSource();
        var peak = 0L;
        var sampler = Task.Run(async () =>
        {
            // The token is checked only between samples and is not given to the delay, so the loop
            // ends normally, about 20 ms after cancellation at the latest, and awaiting it throws
            // no cancellation exception.
            while (!sampling.IsCancellationRequested)
            {
                peak = Math.Max(peak, Resident(server.ProcessId));
                await Task.Delay(20);
            }
        });
        var started = TimeProvider.System.GetTimestamp();
        // Task.Run puts each upload on the thread pool, so none waits for another's request to be
        // built and sent.
        var statuses = await Task.WhenAll(players.Select(player => Task.Run(async () =>
        {
            using var request = new HttpRequestMessage(HttpMethod.Put, $"/v1/games/{BackendServerSettings.DefaultGameId}/players/{player.Id}/savegame")
            {
                Content = new ByteArrayContent(body),
            };
            request.Headers.TryAddWithoutValidation(ApiKeyFilter.HeaderName, HalvardConfig.DevelopmentApiKey);
            request.Headers.TryAddWithoutValidation("X-Player-Secret", player.Secret);
            request.Headers.TryAddWithoutValidation("X-Savegame-Metadata", "{\"Id\":\"crowd\"}");
            try
            {
                using var answer = await http.SendAsync(request);
                return ((int)answer.StatusCode).ToString(CultureInfo.InvariantCulture);
            }
            catch (HttpRequestException failure)
            {
                // A failed connection becomes an entry in the tally, beside the status codes,
                // instead of failing WhenAll and losing the other answers.
                return failure.HttpRequestError.ToString();
            }
        })));
        var seconds = TimeProvider.System.GetElapsedTime(started).TotalSeconds;
        await sampling.CancelAsync();
        await sampler;
        // One more sample covers the gap since the sampler's last. If the process has gone,
        // Resident gives 0 and Max keeps the earlier peak.
        peak = Math.Max(peak, Resident(server.ProcessId));

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"\n## {(location.Kind == StoreLocation.Sqlite ? "SQLite" : "PostgreSQL")}: {count} × {bytes / 1e6:F1} MB in {seconds:F1} s"));
        // The high-water mark is the kernel's own for the process's whole life, so it can exceed
        // the sampled peak: it includes start-up and spikes shorter than the sampling interval.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"server resident memory: {idle / 1e6:F0} MB before, {peak / 1e6:F0} MB at the peak (+{(peak - idle) / 1e6:F0} MB); high-water mark {HighWater(server.ProcessId) / 1e6:F0} MB"));
        // Groups equal outcomes, so 198 answers of 200 and two of 503 print as "200 × 198, 503 ×
        // 2".
        Console.WriteLine("answers: " + string.Join(", ", statuses.GroupBy(s => s).OrderBy(g => g.Key).Select(g => $"{g.Key} × {g.Count()}")));
        if (server.Errors.Length > 0) Console.WriteLine("server errors:\n" + string.Join('\n', server.Errors.Split('\n').Take(10)));
    }

    private static async Task<(string, string)> InstallAsync(HttpClient http, int n)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"/v2/games/{BackendServerSettings.DefaultGameId}/players")
        {
            Content = JsonContent.Create(new InstallationBody("crowd-" + n, "linux", "crowd-key-" + n + "-" + Guid.NewGuid().ToString("N"))),
        };
        request.Headers.TryAddWithoutValidation(ApiKeyFilter.HeaderName, HalvardConfig.DevelopmentApiKey);
        using var answer = await http.SendAsync(request);
        // Stops the whole run, because the upload for this player could not be addressed or signed
        // in without the id and secret.
        if (answer.StatusCode != HttpStatusCode.OK) throw new InvalidOperationException($"install {n}: {answer.StatusCode}");
        var installed = (await answer.Content.ReadFromJsonAsync<InstallationAnswer>())!;
        return (installed.OrlundId!, installed.PlayerSecret!);
    }

    private static long Resident(int pid) => StatusBytes(pid, "VmRSS:");

    private static long HighWater(int pid) => StatusBytes(pid, "VmHWM:");

    /// <summary>
    /// Reads one field of the process's status in bytes; the name must include its colon. A line
    /// "VmRSS: 51200 kB" leaves "51200" after the cut, trim and split, and times 1024 gives
    /// 52,428,800. A missing file or field gives 0.
    /// </summary>
    private static long StatusBytes(int pid, string field)
    {
        var status = $"/proc/{pid}/status";
        // A server that died has no status: its answers and errors say why.
        var line = File.Exists(status) ? File.ReadLines(status).FirstOrDefault(l => l.StartsWith(field, StringComparison.Ordinal)) : null;
        return line is null ? 0 : long.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024;
    }
}
