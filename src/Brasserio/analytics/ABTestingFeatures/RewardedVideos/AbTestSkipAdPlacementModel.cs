/*
 * Keeps the list of placements whose adverts are skipped and brings the enabled state of all
 * tracked placements in line with it. Apply turns names into placements and SwitchOff empties the
 * list; both then call UpdatePlacements, which must follow each change of the list to take effect.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.RewardedVideos;

/// <summary>Placements without adverts: the named placements off, every other one on.</summary>
public sealed class AbTestSkipAdPlacementModel(IRewardedVideoCollectionProvider rewardedVideos, ILogger logger) : AbstractAbTestFeature
{
    /// <summary>
    /// Must stay above Names, which is built from it: static fields are initialised in textual
    /// order. UnTracked is left out, so naming it in a payload counts as an unknown placement.
    /// </summary>
    private static readonly AdLocation[] Placements = Enum.GetValues<AdLocation>().Where(l => l != AdLocation.UnTracked).ToArray();
    /// <summary>
    /// Shares its indices with Placements, so a name's position here finds its placement there.
    /// </summary>
    private static readonly string[] Names = Placements.Select(p => p.ToString()).ToArray();

    private readonly List<AdLocation> _skipped = new();

    public override string Feature => nameof(AbTestFeatureType.SkipAdPlacements);

    public IReadOnlyList<AdLocation> Skipped => _skipped;

    protected override void SwitchOff()
    {
        _skipped.Clear();
        UpdatePlacements();
    }

    protected override void Apply(string? payload)
    {
        if (!AbTestPayloadReader.TryRead<AbTestSkipAdPlacementPayload>(payload, out var read) || read.SkippedPlacements is not { } names)
        {
            logger.Critical("AbTestSkipAdPlacementPayload could not be parsed");
            return;
        }
        _skipped.Clear();
        // Matching is exact and case-sensitive, and a null or unknown name gives -1. A known name
        // at index 2 followed by an unknown one gives 2 and -1, so neither is skipped.
        var indices = names.Select(name => Array.IndexOf(Names, name)).ToList();
        // One name that is no placement refuses the whole list: every placement then shows its adverts.
        if (indices.Contains(-1)) logger.Error("Unable to parse payload for AbTestSkipAdPlacementPayload!");
        else _skipped.AddRange(indices.Select(i => Placements[i]));
        UpdatePlacements();
    }

    private void UpdatePlacements()
    {
        foreach (var placement in _skipped) rewardedVideos[placement].PlacementModifier.SetIsEnabled(false);
        foreach (var placement in Placements.Where(p => !_skipped.Contains(p))) rewardedVideos[placement].PlacementModifier.SetIsEnabled(true);
    }
}
