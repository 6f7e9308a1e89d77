namespace Brasserio.Features.DataPlatform;

/// <summary>
/// Keeps the latest envelopes of this run in memory, for the debug log and tests, until the event cache and its
/// sender take them; the oldest go first, so a long session does not grow without end.
/// </summary>
public sealed class InMemoryEventQueue : IEventQueue
{
    public const int DefaultCapacity = 200;

    private readonly int _capacity;
    private readonly Queue<EventDto> _envelopes = new();
    private readonly Lock _lock = new();

    public InMemoryEventQueue() : this(DefaultCapacity)
    {
    }

    public InMemoryEventQueue(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _capacity = capacity;
    }

    /// <summary>The kept envelopes, oldest first.</summary>
    public IReadOnlyList<EventDto> Envelopes
    {
        get
        {
            lock (_lock) return _envelopes.ToArray();
        }
    }

    public void Enqueue(EventDto envelope)
    {
        ArgumentNullException.ThrowIfNull(envelope);
        lock (_lock)
        {
            if (_envelopes.Count == _capacity) _envelopes.Dequeue();
            _envelopes.Enqueue(envelope);
        }
    }
}
