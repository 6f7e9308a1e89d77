using R3;

namespace Brasserio.Services.Halvard;

/// <summary>Times every attempt of the account and savegame services' calls.</summary>
public interface IRequestHealthTracker
{
    Observable<RequestStats> OnRequestTracked { get; }

    /// <summary>Starts timing an attempt; a retry of the same request starts its timing again.</summary>
    void StartRemoteCall(ITrackableRequest request);

    /// <summary>Ends an attempt that got an answer and reports it; nothing for a request not being timed.</summary>
    void StopRemoteCall(ITrackableRequest request);

    /// <summary>Forgets an attempt that was given up (timed out, cancelled): it has nothing to report.</summary>
    void DropRemoteCall(ITrackableRequest request);
}
