/*
 * Publishes a payload for a set of rewards only when it contains gems. The public methods each
 * supply a builder to TrySend, which filters the items, calls the factory through that builder and
 * puts the result on the event bus. Purchases arrive by themselves through the subscription made
 * in Initialize; the other cases depend on callers.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Transactions;

/// <summary>Reports the gems the player receives from purchases, rewards, missions and milestones.</summary>
public sealed class GemAnalyticsModel(
    IEconomyTransactionEventBus eventBus,
    IEconomyTransactionPayloadFactory payloadFactory,
    IIapPackageCollectionProvider iapPackages,
    IIapStatisticsProvider iapStatistics,
    IEventRestaurantCollectionProvider eventRestaurants,
    IEventSeasonCollectionModel eventSeasons) : AbstractDisposableFeature, IGemAnalyticsModifier, IInitializable
{
    /// <summary>
    /// Skip(1) drops the first value the subscription delivers, so only products that follow it are
    /// reported. No purchase is seen before this has run.
    /// </summary>
    public void Initialize() =>
        iapStatistics.LastPurchasedProduct.Skip(1).Subscribe(id =>
        {
            var package = iapPackages.Item(id);
            TrySendIapGemsReceivedEvent(package.RewardItems, package);
        }).AddTo(Disposer);

    /// <summary>
    /// Here rewardItems only decides whether to send; the reported entries come from the package's
    /// own items, filtered by the factory.
    /// </summary>
    public bool TrySendIapGemsReceivedEvent(IRewardItem[] rewardItems, IIapPackageProvider package) =>
        TrySend(rewardItems, _ => payloadFactory.CreateGameItemReceivedFromIapPayload(package, GameItemType.Gems));

    /// <summary>
    /// Adds the gems up into one entry: items of 10 and 15 are reported as 25.
    /// </summary>
    public bool TrySendGemsReceivedEvent(IRewardItem[] rewardItems, EconomyTransactionSource source) =>
        TrySend(rewardItems, gems => payloadFactory.CreateGameItemReceivedPayload(gems.Sum(g => g.Amount), source, GameItemType.Gems));

    public bool TrySendSurpriseGiftReceivedEvent(IRewardItem[] rewardItems, int currentStep, IapId purchasedIap) =>
        TrySend(rewardItems, gems => payloadFactory.CreateSurpriseGiftReceivedPayload(gems, currentStep, purchasedIap));

    public bool TrySendClaimMissionEvent(IRewardItem[] rewardItems, int missionId) =>
        TrySend(rewardItems, gems => payloadFactory.CreateClaimMissionPayload(gems, missionId));

    public bool TrySendClaimMilestoneEvent(IRewardItem[] rewardItems, double milestoneFactor) =>
        TrySend(rewardItems, gems => payloadFactory.CreateReachMilestonePayload(gems, milestoneFactor));

    /// <summary>
    /// Event id and theme are read inside the builder, so a reward without gems never touches
    /// MetaProvider.
    /// </summary>
    public bool TrySendClaimEventMilestoneEvent(IRewardItem rewardItem, int milestoneId) =>
        TrySend([rewardItem], gems => payloadFactory.CreateReachEventMilestonePayload(gems, milestoneId,
            eventRestaurants.MetaProvider.Id, eventRestaurants.MetaProvider.Theme));

    public bool TrySendClaimEventSeasonMilestoneEvent(IRewardItem rewardItem, int milestoneId) =>
        TrySend([rewardItem], gems => payloadFactory.CreateClaimEventSeasonMilestonePayload(gems, milestoneId, eventSeasons.MetaModel.Id));

    /// <summary>
    /// Returns whether an event was published. Builders get the gem items only, so other rewards in
    /// the same set stay unreported.
    /// </summary>
    private bool TrySend(IRewardItem[] rewardItems, Func<IRewardItem[], EconomyTransactionPayload> build)
    {
        var gems = rewardItems.Where(item => item.GameItemType == GameItemType.Gems).ToArray();
        // Stops before build runs, so no empty payload is made.
        if (gems.Length == 0) return false;
        eventBus.Publish(build(gems));
        return true;
    }
}
