namespace Brasserio.Features.Analytics;

/// <summary>The ad network's description of the rewarded video that was shown.</summary>
public sealed record MaxInformation(string AdUnitIdentifier, string NetworkName, string CreativeIdentifier, double Revenue);
