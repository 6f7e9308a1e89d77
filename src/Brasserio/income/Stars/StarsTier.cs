namespace Brasserio.Features.Stars;

/// <summary>A restaurant's star tiers: bronze, silver, gold and diamond.</summary>
public enum StarsTier
{
    Tier0 = 0,
    Tier1 = 1,
    Tier2 = 2,
    Tier3 = 3,
}
