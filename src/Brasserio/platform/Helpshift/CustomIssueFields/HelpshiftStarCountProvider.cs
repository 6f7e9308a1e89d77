/*
 * Holds the last count set for each star tier.
 */
using Brasserio.Features.Stars;

namespace Brasserio.Services.Helpshift.CustomIssueFields;

public sealed class HelpshiftStarCountProvider : IHelpshiftStarCountModifier
{
    /// <summary>
    /// Defined tiers start at 0, so the indexer finds a value before any count is set.
    /// </summary>
    private readonly Dictionary<StarsTier, int> _counts = Enum.GetValues<StarsTier>().ToDictionary(tier => tier, _ => 0);

    public int this[StarsTier tier] => _counts[tier];

    public void SetStarCount(StarsTier tier, int count) => _counts[tier] = count;
}
