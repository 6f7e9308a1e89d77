/*
 * Backs a debug page in two categories, platform sign-in and cloud save. Sign-in and linking
 * requests go through Request, which holds one subscription at a time, while the status texts are
 * rebuilt whenever the authentication id is published. The cloud-save actions go straight to the
 * panel mediator, status modifier, version storage and save scheduler. The subscriptions made here
 * end with the disposer given to the constructor.
 */
using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.CloudSavePanels;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Brindle;
using Brasserio.Services.CloudSave;
using Brasserio.Services.DevicePlatform;
using Brasserio.Services.Halvard;
using R3;

namespace Brasserio.Features.BackendCheats;

/// <summary>
/// The platform sign-in driven by hand, and the cloud-save screens shown in each of their states without a server.
/// Requests are fire and forget: their outcome shows in the status and in the services' own effects.
/// </summary>
public sealed class CloudSaveCheatContainer : AbstractCheatContainer
{
    public const string AuthenticationCategory = "Device Platform Authentication";
    public const string CloudSaveCategory = "Cloud Save";

    private readonly ILogger _logger;
    private readonly IDevicePlatformAuthService _auth;
    private readonly IHalvardAccountLinkService _link;
    private readonly IDebugCloudSaveMediator _panels;
    private readonly IDebugCloudSaveStatusModifier _status;
    private readonly IOrlundIdStorage _orlundId;
    private readonly ICloudSaveVersionStorage _version;
    private readonly ISavegameScheduler _scheduler;
    /// <summary>
    /// Holds the latest request's subscription; assigning a new one disposes the one before, and
    /// nothing can stay subscribed once the disposer has run.
    /// </summary>
    private readonly SerialDisposable _request = new();

    public CloudSaveCheatContainer(IDisposer disposer, ILogger logger, IDevicePlatformAuthService auth, IHalvardAccountLinkService link,
        IDebugCloudSaveMediator panels, IDebugCloudSaveStatusModifier status, IOrlundIdStorage orlundId, ICloudSaveVersionStorage version,
        ISavegameScheduler scheduler) : base(disposer)
    {
        _logger = logger;
        _auth = auth;
        _link = link;
        _panels = panels;
        _status = status;
        _orlundId = orlundId;
        _version = version;
        _scheduler = scheduler;
        _request.AddTo(disposer);
        // The published id is ignored because UpdateStatus reads the service itself. This is the
        // one trigger for both texts, so a change that publishes no id does not refresh them.
        auth.AuthenticationId.Subscribe(this, static (_, c) => c.UpdateStatus()).AddTo(disposer);
    }

    [Category(AuthenticationCategory), Sort(10)]
    public string Status { get; private set; } = "";

    [Category(AuthenticationCategory), Sort(10)]
    public string LegacyStatus { get; private set; } = "";

    /// <summary>
    /// Silent and full sign-in and account linking share the one request slot, so starting any of
    /// them drops the subscription to the one before.
    /// </summary>
    [Category(AuthenticationCategory), Sort(11)]
    public void LoginSilent() => Request(_auth.Authenticate(silent: true));

    [Category(AuthenticationCategory), Sort(12)]
    public void LoginFull() => Request(_auth.Authenticate(silent: false));

    /// <summary>
    /// Called directly, so it leaves the subscription of an earlier request in place.
    /// </summary>
    [Category(AuthenticationCategory), Sort(13)]
    public void Logout() => _auth.Logout();

    [Category(AuthenticationCategory), Sort(14)]
    public void LinkWithHalvard() => Request(_link.LinkAccounts());

    /// <summary>
    /// Picks the error ForceError shows; setting it opens nothing.
    /// </summary>
    [Category(CloudSaveCategory), Sort(10)]
    public CloudSaveError Error { get; set; } = CloudSaveError.Unknown;

    /// <summary>
    /// Unlike the synced and conflict cheats, this opens the screen without touching the cloud-save
    /// status.
    /// </summary>
    [Category(CloudSaveCategory), Sort(11), DisplayName("Open Error State")]
    public void ForceError() => _panels.ForceError(Error);

    [Category(CloudSaveCategory), Sort(12), DisplayName("Open Synced State")]
    public void ForceSynced()
    {
        // The status is set before the screen is asked for, so a screen that reads it on opening
        // finds the matching state. ForceConflict keeps the same order.
        _status.SetStatusSynced();
        _panels.ForceSynced();
    }

    [Category(CloudSaveCategory), Sort(13), DisplayName("Open Conflict State")]
    public void ForceConflict()
    {
        _status.SetStatusConflict();
        _panels.ForceConflict();
    }

    /// <summary>
    /// A missing account id is logged as an empty pair of quotes.
    /// </summary>
    [Category(CloudSaveCategory), Sort(14), DisplayName("Log Versions")]
    public void LogState() =>
        _logger.Debug($"Cloud save version {_version.Get()}, account id \"{_orlundId.Get().ValueOr("")}\"");

    [Category(CloudSaveCategory), Sort(15), DisplayName("Save Now")]
    public void SaveNow() => _scheduler.SaveAll();

    [Category(CloudSaveCategory), Sort(16), DisplayName("Reset local CloudSave Version")]
    public void ResetLocalCloudSaveVersion() => _version.Reset();

    /// <summary>
    /// The empty handlers take values, errors and completion alike; without them R3 would pass an
    /// error to its unhandled-exception handler. The new request is subscribed before the
    /// assignment disposes the old one.
    /// </summary>
    private void Request(Observable<Unit> request) =>
        _request.Disposable = request.Subscribe(static _ => { }, static _ => { }, static _ => { });

    private void UpdateStatus()
    {
        var id = _auth.AuthenticationId.CurrentValue;
        // "Logged IN " ends in a space to match the ten characters of "Logged OUT", so the id
        // starts at the same position in both.
        Status = (_auth.IsAuthenticated.CurrentValue ? "Logged IN " : "Logged OUT") + " | ID: " + id;
        LegacyStatus = $"Legacy: {_auth.HasLegacyMode} | ID: {_auth.LegacyAuthId}";
    }
}
