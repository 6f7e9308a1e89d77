/*
 * Looks up the country with a single GET to the backend and turns the JSON answer into a GeoResult
 * stamped with the connectivity provider's clock. GetGeoData builds the address and relays the
 * outcome, while TryRead parses the body. There is no retry here: a failed request is logged and
 * completes empty, but an unreadable answer fails the stream.
 */
using System.Text.Json;
using Brasserio.Contracts;
using Brasserio.Contracts.Geo;
using Brasserio.Packages.Logging;
using R3;
using Brasserio.Services.Backend;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// Asks our backend's geolocation check for the player's country. The access key travels in the query, so neither the
/// address nor the answer's text is ever logged.
/// </summary>
public sealed class GeoCountryClient : IGeoClient
{
    public const string CheckPath = "check";

    private readonly ILogger _logger;
    private readonly string _accessKey;
    private readonly IDataPlatformConnectivityProvider _connectivity;
    private readonly ReadOnlyReactiveProperty<Uri?> _backend;

    public GeoCountryClient(ILogger logger, string accessKey, IDataPlatformConnectivityProvider connectivity, ReadOnlyReactiveProperty<Uri?> backend)
    {
        _logger = logger;
        _accessKey = accessKey;
        _connectivity = connectivity;
        _backend = backend;
    }

    public Observable<GeoResult> GetGeoData()
    {
        // The backend address is read at the call, not at subscription; while there is none, the
        // result completes without a value.
        if (_backend.CurrentValue is not { } backend) return Observable.Empty<GeoResult>();
        // Relative resolution replaces a last segment without a slash: path "/geo/" gives
        // "/geo/check", "/geo" gives "/check". Escaping keeps a character such as & in the key
        // from splitting the query.
        var url = new Uri(backend, CheckPath + "?access_key=" + Uri.EscapeDataString(_accessKey)).AbsoluteUri;
        return Observable.Create<GeoResult>(observer => _connectivity.ObservableWWW.Get(url).Subscribe(
            answer =>
            {
                if (TryRead(answer, out var result, out var failure)) observer.OnNext(result);
                else observer.OnCompleted(Result.Failure(failure));
            },
            _ => { },
            outcome =>
            {
                if (outcome.IsFailure) _logger.Log(LogLevel.Error, "Error encountered when contacting ipstack", outcome.Exception);
                observer.OnCompleted();
            }));
    }

    /// <summary>
    /// Sets result when true and failure when false; the other stays null and must not be read.
    /// </summary>
    private bool TryRead(string answer, out GeoResult result, out Exception failure)
    {
        result = null!;
        failure = null!;
        try
        {
            // A literal JSON null is thrown as a JsonException, so it takes the same path as
            // malformed text.
            var response = JsonSerializer.Deserialize(answer, ContractsJson.Default.GeoAnswer) ?? throw new JsonException("The answer is null.");
            // A missing or empty code still counts as an answer, with "XX" as its country.
            result = new GeoResult(string.IsNullOrEmpty(response.CountryCode) ? GeoResult.UnknownCountryCode : response.CountryCode,
                _connectivity.MainThreadScheduler.GetUtcNow().UtcDateTime);
            return true;
        }
        catch (JsonException e)
        {
            var shown = string.IsNullOrEmpty(answer) ? "nullOrEmpty" : $"{answer.Length} characters";
            _logger.Log(LogLevel.Critical, "Error encountered when deserializing ipstack result", new InvalidDataException($"Response : {shown}", e));
            failure = e;
            return false;
        }
    }
}
