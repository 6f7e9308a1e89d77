using Brasserio.Packages.Disposers;
using Brasserio.Packages.Promises;
using Brasserio.Services.Preferences;
using R3;

namespace Brasserio.Features.TrackingAuthorization;

/// <summary>
/// The desktop asks in the game's own tracking panel, as a phone's system prompt would. The player's answer is kept in
/// the preferences and read back as the current status; until they answer it stays not determined. A request is
/// settled once, whatever happens to the panel: a close without an answer is not determined, the end of the panel's
/// scope a rejection.
/// </summary>
public sealed class DesktopRequestTrackingService : AbstractDisposableFeature, IRequestTrackingService
{
    public const string StatusKey = "TrackingAuthorizationStatus";

    private readonly IPlayerPrefs _prefs;
    private readonly ReactiveProperty<bool> _isAsking = new(false);
    private IResolver<AppTrackingAuthorizationStatus>? _waiting;
    private IPromise<AppTrackingAuthorizationStatus>? _promise;

    public DesktopRequestTrackingService(IPlayerPrefs prefs)
    {
        _prefs = prefs;
        _isAsking.AddTo(Disposer);
    }

    /// <summary>True while a request waits for the player's answer.</summary>
    public ReadOnlyReactiveProperty<bool> IsAsking => _isAsking;

    public AppTrackingAuthorizationStatus CurrentStatus =>
        AppTrackingAuthorizationStatusExtensions.ToStatus(_prefs.GetInt(StatusKey, (int)AppTrackingAuthorizationStatus.NotDetermined));

    /// <summary>Asks the player; asking again while they have not answered waits for the same answer.</summary>
    public IPromise<AppTrackingAuthorizationStatus> RequestTracking()
    {
        if (_waiting is not null) return _promise!;
        _promise = Promise.Create<AppTrackingAuthorizationStatus>(resolver => _waiting = resolver);
        _isAsking.Value = true;
        return _promise;
    }

    /// <summary>The player's answer: allowed or denied is kept, anything else only settles the request.</summary>
    public void Answer(AppTrackingAuthorizationStatus status)
    {
        if (status is AppTrackingAuthorizationStatus.Authorized or AppTrackingAuthorizationStatus.Denied) _prefs.SetInt(StatusKey, (int)status);
        if (Take() is { } waiting) waiting.Resolve(status);
    }

    public void Reject(Exception reason)
    {
        if (Take() is { } waiting) waiting.Reject(reason);
    }

    private IResolver<AppTrackingAuthorizationStatus>? Take()
    {
        var waiting = _waiting;
        _waiting = null;
        _isAsking.Value = false;
        return waiting;
    }
}
