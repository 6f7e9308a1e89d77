using Brasserio.Features.DataPlatform;
using Brasserio.Packages.PackageVersions;
using R3;

namespace Brasserio.Services.Halvard.TechnicalHealth;

/// <summary>
/// Publishes one "HalvardHealth" event per timed attempt. Events before the installation has an account id are held
/// (in memory) and go out when it gets one, so each can be told to a player.
/// </summary>
public sealed class HalvardTechnicalHealthDataPlatformSender : IDisposable
{
    public const string HalvardPackageIdentifier = "com.orlundgames.halvard";
    public const string HalvardDataEventsPackageIdentifier = "com.orlundgames.halvard.dataevents";

    private readonly IDataPlatformSdk _dataPlatform;
    private readonly IHalvardInstallationService _installation;
    private readonly IHalvardDataEventsLogger _logger;
    private readonly IPackageVersionProvider _versions;
    private readonly List<HalvardHealthPayload> _held = [];
    private readonly CompositeDisposable _disposer = new();

    public HalvardTechnicalHealthDataPlatformSender(IDataPlatformSdk dataPlatform, IHalvardInstallationService installation,
        IRequestHealthTracker health, IHalvardDataEventsLogger logger, IPackageVersionProvider versions)
    {
        _dataPlatform = dataPlatform;
        _installation = installation;
        _logger = logger;
        _versions = versions;
        health.OnRequestTracked.Select(CreatePayload).Subscribe(OnPayloadReceived).AddTo(_disposer);
        installation.OrlundId.Where(id => !string.IsNullOrWhiteSpace(id)).Distinct().Subscribe(_ => SendFromCache()).AddTo(_disposer);
        // An id kept from before secrets is installed again under the same id: the flag lets those events go.
        installation.IsInstalled.Where(installed => installed).Subscribe(_ => SendFromCache()).AddTo(_disposer);
    }

    /// <summary>Events waiting for an account id.</summary>
    public int Held => _held.Count;

    private HalvardHealthPayload CreatePayload(RequestStats stats) =>
        new(stats.Identifier, stats.DurationMs, stats.Retries, Version(HalvardPackageIdentifier), Version(HalvardDataEventsPackageIdentifier));

    private string Version(string package)
    {
        if (_versions.TryGetVersion(package, out var version)) return version.ToString();
        _logger.Error($"Unable to retrieve package version for package {package}!");
        return PackageVersion.Unknown.ToString();
    }

    private void OnPayloadReceived(HalvardHealthPayload payload)
    {
        if (_installation.IsInstalled.CurrentValue) _dataPlatform.Publish(payload);
        else _held.Add(payload);
    }

    private void SendFromCache()
    {
        foreach (var payload in _held) _dataPlatform.Publish(payload);
        _held.Clear();
    }

    public void Dispose() => _disposer.Dispose();
}
