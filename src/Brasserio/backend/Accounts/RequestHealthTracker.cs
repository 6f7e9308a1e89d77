using R3;

namespace Brasserio.Services.Halvard;

/// <summary>
/// Times attempts on its clock. An entry lives from an attempt's start to its end, so the map holds only the attempts
/// in flight.
/// </summary>
public sealed class RequestHealthTracker : IRequestHealthTracker, IDisposable
{
    private readonly TimeProvider _clock;
    private readonly Subject<RequestStats> _tracked = new();
    private readonly Dictionary<ITrackableRequest, long> _startedAt = new(ReferenceEqualityComparer.Instance);

    /// <param name="clock">Real time in the game: it measures the network, not the game.</param>
    public RequestHealthTracker(TimeProvider clock) => _clock = clock;

    public Observable<RequestStats> OnRequestTracked => _tracked;

    /// <summary>Attempts being timed now.</summary>
    public int InFlight => _startedAt.Count;

    public void StartRemoteCall(ITrackableRequest request) => _startedAt[request] = _clock.GetTimestamp();

    public void StopRemoteCall(ITrackableRequest request)
    {
        if (!_startedAt.Remove(request, out var startedAt)) return;
        var elapsed = _clock.GetElapsedTime(startedAt);
        _tracked.OnNext(new RequestStats(request.Identifier, Math.Floor(elapsed.TotalMilliseconds), request.Retries));
    }

    public void DropRemoteCall(ITrackableRequest request) => _startedAt.Remove(request);

    public void Dispose() => _tracked.Dispose();
}
