using Brasserio.Features.Stars;

namespace Brasserio.Features.PlayerProfiles.Views;

/// <summary>Which tiers' star rows a profile shows: Tier0 always, a tier with stars, and every tier under one that shows.</summary>
public static class StarRows
{
    public static IReadOnlyDictionary<StarsTier, bool> Visible(IReadOnlyDictionary<StarsTier, int> stars)
    {
        var shown = new Dictionary<StarsTier, bool>(EnumEquality<StarsTier>.Instance);
        var higherShown = false;
        foreach (var tier in Enum.GetValues<StarsTier>().OrderDescending())
        {
            higherShown |= stars.GetValueOrDefault(tier) != 0 || tier == StarsTier.Tier0;
            shown[tier] = higherShown;
        }
        return shown;
    }
}
