/*
 * Builds progression and idle-screen payloads from the caller's arguments plus the current
 * restaurant and star count. Each creator picks a milestone name and its leading context entries,
 * and Context appends the restaurant's entries. Restaurant and stars are read anew on every call,
 * so a payload must be created while the restaurant it describes is still the current one.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.Marketing;
using Brasserio.Features.Rooms;
using Brasserio.Features.Stars;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.Analytics.Payloads;

/// <summary>
/// The progression payloads of the shown restaurant. Each context ends with the restaurant's name and tier, and its
/// keys keep the order they are written in here, which is the order the events are reported in.
/// </summary>
public sealed class RestaurantEventPayloadFactory(IRestaurantInstallProvider restaurant, IStarsCollectionProvider stars) : IRestaurantEventPayloadFactory
{
    /// <summary>
    /// These names are sent as the milestone text, so changing a value changes what is reported.
    /// </summary>
    public const string FirstMissionClaimed = "FirstMissionClaimed";
    public const string FirstPowerUpgrade = "FirstPowerUpgrade";
    public const string FirstMarketingInteraction = "FirstMarketingInteraction";

    public IdleScreenOpenedEventPayload CreateIdleScreenOpenedPayload(double idleSeconds, double currentMaxIdleSeconds, double cashEarned) =>
        new(idleSeconds, currentMaxIdleSeconds, cashEarned, Context());

    /// <summary>
    /// Same context as a normal mission completion; only the milestone name differs.
    /// </summary>
    public ProgressionMilestoneEventPayload CreateFirstMissionCompletedPayload(int objectiveId) => MissionPayload(FirstMissionClaimed, objectiveId);

    public ProgressionMilestoneEventPayload CreateMissionCompletedPayload(int objectiveId) =>
        MissionPayload(ProgressionMilestoneEventPayload.MissionCompleted, objectiveId);

    /// <summary>
    /// Uses the count passed in rather than CurrentStars, so the result does not depend on whether
    /// the collection has been updated yet.
    /// </summary>
    public ProgressionMilestoneEventPayload CreateStarUnlockedPayload(int starsAmount) =>
        new(ProgressionMilestoneEventPayload.StarUnlocked, Context(("StarNumber", starsAmount)));

    /// <summary>
    /// The milestone name is derived from the area, while the context carries the area's own name.
    /// </summary>
    public ProgressionMilestoneEventPayload CreateAreaOpenedPayload(AreaType areaType) =>
        new(areaType.ToFirstTimeProgressionKey().ToString(), Context(("StarNumber", CurrentStars), ("AreaType", areaType.ToString())));

    public ProgressionMilestoneEventPayload CreatePowerUpgradedPayload(int componentId) =>
        new(FirstPowerUpgrade, Context(("ComponentId", componentId), ("StarNumber", CurrentStars)));

    public ProgressionMilestoneEventPayload CreateUpgradeCompletedPayload(int totalUpgrades) =>
        new(ProgressionMilestoneEventPayload.UpgradeCompleted, Context(("UpgradeCount", totalUpgrades), ("StarNumber", CurrentStars)));

    public ProgressionMilestoneEventPayload CreateMarketingCampaignPurchasedPayload(MarketingCampaignType type) =>
        new(FirstMarketingInteraction, Context(("MarketingCampaign", type.ToString()), ("StarNumber", CurrentStars)));

    /// <summary>
    /// Read through Current each time, so a change of collection is followed.
    /// </summary>
    private int CurrentStars => stars.Current.Stars.CurrentValue;

    private ProgressionMilestoneEventPayload MissionPayload(string milestone, int objectiveId) =>
        new(milestone, Context(("StarNumber", CurrentStars), ("MissionId", objectiveId)));

    /// <summary>
    /// With two leading pairs the capacity is 4 and the keys are, for a mission, StarNumber,
    /// MissionId, RestaurantId, Tier. Without arguments only the last two remain, as on the idle
    /// screen.
    /// </summary>
    private Dictionary<string, object?> Context(params (string Key, object? Value)[] leading)
    {
        var context = new Dictionary<string, object?>(leading.Length + 2);
        // Add throws on a repeated key, so a leading pair must not be named RestaurantId or Tier.
        foreach (var (key, value) in leading) context.Add(key, value);
        context.Add("RestaurantId", restaurant.CurrentRestaurantId.ToString());
        // Cast to int so that the tier is reported as a number, unlike the restaurant's id, which
        // is sent as text.
        context.Add("Tier", (int)restaurant.CurrentRestaurantTier);
        return context;
    }
}
