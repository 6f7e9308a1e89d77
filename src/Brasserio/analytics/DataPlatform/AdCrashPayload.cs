/*
 * Carries the ad's identifiers, placement and revenue for a crash event named after its enum
 * member.
 */
using Brasserio.Features.Analytics;

namespace Brasserio.Features.DataPlatform;

public sealed record AdCrashPayload(string AdUnitIdentifier, string NetworkName, string Placement, string CreativeIdentifier, double Revenue)
    : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.AdCrash);
}
