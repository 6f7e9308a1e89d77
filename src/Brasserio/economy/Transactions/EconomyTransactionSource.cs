/*
 * Lists the reasons a transaction can carry, each with a fixed number and the text that
 * EconomyTransactionPayloadFactory records. A member without the attribute makes that factory
 * throw, and since the text is separate from the name, renaming a member leaves the recorded data
 * unchanged.
 */
using Brasserio.Packages.Extensions;

namespace Brasserio.Features.Transactions;

/// <summary>Why premium currency moved; analytics records the string representation.</summary>
public enum EconomyTransactionSource
{
    /// <summary>
    /// Lies below the other values, which start at 1, so the enum's default of 0 matches no member.
    /// </summary>
    [StringRepresentation("Untracked")] Untracked = -1,
    [StringRepresentation("UpgradeComponent")] UpgradeComponent = 1,
    [StringRepresentation("BuyIgp")] BuyIgp = 2,
    [StringRepresentation("MultiplyIdleCash")] MultiplyIdleCash = 3,
    [StringRepresentation("SkipRenovation")] SkipRenovation = 4,
    [StringRepresentation("UpgradeComponentBoost")] UpgradeComponentBoost = 5,
    [StringRepresentation("SkipUpgradeComponentBoost")] SkipUpgradeComponentBoost = 6,
    /// <summary>
    /// Recorded under a text other than its name, as are the three festival members below.
    /// </summary>
    [StringRepresentation("CollectDailyReward")] RecurringReward = 7,
    [StringRepresentation("AvatarCustomization")] AvatarCustomization = 8,
    [StringRepresentation("StartFoodFestivalRun")] StartEventFestivalRun = 9,
    [StringRepresentation("ContinueFoodFestivalRun")] ContinueEventFestivalRun = 10,
    [StringRepresentation("ClaimFoodFestivalRewards")] ClaimEventFestivalRewards = 11,
    [StringRepresentation("BuyIap")] BuyIap = 12,
    /// <summary>
    /// Has no Create method of its own in the factory; such a source gets into a payload as an
    /// argument, for instance through CreateGameItemReceivedPayload.
    /// </summary>
    [StringRepresentation("FreeGemAdPlacement")] FreeGemAdPlacement = 13,
    [StringRepresentation("ClaimMission")] ClaimMission = 14,
    [StringRepresentation("RateUsPanel")] RateUsPanel = 15,
    [StringRepresentation("ScheduledDelivery")] ScheduledDelivery = 16,
    [StringRepresentation("SurpriseGift")] SurpriseGift = 17,
    [StringRepresentation("ReachMilestone")] ReachMilestone = 18,
    [StringRepresentation("RenovationTutorial")] RenovationTutorial = 19,
    [StringRepresentation("ReachEventMilestone")] ReachEventMilestone = 20,
    [StringRepresentation("ClaimEventSeasonMilestone")] ClaimEventSeasonMilestone = 21,
    [StringRepresentation("CompletedChainRestaurant")] CompletedChainRestaurant = 22,
    [StringRepresentation("EventSeasonPremiumPassBought")] EventSeasonPremiumPassBought = 23,
}
