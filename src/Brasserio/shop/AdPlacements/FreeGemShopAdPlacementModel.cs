/*
 * Joins a rewarded video slot, its cooldown and a feature unlock into reactive state that a view
 * can bind to. The constructor looks up the video and the cooldown by the same location and
 * derives the combined flags, which live until Disposer is disposed. ShowVideo only passes on
 * OnSuccess; the cooldown starts and the items are granted in that callback alone.
 */
using Brasserio.Features.AdPlacements.Data;
using Brasserio.Features.Durations;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.AdPlacements;

/// <summary>Free gems for a video once a day: a success grants and shows them and rests the offer for 24 hours.</summary>
public sealed class FreeGemShopAdPlacementModel : AbstractDisposableFeature, IFreeGemShopAdPlacementModifier
{
    public const AdLocation FreeGemsAdLocation = AdLocation.FreeGemShopAdPlacement;
    /// <summary>
    /// In seconds: 24 × 60 × 60 = 86,400. It serves both as the length of a new rest and as the
    /// limit applied at construction.
    /// </summary>
    public const double CooldownSeconds = 86_400;

    private readonly IRewardedVideoModifier _video;
    private readonly IDurationModifier _cooldown;
    // Wanted only at a claim: the HUD's badge builds this model with the HUD.
    private readonly Lazy<IGameItemProcessorFacade> _items;
    private readonly Lazy<IFullscreenFeedbackStrategy> _feedback;
    private readonly Lazy<IGemAnalyticsModifier> _gemAnalytics;

    public FreeGemShopAdPlacementModel(IRewardedVideoCollectionProvider videos, IShopAdPlacementData data, IFeatureUnlockCollectionProvider unlocks,
        INetworkConnectionService network, Lazy<IGameItemProcessorFacade> items, Lazy<IFullscreenFeedbackStrategy> feedback, Lazy<IGemAnalyticsModifier> gemAnalytics)
    {
        _video = videos[FreeGemsAdLocation];
        _cooldown = videos.GetDurationModifier(FreeGemsAdLocation);
        _cooldown.LimitRemainingTo(CooldownSeconds);
        _items = items;
        _feedback = feedback;
        _gemAnalytics = gemAnalytics;
        RewardItems = data.GetRewardItems(FreeGemsAdLocation);
        // False until both sources have a value, and again when either turns false: online but
        // still locked gives false. The cooldown is left out, so a resting offer stays available
        // and can show its countdown.
        IsAvailable = network.IsConnected.CombineLatest(unlocks[FeatureId.FreeGemShopAdPlacement].IsUnlocked, static (online, unlocked) => online && unlocked)
            .ToReadOnlyReactiveProperty(false).AddTo(Disposer);
        IsNotificationVisible = IsAvailable.CombineLatest(_cooldown.IsActive, static (available, resting) => available && !resting)
            .ToReadOnlyReactiveProperty(false).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsNotificationVisible { get; }
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; }
    /// <summary>
    /// True means the offer is resting, not that it can be claimed.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> IsActive => _cooldown.IsActive;
    public ReadOnlyReactiveProperty<double> EndsInSeconds => _cooldown.EndsInSeconds;
    public IRewardItem[] RewardItems { get; }

    // The view offers the button only outside the rest, and the button follows the video's availability.
    public void ShowVideo() => _video.Show(OnSuccess);

    private void OnSuccess()
    {
        // The rest starts before the grant, so an exception while processing items can't leave the
        // offer open for a second claim.
        _cooldown.StartNowUtc(CooldownSeconds);
        foreach (var item in RewardItems) _items.Value.Process(item);
        _feedback.Value.OnRewardItems(RewardItems);
        _gemAnalytics.Value.TrySendGemsReceivedEvent(RewardItems, EconomyTransactionSource.FreeGemAdPlacement);
    }
}
