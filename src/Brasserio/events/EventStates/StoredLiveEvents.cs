using R3;

namespace Brasserio.Features.EventStates;

/// <summary>
/// The stored events of one kind, each savegame record beside the persistence over it, in the order of arrival. An id
/// is stored once: the backend's ids are its own, the cheat panel's negative.
/// </summary>
public sealed class StoredLiveEvents<TRecord, TPersistence>
{
    private readonly List<TRecord> _records;
    private readonly List<TPersistence> _persistences;
    private readonly Func<TRecord, int> _idOf;
    private readonly Func<TRecord, TPersistence> _wrap;

    public StoredLiveEvents(List<TRecord> records, Func<TRecord, int> idOf, Func<TRecord, TPersistence> wrap)
    {
        _records = records;
        _idOf = idOf;
        _wrap = wrap;
        _persistences = records.Select(wrap).ToList();
    }

    public IReadOnlyList<TPersistence> All => _persistences;

    public bool Contains(int id) => _records.Any(r => _idOf(r) == id);

    /// <summary>Stores a record of an id not stored yet; false, changing nothing, for a known one.</summary>
    public bool TryAdd(int id, Func<TRecord> create)
    {
        if (Contains(id)) return false;
        var record = create();
        _records.Add(record);
        _persistences.Add(_wrap(record));
        return true;
    }

    public void Clear()
    {
        _records.Clear();
        _persistences.Clear();
    }

    /// <summary>Forgets the events with a negative id, those the cheat panel set.</summary>
    public void ClearCheated()
    {
        for (var i = _records.Count - 1; i >= 0; i--)
        {
            if (_idOf(_records[i]) >= 0) continue;
            _records.RemoveAt(i);
            _persistences.RemoveAt(i);
        }
    }

    /// <summary>Makes <paramref name="current"/> the chosen event, telling its subscribers even when it stays: an add is news of its own.</summary>
    public static void Choose(ReactiveProperty<TPersistence> current, TPersistence chosen)
    {
        if (ReferenceEquals(current.Value, chosen)) current.ForceNotify();
        else current.Value = chosen;
    }
}
