/*
 * Checks three A/B test features against small in-memory fakes: ad tickets, the instant ad
 * campaign and the surprise gift. The ad ticket model gets a skip-reason flag, a factor and a set
 * of package unlocks, and State folds all three into one tuple, so a single comparison shows
 * whether a call switched everything, restored everything or left everything alone. Payloads are
 * passed as raw JSON, and a recording logger shows how a refusal is reported. The other two models
 * are plain switches whose payload has no influence.
 */
using Brasserio.Features.ABTestingFeatures.AdCampaign;
using Brasserio.Features.ABTestingFeatures.AdTickets;
using Brasserio.Features.ABTestingFeatures.SurpriseGift;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.AdTickets;
using Brasserio.Features.IapPackages;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.SurpriseGifts;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Support;
using R3;
using Xunit;

namespace Brasserio.Tests.Analytics.ABTestingFeatures;

public sealed class AdFeaturesTests
{
    /// <summary>
    /// EnabledIaps mixes a package name with a number. Both forms are accepted: after activation
    /// the second unlock is on, and 63 is the entry that turns it on.
    /// </summary>
    private const string Valid = """{"Factor":2.5,"EnabledIaps":["AdTicketPack_0",63],"DisabledIaps":["NoAds"]}""";

    private readonly RecordingLogger _logger = new();
    private readonly FreeFlag _flag = new();
    private readonly Factor _factor = new();
    /// <summary>
    /// The second value is each unlock's default, which gives 0011 in the order State uses. Two
    /// start locked and two unlocked, so switching in either direction is visible.
    /// </summary>
    private readonly Unlocks _unlocks = new((IapId.AdTicketPack_0, false), (IapId.AdTicketPack_1, false), (IapId.NoAds, true), (IapId.GemPack_1, true));

    private ABTestAdTicketsModel AdTickets() => new(_logger, _flag, _factor, _unlocks);

    // The unlocks as 1 (unlocked) and 0, in the order AdTicketPack_0, AdTicketPack_1, NoAds, GemPack_1.
    private (RewardedVideoSkipReason, double, string) State() => (_flag.Reason, _factor.Value, string.Concat(_unlocks.All.Select(u => u.IsUnlocked.CurrentValue ? '1' : '0')));

    [Fact]
    public void AdTickets_on_switches_the_skip_reason_factor_and_unlocks_and_off_restores_no_ads_one_and_every_default()
    {
        var model = AdTickets();

        // From 0011, the two enabled ticket packs become 1 and NoAds becomes 0, while GemPack_1 is
        // not named and keeps its 1: 1101.
        model.ActivateFeature(Valid);
        Assert.Equal((RewardedVideoSkipReason.AdTicket, 2.5, "1101"), State());

        // The update works on the present state and does not go back to the defaults first. From
        // 1101, GemPack_1 stays 1 and AdTicketPack_0 becomes 0, giving 0101; a reset beforehand
        // would have given 0011.
        model.UpdateFeature(Valid, """{"Factor":3,"EnabledIaps":["GemPack_1"],"DisabledIaps":["AdTicketPack_0"]}""");
        Assert.Equal((RewardedVideoSkipReason.AdTicket, 3d, "0101"), State());

        // Deactivation must also undo what the first payload did and the second did not mention:
        // AdTicketPack_1 and NoAds go back to their defaults, so 0101 becomes 0011.
        model.DeactivateFeature();
        Assert.Equal((RewardedVideoSkipReason.NoAds, 1d, "0011"), State());
        Assert.Empty(_logger.Entries);
    }

    /// <summary>
    /// The level tells the kinds of refusal apart. JSON that can be read but has unusable values,
    /// such as an empty or missing list, a factor of zero or below, or the unknown number 999, logs
    /// an Error. Text that cannot be turned into a payload, such as an unknown name, a null entry,
    /// null or broken JSON, logs a Critical.
    /// </summary>
    [Theory]
    [InlineData("""{"Factor":2,"EnabledIaps":["AdTicketPack_0"],"DisabledIaps":[]}""", LogLevel.Error)]
    [InlineData("""{"Factor":2,"EnabledIaps":["AdTicketPack_0"]}""", LogLevel.Error)]
    [InlineData("""{"Factor":0,"EnabledIaps":["AdTicketPack_0"],"DisabledIaps":["NoAds"]}""", LogLevel.Error)]
    [InlineData("""{"Factor":-1,"EnabledIaps":["AdTicketPack_0"],"DisabledIaps":["NoAds"]}""", LogLevel.Error)]
    // A package without a toggleable unlock refuses the whole payload before anything is switched.
    [InlineData("""{"Factor":2,"EnabledIaps":["AdTicketPack_0"],"DisabledIaps":["ComboPack_1"]}""", LogLevel.Error)]
    [InlineData("""{"Factor":2,"EnabledIaps":[999],"DisabledIaps":["NoAds"]}""", LogLevel.Error)]
    [InlineData("""{"Factor":2,"EnabledIaps":["Nothing"],"DisabledIaps":["NoAds"]}""", LogLevel.Critical)]
    [InlineData("""{"Factor":2,"EnabledIaps":[null],"DisabledIaps":["NoAds"]}""", LogLevel.Critical)]
    [InlineData(null, LogLevel.Critical)]
    [InlineData("{", LogLevel.Critical)]
    public void AdTickets_refuses_a_payload_it_cannot_use_and_changes_nothing(string? payload, LogLevel level)
    {
        AdTickets().ActivateFeature(payload);

        // These are the starting values of the fakes, so a model that set the factor or one unlock
        // before finding the bad entry would fail here.
        Assert.Equal((RewardedVideoSkipReason.NoAds, 1d, "0011"), State());
        Assert.Equal(level, Assert.Single(_logger.Entries).Level);
    }

