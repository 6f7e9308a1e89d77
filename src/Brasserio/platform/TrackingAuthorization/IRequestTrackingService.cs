using Brasserio.Packages.Promises;

namespace Brasserio.Features.TrackingAuthorization;

/// <summary>Asks for, and tells, the player's permission to track them for personalised adverts.</summary>
public interface IRequestTrackingService
{
    /// <summary>The status now, without asking.</summary>
    AppTrackingAuthorizationStatus CurrentStatus { get; }

    /// <summary>Asks the player; the promise brings the status they chose, and is rejected when asking failed.</summary>
    IPromise<AppTrackingAuthorizationStatus> RequestTracking();
}
