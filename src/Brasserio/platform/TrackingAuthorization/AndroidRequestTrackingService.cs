/*
 * Answers both the status query and the request with Authorized, the latter through a settled
 * promise, so callers need no separate path for Android.
 */
using Brasserio.Packages.Promises;

namespace Brasserio.Features.TrackingAuthorization;

/// <summary>Android asks nobody: tracking is always allowed there.</summary>
public sealed class AndroidRequestTrackingService : IRequestTrackingService
{
    public AppTrackingAuthorizationStatus CurrentStatus => AppTrackingAuthorizationStatus.Authorized;

    public IPromise<AppTrackingAuthorizationStatus> RequestTracking() => Promise.Resolve(AppTrackingAuthorizationStatus.Authorized);
}
