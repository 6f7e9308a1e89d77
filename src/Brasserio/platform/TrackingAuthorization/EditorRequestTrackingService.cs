using Brasserio.Packages.Promises;

namespace Brasserio.Features.TrackingAuthorization;

/// <summary>
/// A development host's answers in turn, to try every reaction: not determined, restricted, denied, authorized, not
/// iOS 14, a rejection, an error, and round again.
/// </summary>
public sealed class EditorRequestTrackingService : IRequestTrackingService
{
    private int _counter = -1;

    public AppTrackingAuthorizationStatus CurrentStatus => AppTrackingAuthorizationStatusExtensions.ToStatus(_counter);

    public IPromise<AppTrackingAuthorizationStatus> RequestTracking()
    {
        if (_counter++ == 4)
        {
            _counter = -2;
            return Promise.Reject<AppTrackingAuthorizationStatus>(new InvalidOperationException("Test Reject"));
        }
        return Promise.Resolve(AppTrackingAuthorizationStatusExtensions.ToStatus(_counter));
    }
}
