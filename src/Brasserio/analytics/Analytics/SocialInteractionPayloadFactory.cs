/*
 * Builds the payloads for social actions, each a fixed interaction name with its own context keys,
 * through one private helper. The hub and tab methods log an error and return null when an
 * argument is unset, and the event bus drops such a null. A rating of None throws instead. Nothing
 * is published here.
 */
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Social;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Analytics;

public sealed class SocialInteractionPayloadFactory(ILogger logger) : ISocialInteractionPayloadFactory
{
    public SocialInteractionEventPayload? CreateOpenSocialHubPayload(SocialHubEnteredFrom socialHubEnteredFrom, SocialTabType tabType)
    {
        // One unset argument is enough to refuse; the log names the two forbidden values, not the
        // pair received.
        if (socialHubEnteredFrom == SocialHubEnteredFrom.Default || tabType == SocialTabType.None)
        {
            logger.Error("Should never publish event for Social Hub Opened with: {0} or {1}, double check prefab setups that contain the view: AvatarProfileHudView",
                SocialHubEnteredFrom.Default, SocialTabType.None);
            return null;
        }
        // Enums go in as member names, so renaming a member changes the data sent.
        return Payload("SocialHubOpened", ("EnteredFrom", socialHubEnteredFrom.ToString()), ("Tab", tabType.ToString()));
    }

    public SocialInteractionEventPayload? CreateTabSwitchPayload(SocialTabType fromTab, SocialTabType toTab)
    {
        if (fromTab == SocialTabType.None || toTab == SocialTabType.None)
        {
            logger.Error("Should never publish event for Tab Switch with {0} as either From or To. Double check prefab setups that contain the view: SocialPanelTabsView",
                SocialTabType.None);
            return null;
        }
        return Payload("SocialHubTabSwitched", ("FromTab", fromTab.ToString()), ("ToTab", toTab.ToString()));
    }

    public SocialInteractionEventPayload CreateDisplayNameChangedPayload() => Payload("UsernameChanged");

    /// <summary>
    /// The friend's id goes under "PlayfabId", the key the remove, profile and rating payloads also
    /// use.
    /// </summary>
    public SocialInteractionEventPayload CreateAddFriendPayload(string friendId, bool bidirectional) =>
        Payload("FriendAdded", ("PlayfabId", friendId), ("IsBidirectional", bidirectional));

    public SocialInteractionEventPayload CreateRemoveFriendPayload(string friendId) => Payload("FriendRemoved", ("PlayfabId", friendId));

    public SocialInteractionEventPayload CreateInviteSharedPayload(string channel) => Payload("FriendInviteShare", ("Channel", channel));

    /// <summary>
    /// The array is a snapshot: adding to or removing from the caller's list later does not alter
    /// the payload.
    /// </summary>
    public SocialInteractionEventPayload CreateAvatarCustomizedPayload(IReadOnlyList<AvatarCustomizationPayload> changedCustomization) =>
        Payload("AvatarCustomized", ("Customizations", changedCustomization.ToArray()), ("ItemChangedCount", changedCustomization.Count));

    public SocialInteractionEventPayload CreateOpenProfilePayload(string playFabId, bool isFriend) =>
        Payload("ProfileOpened", ("IsFriend", isFriend), ("PlayfabId", playFabId));

    /// <summary>
    /// A single boost reports a count of 1 under the same key as the receive-all payload, so the
    /// two can be added up.
    /// </summary>
    public SocialInteractionEventPayload CreateIndividualFriendBoostPayload() => Payload("IndividualBoost", ("BoostCount", 1));

    public SocialInteractionEventPayload CreateReceiveAllFriendBoostPayload(int boostsActivated) =>
        Payload("ReceiveAllBoosts", ("BoostCount", boostsActivated));

    /// <summary>
    /// Unlike the hub and tab methods this one never returns null: a rating of None throws, so
    /// callers must rule it out first.
    /// </summary>
    public SocialInteractionEventPayload CreateRateProfilePayload(string playerId, PlayerRatingType rating, bool isFriend)
    {
        if (rating == PlayerRatingType.None)
            throw new ArgumentException(string.Format("{0} should not be used as a statistic key", PlayerRatingType.None), nameof(rating));
        // The rating is written as "PlayerRating" followed by the member's name, so that name is
        // part of the data.
        return Payload("RateProfile", ("PlayfabId", playerId), ("Rating", "PlayerRating" + rating), ("IsFriend", isFriend));
    }

    public SocialInteractionEventPayload CreateSocialLoginEvent(string authProvider) => Payload("SocialLogin", ("Platform", authProvider));

    private static SocialInteractionEventPayload Payload(string interactionType, params (string Key, object? Value)[] context)
    {
        var values = new Dictionary<string, object?>();
        // Add throws on a repeated key, so each call must name its keys once; with no pairs the
        // context is empty, not null.
        foreach (var (key, value) in context) values.Add(key, value);
        return new SocialInteractionEventPayload(interactionType, values);
    }
}
