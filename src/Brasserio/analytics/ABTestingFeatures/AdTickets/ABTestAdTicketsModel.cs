/*
 * Switches rewarded videos over to ad tickets as a payload asks. Apply reads and checks the whole
 * payload first and only then sets the skip reason, the factor and the package unlocks, so a
 * refused payload leaves the current state as it was. SwitchOff puts all three back to their
 * defaults.
 */
using Brasserio.Features.AdTickets;
using Brasserio.Features.IapPackages;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.AdTickets;

/// <summary>Ad tickets instead of adverts: their skip reason, their factor and the ticket packages unlocked.</summary>
public sealed class ABTestAdTicketsModel(ILogger logger, IRewardedVideoFreeFlagModifier freeFlag, IAdTicketsFactorModifier factor,
    IToggleableIapUnlockCollectionProvider unlocks) : AbstractAbTestFeature
{
    public const double DefaultFactor = 1.0;

    public override string Feature => nameof(AbTestFeatureType.AdTickets);

    /// <summary>
    /// Returns to fixed defaults and not to remembered earlier values; every toggleable unlock is
    /// reset, including those no payload named.
    /// </summary>
    protected override void SwitchOff()
    {
        freeFlag.SetFlagType(RewardedVideoSkipReason.NoAds);
        factor.SetFactor(DefaultFactor);
        foreach (var unlock in unlocks.All) unlock.ResetToDefault();
    }

    protected override void Apply(string? payload)
    {
        if (!AbTestPayloadReader.TryRead<ABTestAdTicketsPayload>(payload, out var read))
        {
            logger.Critical("ABTestAdTicketsPayload could not be parsed");
            return;
        }
        // A factor missing from the payload reads as 0 and is refused here. The negated comparison
        // also refuses NaN, which a test for "<= 0" would let through.
        if (!(read.Factor > 0) || read.EnabledIaps is not { Count: > 0 } enabled || read.DisabledIaps is not { Count: > 0 } disabled)
        {
            logger.Error("Invalid parameters passed into {0}. {1}", nameof(ABTestAdTicketsPayload), read);
            return;
        }
        // Every id is checked before anything changes: a package without a toggleable unlock refuses the payload.
        var unknown = enabled.Concat(disabled).Where(id => unlocks.All.All(u => u.IapId != id)).ToList();
        if (unknown.Count > 0)
        {
            logger.Error("ABTestAdTicketsPayload names {0}, which has no toggleable unlock", string.Join(", ", unknown));
            return;
        }
        freeFlag.SetFlagType(RewardedVideoSkipReason.AdTicket);
        factor.SetFactor(read.Factor);
        foreach (var id in enabled) unlocks.Item(id).SetIsUnlocked(true);
        // The disabled list runs last, so a package named in both lists ends up locked.
        foreach (var id in disabled) unlocks.Item(id).SetIsUnlocked(false);
    }
}
