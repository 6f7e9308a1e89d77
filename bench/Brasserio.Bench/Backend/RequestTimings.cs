/*
 * Sits in an HTTP client's handler chain and measures requests until their bodies are buffered.
 * SendAsync names the kind through KindOf before sending, then files the elapsed time and the
 * status under that kind, whether the send succeeded or threw. Figures turns the collected samples
 * into KindFigures records, and Line formats one as a table row. Requests in flight and the reader
 * share the dictionary and its mutable Kind objects, so both hold _lock while touching them.
 */
using System.Globalization;
using System.Net;

namespace Brasserio.Bench.Backend;

/// <summary>
/// Times every request the devices' HTTP client sends, from the send to the whole answer read, by the kind of call its
/// method and path make it.
/// </summary>
internal sealed class RequestTimings : DelegatingHandler
{
    private readonly Lock _lock = new();
    private readonly Dictionary<string, Kind> _kinds = [];

    public RequestTimings() : base(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) }) { }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var kind = KindOf(request);
        var start = TimeProvider.System.GetTimestamp();
        // Stays null if the send throws, and the finally block then counts the request as
        // unanswered. Once headers have arrived the status is what counts, even if buffering the
        // body throws.
        HttpResponseMessage? answer = null;
        try
        {
            answer = await base.SendAsync(request, cancellation);
            // Buffering here brings the download into the measured time; the caller then reads the
            // body from memory.
            await answer.Content.LoadIntoBufferAsync(cancellation);
            return answer;
        }
        finally
        {
            // Runs for failed and cancelled sends too, so their durations are part of the
            // percentiles.
            var elapsed = TimeProvider.System.GetElapsedTime(start).TotalMilliseconds;
            lock (_lock)
            {
                if (!_kinds.TryGetValue(kind, out var figures)) _kinds[kind] = figures = new Kind();
                figures.Milliseconds.Add(elapsed);
                figures.Count(answer?.StatusCode);
            }
        }
    }

    public static string KindOf(HttpRequestMessage request)
    {
        var path = request.RequestUri?.AbsolutePath ?? "";
        var method = request.Method.Method;
        // The first matching arm wins, so order matters. A PUT to a path ending in
        // /players/p1/savegame passes the "/players" arm, which tests only the end, and becomes
        // "savegame put". The fallback keeps the whole path, so paths that differ only in an id
        // become separate kinds.
        return path switch
        {
            _ when path.EndsWith("/health", StringComparison.Ordinal) => "health",
            _ when path.Contains("/tracking/account-switches", StringComparison.Ordinal) => "account switch",
            _ when path.EndsWith("/accounts", StringComparison.Ordinal) => "account link",
            _ when path.EndsWith("/players", StringComparison.Ordinal) => "install",
            _ when path.Contains("/savegame", StringComparison.Ordinal) => "savegame " + method.ToLowerInvariant(),
            _ when path.EndsWith("/LoginWithCustomID", StringComparison.Ordinal) => "login",
            _ when path.EndsWith("/analytics/v1/endpoint", StringComparison.Ordinal) => "hub endpoint",
            _ when path.EndsWith("/hub/messages", StringComparison.Ordinal) => "event batch",
            _ => method + " " + path,
        };
    }

    /// <summary>Each kind's figures, by kind.</summary>
    public IReadOnlyList<KindFigures> Figures()
    {
        // ToList finishes the query before the lock is released; a lazy result would read the
        // sample lists while requests add to them.
        lock (_lock)
            return _kinds.OrderBy(k => k.Key, StringComparer.Ordinal).Select(k => k.Value.Figures(k.Key)).ToList();
    }

    private sealed class Kind
    {
        public List<double> Milliseconds { get; } = [];
        private int _ok, _conflicts, _refused, _failed, _unanswered;

        public void Count(HttpStatusCode? status)
        {
            // 409 is taken out before the ranges: 204 counts as ok, 503 as failed, and what is
            // left, such as 302 or 404, as refused.
            switch ((int?)status)
            {
                case null: _unanswered++; break;
                case 409: _conflicts++; break;
                case >= 200 and < 300: _ok++; break;
                case >= 500: _failed++; break;
                default: _refused++; break;
            }
        }

        public KindFigures Figures(string name)
        {
            var sorted = Milliseconds.Order().ToArray();
            return new KindFigures(name, sorted.Length, _ok, _conflicts, _refused, _failed, _unanswered, Percentile(sorted, 0.50), Percentile(sorted, 0.99),
                sorted.Length == 0 ? 0 : sorted[^1]);
        }

        /// <summary>
        /// Nearest rank, without interpolation: for 10 samples, 0.50 gives rank 5 and index 4, and
        /// 0.99 gives 9.9, rounded up to rank 10 and index 9. The array must already be sorted
        /// ascending.
        /// </summary>
        private static double Percentile(double[] sorted, double share) =>
            sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
    }
}

/// <summary>One kind of request over a run: how many, how they were answered, and how long they took.</summary>
internal sealed record KindFigures(string Kind, int Requests, int Ok, int Conflicts, int Refused, int Failed, int Unanswered, double P50, double P99, double Max)
{
    public string Line(double seconds) => string.Create(CultureInfo.InvariantCulture,
        $"| {Kind} | {Requests} | {Requests / seconds:F1} | {P50:F1} | {P99:F1} | {Max:F0} | {Ok} | {Conflicts} | {Refused + Failed + Unanswered} |");
}
