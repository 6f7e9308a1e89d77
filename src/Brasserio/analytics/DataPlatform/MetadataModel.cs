using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// The metadata of every envelope and whether the nine essential values are known. It keeps the installation record
/// (install time and version written once) and looks the country up through our backend when none was answered for two
/// days: at the start, whenever the backend becomes reachable and once an hour. An answer without a country is kept as
/// "XX" until a real one comes, and the next lookup waits the two days as after any answer. The advertising ids stay out
/// of every envelope while the player has not agreed to data selling, also when the essential values are filled in at
/// sending.
/// </summary>
public sealed class MetadataModel : IMetadataModel, IDisposable
{
    public static readonly TimeSpan CountryRefresh = TimeSpan.FromDays(2);
    public static readonly TimeSpan CountryCheckPeriod = TimeSpan.FromHours(1);

    private readonly ILogger _logger;
    private readonly TimeProvider _clock;
    private readonly IClientMetadata _client;
    private readonly IDeviceMetadata _device;
    private readonly IAttributionMetadata _attribution;
    private readonly IConnectivityMetaData _connectivity;
    private readonly IGeoClient _geo;
    private readonly IInstallationMetadata _installation;
    private readonly IDataPrivacyService? _privacy;
    private readonly MetadataChecker _checker;
    private readonly ReactiveProperty<bool> _complete = new(false);
    private readonly ReactiveProperty<IReadOnlyList<string>> _incomplete = new([]);
    private readonly CompositeDisposable _disposer = new();
    private readonly Lock _checkLock = new();
    private ISessionMetadata _session;
    private IProgressMetadataService? _progress;
    private IAbTestMetadataService? _abTests;
    private ITechnicalHealthProvider? _technicalHealth;
    private bool _allowIncomplete;
    private bool _looking;
    private IDisposable? _lookup;

    public MetadataModel(ILogger logger, IDataPlatformConnectivityProvider connectivityProvider, IClientMetadata client, IDeviceMetadata device,
        IAttributionMetadata attribution, IConnectivityMetaData connectivity, IGeoClient geo, IInstallationMetadata installation,
        ISessionMetadata? session = null, IDataPrivacyService? privacy = null)
    {
        _logger = logger;
        _clock = connectivityProvider.MainThreadScheduler;
        _client = client;
        _device = device;
        _attribution = attribution;
        _connectivity = connectivity;
        _geo = geo;
        _installation = installation;
        _session = session ?? new AlwaysNullSessionMetadata();
        _privacy = privacy;
        _checker = new MetadataChecker(client, device, attribution, installation);
        UpdateInstallation();
        connectivityProvider.ClientIsOnline.Where(online => online).AsUnitObservable()
            .Merge(Observable.Interval(CountryCheckPeriod, _clock))
            .Subscribe(_ => UpdateCountry())
            .AddTo(_disposer);
        CheckComplete();
    }

    public ReadOnlyReactiveProperty<bool> Complete => _complete;
    public ReadOnlyReactiveProperty<IReadOnlyList<string>> IncompleteProperties => _incomplete;

    public void SetAllowIncompleteMetadata(bool allow)
    {
        _allowIncomplete = allow;
        CheckComplete();
    }

    public void AddOrReplaceProvider(IMetadata provider)
    {
        switch (provider)
        {
            case IProgressMetadataService progress:
                _progress = progress;
                break;
            case IAbTestMetadataService abTests:
                _abTests = abTests;
                break;
            case ITechnicalHealthProvider technicalHealth:
                _technicalHealth = technicalHealth;
                break;
            case ISessionMetadata session:
                _session = session;
                break;
        }
        CheckComplete();
    }

    public void Populate(EventDto envelope)
    {
        envelope.UpdateFromClient(_client);
        envelope.UpdateFromDevice(_device);
        envelope.UpdateFromAttribution(_attribution);
        envelope.UpdateFromInstallation(_installation);
        envelope.HasNetworkConnectivity = _connectivity.IsAvailable.CurrentValue;
        if (_progress is { } progress) envelope.Progress = progress.GetProgressMetadata();
        if (_abTests is { } abTests) envelope.ABTestMetadata = abTests.CurrentAbTestMetadata;
        if (_technicalHealth is { } technicalHealth) envelope.TechnicalHealth = technicalHealth.GetMetaData();
        envelope.CurrentSessionStartClientTimeUtc = _session.CurrentSessionStartClientTimeUtc;
        UpdateEssential(envelope);
    }

    public void UpdateEssential(EventDto envelope)
    {
        _checker.UpdateEssential(envelope);
        if (_privacy is { DataSellingAllowed: false })
        {
            // Kept as members, so the stored format stays the same whatever the choice.
            envelope.AttributionId = null;
            envelope.MobileAdvertiserId = null;
        }
    }

    public void CheckComplete()
    {
        lock (_checkLock)
        {
            if (!_checker.IsIncomplete(_incomplete.Value)) _incomplete.Value = _checker.IncompleteNames();
            _complete.Value = _allowIncomplete || _incomplete.Value.Count == 0;
        }
    }

    private void UpdateInstallation()
    {
        if (string.IsNullOrEmpty(_installation.VersionAtInstall)) _installation.VersionAtInstall = _client.AppBuildNumber;
        _installation.InstallTime ??= Now;
        if (!string.IsNullOrEmpty(_installation.CountryCode))
        {
            _installation.LastCountryCodeUpdateTime ??= Now;
            if (string.IsNullOrEmpty(_installation.CurrentCountryCode)) _installation.CurrentCountryCode = _installation.CountryCode;
        }
    }

    private DateTime Now => _clock.GetUtcNow().UtcDateTime;

    private void UpdateCountry()
    {
        if (_looking || _disposer.IsDisposed) return;
        if (_installation.LastCountryCodeUpdateTime is { } last && Now < last + CountryRefresh) return;
        var answered = false;
        _looking = true;
        _lookup = _geo.GetGeoData().Subscribe(
            result =>
            {
                answered = true;
                TakeCountry(result);
            },
            _ => { },
            outcome =>
            {
                // An answer that could not be read was still an answer: the next lookup waits as after any other.
                if (outcome.IsFailure && !answered) _installation.LastCountryCodeUpdateTime = Now;
                _looking = false;
            });
    }

    private void TakeCountry(GeoResult result)
    {
        _installation.LastCountryCodeUpdateTime = result.Time;
        // An answer without a country still completes the envelopes as "XX": left empty, nothing would ever be sent
        // from a machine the lookup cannot place. The first real country later takes the first country's place.
        if (!result.IsKnown)
            _logger.Log(LogLevel.Warning, "[DataPlatform] the country lookup answered without a country; \"XX\" stands in and it is asked again in two days");
        if (string.IsNullOrEmpty(_installation.CountryCode) || (_installation.CountryCode == GeoResult.UnknownCountryCode && result.IsKnown))
            _installation.CountryCode = result.CountryCode;
        _installation.CurrentCountryCode = result.CountryCode;
        CheckComplete();
    }

    public void Dispose()
    {
        _lookup?.Dispose();
        _disposer.Dispose();
        _complete.Dispose();
        _incomplete.Dispose();
    }
}
