using R3;

namespace Brasserio.Services.Brindle.VersionDesync;

/// <summary>The desync events as they happen; nothing is replayed to a late subscriber.</summary>
public sealed class SavegameVersionDesyncEventSource : IDisposable
{
    private readonly Subject<SavegameVersionDesyncEvent> _events = new();

    public Observable<SavegameVersionDesyncEvent> OnEvent => _events;

    public void Publish(int totalStarted, int totalEnded, string lastFailureLog) =>
        _events.OnNext(new SavegameVersionDesyncEvent(totalStarted, totalEnded, lastFailureLog));

    public void Dispose() => _events.Dispose();
}
