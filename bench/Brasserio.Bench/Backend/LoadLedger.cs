/*
 * Gathers what the devices report while they run and compares it with the database afterwards. The
 * devices run on several shards, so every access to the shared collections takes one lock.
 * CheckAsync works on a copy and returns one text per fault, with an empty list for a store that
 * holds all it acknowledged; it belongs after the last device has stopped.
 */
using Brasserio.Server.Store;

namespace Brasserio.Bench.Backend;

/// <summary>Every write the server acknowledged during a run, and what went wrong; held against the store at the end.</summary>
internal sealed class LoadLedger
{
    private readonly Lock _lock = new();
    /// <summary>
    /// Per player in the order reported, repeated versions included, since CheckAsync looks for
    /// those. The two devices of a pair write to the same list.
    /// </summary>
    private readonly Dictionary<string, List<(long Version, string Checksum)>> _uploads = [];
    private readonly HashSet<string> _events = [];
    private readonly Dictionary<string, int> _failures = [];
    private readonly List<string> _firstFailures = [];
    private int _conflicts;

    public int Conflicts
    {
        get
        {
            lock (_lock) return _conflicts;
        }
    }

    public void Uploaded(string player, long version, string checksum, string answeredChecksum)
    {
        lock (_lock)
        {
            // A wrong checksum in the answer is counted as a failure, but the upload is still
            // recorded, because the server did acknowledge it.
            if (!string.Equals(checksum, answeredChecksum, StringComparison.OrdinalIgnoreCase))
                Note("savegame upload", $"version {version} of {player} was answered with checksum {answeredChecksum}, not {checksum}");
            if (!_uploads.TryGetValue(player, out var list)) _uploads[player] = list = [];
            list.Add((version, checksum));
        }
    }

    public void Conflicted()
    {
        lock (_lock) _conflicts++;
    }

    public void Delivered(IEnumerable<string> eventIds)
    {
        lock (_lock) _events.UnionWith(eventIds);
    }

    public void Failed(string kind, Exception error)
    {
        lock (_lock) Note(kind, error.GetType().Name + ": " + error.Message);
    }

    /// <summary>
    /// Changes shared state without locking, so the caller must hold _lock.
    /// </summary>
    private void Note(string kind, string what)
    {
        _failures[kind] = _failures.GetValueOrDefault(kind) + 1;
        // Keeps the first five failures of all kinds together; the counts per kind go on rising.
        if (_firstFailures.Count < 5) _firstFailures.Add($"{kind}: {what}");
    }

    /// <summary>
    /// Holds the store to the ledger: each player's savegame is at the newest version acknowledged, with that upload's
    /// body; no version was acknowledged twice; every acknowledged event is stored, once.
    /// </summary>
    public async Task<IReadOnlyList<string>> CheckAsync(IBackendStore store)
    {
        Dictionary<string, List<(long Version, string Checksum)>> uploads;
        HashSet<string> events;
        // Copied, lists included, because a lock cannot be held across the awaited queries below.
        lock (_lock)
        {
            uploads = _uploads.ToDictionary(u => u.Key, u => u.Value.ToList());
            events = [.. _events];
        }
        var faults = new List<string>();
        // The dictionary needs at most one row per player; a second one would throw.
        var saved = (await store.RunAsync(work => work.QueryAsync("SELECT player_id, version, checksum FROM cloud_savegames",
            r => (Player: r.GetString(0), Version: r.GetInt64(1), Checksum: r.GetString(2))))).ToDictionary(s => s.Player);
        foreach (var (player, acknowledged) in uploads)
        {
            // Two uploads that both build on version 4 and are both told 5 would mean that one
            // save overwrote the other.
            foreach (var twice in acknowledged.GroupBy(a => a.Version).Where(g => g.Count() > 1))
                faults.Add($"version {twice.Key} of {player} was acknowledged {twice.Count()} times");
            // Chosen by version, not by position, as two devices' answers may be recorded out of
            // order. The list is never empty, since it is created together with its first entry.
            var newest = acknowledged.MaxBy(a => a.Version);
            // A stored version above the acknowledged one is no fault, because an upload can be
            // stored and its answer lost: with 6 acknowledged, 7 passes and 5 is reported.
            if (!saved.TryGetValue(player, out var stored)) faults.Add($"{player}: no savegame stored, {newest.Version} acknowledged");
            else if (stored.Version < newest.Version) faults.Add($"{player}: version {stored.Version} stored, {newest.Version} acknowledged");
            else if (stored.Version == newest.Version && stored.Checksum != newest.Checksum)
                faults.Add($"{player}: version {stored.Version} stored with another body than the one acknowledged");
        }
        var storedEvents = await store.RunAsync(work => work.QueryAsync("SELECT event_id FROM analytics_events", r => r.GetString(0)));
        // Checked one way only: stored events that were never acknowledged are accepted.
        var missing = events.Except(storedEvents).Count();
        if (missing > 0) faults.Add($"{missing} acknowledged events are not stored");
        // Counts the surplus rows: 10 rows with 8 distinct ids give 2.
        var twiceStored = storedEvents.Count - storedEvents.Distinct().Count();
        if (twiceStored > 0) faults.Add($"{twiceStored} event ids are stored twice");
        return faults;
    }

    public (int Players, int Uploads, int Events) Acknowledged()
    {
        lock (_lock) return (_uploads.Count, _uploads.Sum(u => u.Value.Count), _events.Count);
    }

    public (IReadOnlyDictionary<string, int> ByKind, IReadOnlyList<string> First) Failures()
    {
        // Returns copies, so the caller can read them without the lock.
        lock (_lock) return (new Dictionary<string, int>(_failures), _firstFailures.ToList());
    }
}
