/*
 * Starts a login or logout by hand and mirrors the login state for the panel. Both commands go
 * through Request, while the displayed values change only when the service's login state emits and
 * Mirror copies them.
 */
using System.ComponentModel;
using System.Globalization;
using Brasserio.Features.Cheats;
using Brasserio.Features.Facebook;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Preferences;
using R3;

namespace Brasserio.Features.SocialCheats;

/// <summary>The social-network login: whether it holds and until when its token runs, and a login or logout by hand.</summary>
[Category("Facebook")]
public sealed class SocialCheatContainer : AbstractCheatContainer
{
    private readonly IFacebookService _facebook;
    private readonly IFacebookStorage _storage;
    private readonly ILogger _logger;
    /// <summary>
    /// Holds one request at a time: assigning a new subscription disposes the one before, so after
    /// a login and a quick logout only the logout is still observed.
    /// </summary>
    private readonly SerialDisposable _request = new();

    public SocialCheatContainer(IDisposer disposer, IFacebookService facebook, IFacebookStorage storage, ILogger logger) : base(disposer)
    {
        _facebook = facebook;
        _storage = storage;
        _logger = logger;
        _request.AddTo(disposer);
        // Subscribed last, because the property hands over its current value at once: Mirror
        // already runs inside the constructor and needs both services assigned.
        facebook.IsLoggedIn.Subscribe(this, static (_, c) => c.Mirror()).AddTo(disposer);
    }

    [Sort(10)]
    public bool IsLoggedIn { get; private set; }

    [Sort(11)]
    public string AccessTokenTime { get; private set; } = "";

    [Sort(20)]
    public void FacebookLogin() => Request(_facebook.Login());

    [Sort(21)]
    public void FacebookLogout() => Request(_facebook.Logout());

    // The outcome shows in the mirrored values; a failed login is only logged.
    private void Request(Observable<Unit> request) => _request.Disposable = request.Subscribe(static _ => { }, Failed, result =>
    {
        // A stream that ends in failure reports it in the completion result, not through the error
        // callback, so both paths lead to Failed.
        if (result.Exception is { } failure) Failed(failure);
    });

    private void Failed(Exception failure) => _logger.Debug("[Cheats] The social-network request failed: " + failure.Message);

    private void Mirror()
    {
        IsLoggedIn = _facebook.IsLoggedIn.CurrentValue;
        AccessTokenTime = _storage.FacebookAccessTokenExpirationTime.ToString(CultureInfo.InvariantCulture);
    }
}
