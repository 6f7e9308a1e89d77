using R3;

namespace Brasserio.Services.Attribution;

/// <summary>
/// What the attribution layer calls back with. Every stream replays its latest value, so data that arrives
/// before anyone subscribes is still seen.
/// </summary>
public interface IAppsFlyerCallbacks
{
    Observable<IReadOnlyDictionary<string, object?>> OnConversionDataSuccess { get; }
    Observable<Unit> OnConversionDataFail { get; }
    Observable<IReadOnlyDictionary<string, object?>> OnAppOpenAttribution { get; }
    Observable<Unit> OnAppOpenAttributionFailure { get; }

    void ReceiveConversionData(string json);
    void ReceiveConversionDataFail(string error);
    void ReceiveAppOpenAttribution(string json);
    void ReceiveAppOpenAttributionFailure(string error);
}
