namespace Brasserio.Services.Brindle.VersionDesync;

/// <summary>
/// Marks each upload from its sending to its outcome, and reports every marker still open at the start or after an
/// upload ended, once each. It only reports: the stored version is not repaired.
/// </summary>
public sealed class VersionDesyncTracker : IVersionDesyncTracker
{
    private readonly IVersionSyncStorage _storage;
    private readonly SavegameVersionDesyncEventSource _events;

    public VersionDesyncTracker(IVersionSyncStorage storage, SavegameVersionDesyncEventSource events)
    {
        _storage = storage;
        _events = events;
        Evaluate();
    }

    public void OnStartCall(string identifier) => _storage.RegisterStart(identifier);

    public void OnEndCall(string identifier)
    {
        _storage.RegisterEnd(identifier);
        Evaluate();
    }

    private void Evaluate()
    {
        _storage.CleanPersistence();
        foreach (var (key, value) in _storage.CallPairs)
        {
            if (_storage.TryMarkReported(key)) _events.Publish(_storage.TotalStartCount, _storage.TotalEndCount, "KEY: " + key + " | VAL: " + value);
        }
    }
}
