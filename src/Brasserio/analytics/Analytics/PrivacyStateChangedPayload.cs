using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.Analytics;

/// <summary>A change of a privacy consent: which regulation, its new state, and what led to it.</summary>
public sealed record PrivacyStateChangedPayload(string Regulation, string State, object? Context) : IDataPlatformPayload
{
    public const string Regulation_CCPA = "CCPA";
    public const string Regulation_IDFA = "IDFA Tracking";

    public string GetEventName() => "PrivacyStateChanged";
}
