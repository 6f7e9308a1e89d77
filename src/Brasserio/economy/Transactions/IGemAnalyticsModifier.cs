/*
 * Declares attempts to report received rewards as gem analytics, one per origin of the reward,
 * each answering with a bool the caller can check.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Transactions;

public interface IGemAnalyticsModifier
{
    bool TrySendIapGemsReceivedEvent(IRewardItem[] rewardItems, IIapPackageProvider package);
    bool TrySendGemsReceivedEvent(IRewardItem[] rewardItems, EconomyTransactionSource source);
    bool TrySendSurpriseGiftReceivedEvent(IRewardItem[] rewardItems, int currentStep, IapId purchasedIap);
    bool TrySendClaimMissionEvent(IRewardItem[] rewardItems, int missionId);
    bool TrySendClaimMilestoneEvent(IRewardItem[] rewardItems, double milestoneFactor);
    /// <summary>
    /// Takes a single reward item, as the season variant does, where the other methods take an
    /// array.
    /// </summary>
    bool TrySendClaimEventMilestoneEvent(IRewardItem rewardItem, int milestoneId);
    bool TrySendClaimEventSeasonMilestoneEvent(IRewardItem rewardItem, int milestoneId);
}
