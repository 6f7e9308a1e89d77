using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Promises;
using Brasserio.Services.Preferences;
using R3;

namespace Brasserio.Features.TrackingAuthorization;

/// <summary>
/// Keeps the advertising id in the preferences ("AdvertisingId") while the player allows both personalised data and
/// tracking; when either is withdrawn the id is deleted there and on the device, so a later permission gets a new one.
/// </summary>
public sealed class AdvertiserIdentifierService : AbstractDisposableFeature, IAdvertiserIdentifierService, IInitializable
{
    private readonly IMobileAdIdService _adIds;
    private readonly IPlayerPrefs _prefs;
    private readonly IDataPrivacyService _privacy;
    private readonly IRequestTrackingService _tracking;
    private readonly ReactiveProperty<string> _advertisingId;

    public AdvertiserIdentifierService(IMobileAdIdService adIds, IPlayerPrefs prefs, IDataPrivacyService privacy, IRequestTrackingService tracking)
    {
        _adIds = adIds;
        _prefs = prefs;
        _privacy = privacy;
        _tracking = tracking;
        _advertisingId = new ReactiveProperty<string>(prefs.AdvertisingId).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<string> AdvertisingId => _advertisingId;

    /// <summary>Whether an advertising id may exist now.</summary>
    public bool IsAllowed => _privacy.PersonalizedDataAllowed && _tracking.CurrentStatus == AppTrackingAuthorizationStatus.Authorized;

    public void Initialize()
    {
        _advertisingId.Subscribe(this, static (id, service) => service.Store(id)).AddTo(Disposer);
        _privacy.OnPrivacyStateChanged.Prepend(Unit.Default)
            .Subscribe(this, static (_, service) => service.GetAdvertisementIdentifierAsync())
            .AddTo(Disposer);
    }

    public IPromise<Unit> GetAdvertisementIdentifierAsync()
    {
        if (!IsAllowed)
        {
            Withdraw();
            return Promise.Resolve();
        }
        return Promise.Create<Unit>((resolve, _) => _adIds.GetAdId().Then(
            id =>
            {
                // The permission may have gone while the id was on its way.
                if (id.Length > 0 && IsAllowed) _advertisingId.Value = id;
                resolve(Unit.Default);
            },
            _ => resolve(Unit.Default)));
    }

    private void Withdraw()
    {
        _advertisingId.Value = "";
        _adIds.Forget();
    }

    private void Store(string id)
    {
        if (id.Length > 0) _prefs.AdvertisingId = id;
        else _prefs.DeleteKey(Services.Preferences.PlayerPrefsKeys.AdvertisingId);
    }
}
