/*
 * Publishes the attribution layer's answers on four subjects, one per outcome. Both success paths
 * run through the private Receive, which traces the text, parses it and passes on only JSON
 * objects. A failure arrives as a plain Unit on its own stream, its text going no further than the
 * trace log, so the success stream stays open for a later answer. Each subject keeps its last
 * value for late subscribers, which lets AppsFlyerService subscribe after it has started the SDK.
 */
using System.Globalization;
using System.Text.Json;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Services.Attribution;

/// <summary>Turns the attribution layer's JSON call-backs into replaying streams of dictionaries.</summary>
public sealed class AppsFlyerCallbacks : IAppsFlyerCallbacks, IDisposable
{
    private readonly ILogger _logger;
    private readonly ReplaySubject<IReadOnlyDictionary<string, object?>> _conversionData = new(1);
    private readonly ReplaySubject<Unit> _conversionDataFail = new(1);
    private readonly ReplaySubject<IReadOnlyDictionary<string, object?>> _appOpenAttribution = new(1);
    private readonly ReplaySubject<Unit> _appOpenAttributionFailure = new(1);

    public AppsFlyerCallbacks(ILogger logger)
    {
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    public Observable<IReadOnlyDictionary<string, object?>> OnConversionDataSuccess => _conversionData;
    public Observable<Unit> OnConversionDataFail => _conversionDataFail;
    public Observable<IReadOnlyDictionary<string, object?>> OnAppOpenAttribution => _appOpenAttribution;
    public Observable<Unit> OnAppOpenAttributionFailure => _appOpenAttributionFailure;

    public void ReceiveConversionData(string json) => Receive("conversion data", json, _conversionData);

    public void ReceiveConversionDataFail(string error)
    {
        _logger.Trace("[Attribution] Conversion data failed: " + error);
        _conversionDataFail.OnNext(Unit.Default);
    }

    public void ReceiveAppOpenAttribution(string json) => Receive("app-open attribution", json, _appOpenAttribution);

    public void ReceiveAppOpenAttributionFailure(string error)
    {
        _logger.Trace("[Attribution] App-open attribution failed: " + error);
        _appOpenAttributionFailure.OnNext(Unit.Default);
    }

    public void Dispose()
    {
        _conversionData.Dispose();
        _conversionDataFail.Dispose();
        _appOpenAttribution.Dispose();
        _appOpenAttributionFailure.Dispose();
    }

    private void Receive(string what, string json, ReplaySubject<IReadOnlyDictionary<string, object?>> subject)
    {
        _logger.Trace("[Attribution] Received " + what + ": " + json);
        IReadOnlyDictionary<string, object?> data;
        try
        {
            data = Parse(json);
        }
        catch (JsonException e)
        {
            _logger.Error("[Attribution] The " + what + " is not a JSON object and was dropped.", e);
            // Nothing is published for bad input, so the last good value remains the one replayed.
            return;
        }
        subject.OnNext(data);
    }

    /// <summary>A flat JSON object as a dictionary: texts, numbers, flags and null as themselves, nested values as their JSON text.</summary>
    public static IReadOnlyDictionary<string, object?> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        // Arrays and bare texts are valid JSON too, so they are turned into the same exception
        // that Receive already catches for malformed input.
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"Expected a JSON object, found {document.RootElement.ValueKind}.");
        var result = new Dictionary<string, object?>();
        // The indexer lets a repeated name overwrite the earlier value, where Add would throw.
        // Values are read out before the document is disposed; GetString and GetRawText give
        // strings that outlive it.
        foreach (var property in document.RootElement.EnumerateObject()) result[property.Name] = ToValue(property.Value);
        return result;
    }

    /// <summary>
    /// Nested arrays and objects fall to the last arm: [1,2] becomes the text "[1,2]".
    /// </summary>
    private static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? whole : element.GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Null => null,
        _ => element.GetRawText(),
    };

    /// <summary>
    /// The invariant culture writes 2.5 with a point on every machine; null becomes an empty
    /// string, not null.
    /// </summary>
    internal static string? TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
