using Brasserio.Features.DataPlatform;

namespace Brasserio.Services.Halvard.TechnicalHealth;

/// <summary>How one attempt of an account or savegame call went.</summary>
public sealed record HalvardHealthPayload(string Endpoint, double ResponseTimeMs, int Retries, string HalvardVersion, string HalvardDataEventsVersion)
    : IDataPlatformPayload
{
    public const string EventName = "HalvardHealth";

    public string GetEventName() => EventName;
}
