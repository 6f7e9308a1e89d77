using Brasserio.Packages.Promises;

namespace Brasserio.Features.TrackingAuthorization;

/// <summary>The tracking permission of the running platform, chosen once.</summary>
public sealed class RequestTrackingService(IRequestTrackingService platform) : IRequestTrackingService
{
    public AppTrackingAuthorizationStatus CurrentStatus => platform.CurrentStatus;

    public IPromise<AppTrackingAuthorizationStatus> RequestTracking() => platform.RequestTracking();
}
