/*
 * Obtains the endpoint document from the backend and publishes it together with a flag saying
 * whether it may still be used. The constructor starts a pipeline that ticks on the connectivity
 * provider's scheduler, and a tick that finds the document missing or close to expiry goes through
 * Fetch to Take. Take parses the answer, checks it, normalizes its expiry, then sets both
 * properties and arms a timer that clears the flag. A failed request or a rejected answer changes
 * nothing, so the earlier document stays until its own timer runs out.
 */
using System.Text.Json;
using Brasserio.Contracts.Analytics;
using Brasserio.Packages.Logging;
using R3;
using Brasserio.Services.Backend;
using Brasserio.Packages.Extensions;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// Keeps the hub's endpoint document from our backend: fetched at once when online without one, then looked at every 30 s
/// and fetched again within its last hour. A document whose hub is not on the backend's own origin is refused, so an
/// answer from elsewhere cannot send the events elsewhere; a document stops being valid five minutes before it expires.
/// </summary>
public sealed class EndpointFetcher : IEndpointFetcher
{
    /// <summary>
    /// Relative on purpose: resolved against a base path of /api/ it gives
    /// /api/analytics/v1/endpoint, but against /api the last segment is replaced.
    /// </summary>
    public const string DocumentPath = "analytics/v1/endpoint";
    public static readonly TimeSpan CheckPeriod = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan RefreshBuffer = TimeSpan.FromHours(1);
    public static readonly TimeSpan UsageBuffer = TimeSpan.FromMinutes(5);

    private static readonly JsonSerializerOptions DocumentJson = new() { TypeInfoResolver = BackendWireJson.Wire };

    private readonly ReadOnlyReactiveProperty<Uri?> _backend;
    private readonly IDataPlatformConnectivityProvider _connectivity;
    private readonly ILogger _logger;
    private readonly ReactiveProperty<EndpointDocument?> _endpoint = new(null);
    private readonly ReactiveProperty<bool> _isValid = new(false);
    private readonly CompositeDisposable _disposer = new();
    private readonly SerialDisposable _expiry = new();

    public EndpointFetcher(ReadOnlyReactiveProperty<Uri?> backend, IDataPlatformConnectivityProvider connectivity, ILogger logger)
    {
        _backend = backend;
        _connectivity = connectivity;
        _logger = logger;
        _expiry.AddTo(_disposer);
        var clock = connectivity.MainThreadScheduler;
        // CombineLatest fires on a tick and also on a connectivity change, so coming back online
        // triggers a check without waiting for the next period.
        Observable.Return(Unit.Default).Concat(Observable.Interval(CheckPeriod, clock))
            .CombineLatest(connectivity.ClientIsOnline, (_, online) => online)
            .Where(online => online && TimeUntilExpiry(_endpoint.Value) <= RefreshBuffer)
            .Subscribe(_ => Fetch())
            .AddTo(_disposer);
    }

    public ReadOnlyReactiveProperty<EndpointDocument?> Endpoint => _endpoint;
    public ReadOnlyReactiveProperty<bool> IsEndpointValid => _isValid;

    /// <summary>
    /// A missing document counts as zero time left, which is below RefreshBuffer and therefore
    /// passes the fetch filter.
    /// </summary>
    private TimeSpan TimeUntilExpiry(EndpointDocument? endpoint) =>
        endpoint is null ? TimeSpan.Zero : endpoint.ValidUntilUtc - _connectivity.MainThreadScheduler.GetUtcNow().UtcDateTime;

    private void Fetch()
    {
        // Without a backend address nothing is requested; a later tick tries again.
        if (_backend.CurrentValue is not { } backend) return;
        _connectivity.ObservableWWW.Get(new Uri(backend, DocumentPath).AbsoluteUri)
            .Subscribe(answer => Take(backend, answer), _ => { }, _ => { });
    }

    private void Take(Uri backend, string answer)
    {
        EndpointDocument? document;
        try
        {
            document = JsonSerializer.Deserialize(answer, DocumentJson.InfoOf<EndpointDocument>());
        }
        catch (JsonException)
        {
            return;
        }
        // The request's subscription is not held by _disposer, so an answer can still arrive after
        // Dispose and must not touch the disposed properties.
        if (document is null || _disposer.IsDisposed) return;
        if (!Uri.TryCreate(document.Url, UriKind.Absolute, out var hub) || !SameOrigin(hub, backend))
        {
            _logger.Log(LogLevel.Warning, $"[DataPlatform] refused an endpoint document whose hub is not on the backend's origin {backend.GetLeftPart(UriPartial.Authority)}");
            return;
        }
        var until = document.ValidUntilUtc;
        // A Local time is converted, while one without a zone is taken as already UTC: 12:00 Local
        // at +02:00 becomes 10:00, 12:00 unspecified stays 12:00.
        document = document with { ValidUntilUtc = until.Kind == DateTimeKind.Local ? until.ToUniversalTime() : DateTime.SpecifyKind(until, DateTimeKind.Utc) };
        _endpoint.Value = document;
        // With two hours left the flag holds for 1 h 55 min; with four minutes left this is
        // negative, so the document is published but not valid.
        var usable = TimeUntilExpiry(document) - UsageBuffer;
        _isValid.Value = usable > TimeSpan.Zero;
        // Assigning here disposes the previous timer, which would otherwise invalidate the newer
        // document at the old one's time.
        _expiry.Disposable = usable > TimeSpan.Zero
            ? Observable.Timer(usable, _connectivity.MainThreadScheduler).Subscribe(_ => _isValid.Value = false)
            : Disposable.Empty;
    }

    /// <summary>
    /// Uri.Port fills in the scheme's default, so an https address without a port equals one that
    /// names 443.
    /// </summary>
    private static bool SameOrigin(Uri hub, Uri backend) =>
        string.Equals(hub.Scheme, backend.Scheme, StringComparison.OrdinalIgnoreCase)
        && string.Equals(hub.Host, backend.Host, StringComparison.OrdinalIgnoreCase)
        && hub.Port == backend.Port;

    public void Dispose()
    {
        // Goes first, so that neither the periodic check nor the expiry timer can write to a
        // property that is already disposed.
        _disposer.Dispose();
        _endpoint.Dispose();
        _isValid.Dispose();
    }
}