    [Fact]
    public void InstantAdCampaign_and_SurpriseGift_follow_their_test_and_ignore_the_payload()
    {
        var campaign = new FakeAdCampaign();
        var gifts = new Gifts();
        var instant = new ABTestInstantAdCampaignModel(campaign);
        var gift = new ABTestSurpriseGiftModel(gifts);

        // Neither text could be parsed as a payload, so both features switching on shows that the
        // payload is not needed.
        instant.ActivateFeature("not even json");
        gift.ActivateFeature(null);
        instant.UpdateFeature(null, "{}");
        gift.UpdateFeature(null, "{}");
        Assert.Equal((true, true), (campaign.PlayInstant, gifts.Enabled));

        instant.DeactivateFeature();
        gift.DeactivateFeature();
        Assert.Equal((false, false), (campaign.PlayInstant, gifts.Enabled));
    }

    /// <summary>
    /// Records the reason last set. CanSkip and CurrentSkipReason are fixed values that do not
    /// follow SetFlagType, so assertions have to read Reason.
    /// </summary>
    private sealed class FreeFlag : IRewardedVideoFreeFlagModifier
    {
        /// <summary>
        /// Starts at the reason that deactivation restores, which lets the refusal test compare
        /// against the same tuple as the switched-off state.
        /// </summary>
        public RewardedVideoSkipReason Reason { get; private set; } = RewardedVideoSkipReason.NoAds;
        public ReadOnlyReactiveProperty<bool> CanSkip { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<RewardedVideoSkipReason> CurrentSkipReason { get; } = new ReactiveProperty<RewardedVideoSkipReason>();
        public RewardedVideoSkipReason SkipCause => Reason;
        public void SetFlagType(RewardedVideoSkipReason reason) => Reason = reason;
    }

    private sealed class Factor : IAdTicketsFactorModifier
    {
        /// <summary>
        /// Starts at 1, the factor that deactivation restores.
        /// </summary>
        private readonly ReactiveProperty<double> _factor = new(1);
        public double Value => _factor.Value;
        public ReadOnlyReactiveProperty<double> CurrentFactor => _factor;
        public void SetFactor(double factor) => _factor.Value = factor;
    }

    /// <summary>
    /// Builds one toggle per given pair and keeps their order, on which the digits in State depend.
    /// </summary>
    private sealed class Unlocks(params (IapId Id, bool Initial)[] unlocks) : IToggleableIapUnlockCollectionProvider
    {
        private readonly IToggleableIapUnlockModifier[] _all = unlocks.Select(u => (IToggleableIapUnlockModifier)new Toggle(u.Id, u.Initial)).ToArray();
        /// <summary>
        /// Hands out a copy of the array, so a caller that changes it cannot disturb the fake; the
        /// toggles inside are shared.
        /// </summary>
        public IToggleableIapUnlockModifier[] All => _all.ToArray();
        /// <summary>
        /// Single throws for an id that was not passed in, such as ComboPack_1, so the refusal of
        /// that package has to come as a log entry and not as an exception from here.
        /// </summary>
        public Features.FeatureUnlocks.IFeatureUnlockModifier Item(IapId id) => _all.Single(u => u.IapId == id);
    }

    private sealed class Toggle(IapId id, bool initial) : IToggleableIapUnlockModifier
    {
        private readonly ReactiveProperty<bool> _unlocked = new(initial);
        public IapId IapId => id;
        public ReadOnlyReactiveProperty<bool> IsUnlocked => _unlocked;
        public void SetIsUnlocked(bool value) => _unlocked.Value = value;
        public void Unlock() => _unlocked.Value = true;
        /// <summary>
        /// Returns to the value given at construction, not to locked; NoAds and GemPack_1 therefore
        /// end up unlocked.
        /// </summary>
        public void ResetToDefault() => _unlocked.Value = initial;
    }


    /// <summary>
    /// Only the enabled switch carries state. The remaining members satisfy the interface with
    /// streams that never fire and fixed values.
    /// </summary>
    private sealed class Gifts : ISurpriseGiftClaimModifier
    {
        public bool Enabled { get; private set; }
        public void SetIsEnabled(bool enabled) => Enabled = enabled;
        public bool TryClaimRewards() => false;
        public Observable<Unit> OnFeedbackComplete => Observable.Never<Unit>();
        public ReadOnlyReactiveProperty<int> CurrentStep { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<bool> IsClaimable { get; } = new ReactiveProperty<bool>(false);
        public Observable<Unit> OnQueueAsked => Observable.Never<Unit>();
        public Observable<Unit> OnOpenAsked => Observable.Never<Unit>();
    }
}
