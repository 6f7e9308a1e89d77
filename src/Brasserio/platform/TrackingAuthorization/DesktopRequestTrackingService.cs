using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Promises;
using Brasserio.Services.Preferences;
using R3;

namespace Brasserio.Features.TrackingAuthorization;

/// <summary>
/// The desktop asks in the game's own tracking panel, as a phone's system prompt would. The player's answer is kept in
/// the preferences and read back as the current status; until they answer it stays not determined. A request is
/// settled once, whatever happens to the panel: a close without an answer is not determined, the end of the panel's
/// scope a rejection. A player the privacy choices rule out (under the consent age, or who refused personalised
/// adverts) is restricted, as a phone reports a managed account: nobody asks them and no answer of theirs is kept.
/// </summary>
public sealed class DesktopRequestTrackingService : AbstractDisposableFeature, IRequestTrackingService
{
    public const string StatusKey = "TrackingAuthorizationStatus";

    private readonly IPlayerPrefs _prefs;
    private readonly IDataPrivacyService _privacy;
    private readonly ReactiveProperty<bool> _isAsking = new(false);
    private IResolver<AppTrackingAuthorizationStatus>? _waiting;
    private IPromise<AppTrackingAuthorizationStatus>? _promise;

    public DesktopRequestTrackingService(IPlayerPrefs prefs, IDataPrivacyService privacy)
    {
        _prefs = prefs;
        _privacy = privacy;
        _isAsking.AddTo(Disposer);
    }

    /// <summary>True while a request waits for the player's answer.</summary>
    public ReadOnlyReactiveProperty<bool> IsAsking => _isAsking;

    public AppTrackingAuthorizationStatus CurrentStatus =>
        IsRestricted
            ? AppTrackingAuthorizationStatus.Restricted
            : AppTrackingAuthorizationStatusExtensions.ToStatus(_prefs.GetInt(StatusKey, (int)AppTrackingAuthorizationStatus.NotDetermined));

    private bool IsRestricted => _privacy.IsUserAgeRestricted || !_privacy.PersonalizedDataAllowed;

    /// <summary>Asks the player; asking again while they have not answered waits for the same answer. A restricted player is not asked.</summary>
    public IPromise<AppTrackingAuthorizationStatus> RequestTracking()
    {
        if (IsRestricted) return Promise.Resolve(AppTrackingAuthorizationStatus.Restricted);
        if (_waiting is not null) return _promise!;
        _promise = Promise.Create<AppTrackingAuthorizationStatus>(resolver => _waiting = resolver);
        _isAsking.Value = true;
        return _promise;
    }

    /// <summary>The player's answer: allowed or denied is kept, anything else only settles the request.</summary>
    public void Answer(AppTrackingAuthorizationStatus status)
    {
        if (status is AppTrackingAuthorizationStatus.Authorized or AppTrackingAuthorizationStatus.Denied && !IsRestricted) _prefs.SetInt(StatusKey, (int)status);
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
