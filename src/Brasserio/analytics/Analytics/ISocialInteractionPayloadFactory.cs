/*
 * Declares one creator for each social action that analytics follows. The creators return the
 * payload and do not take a bus, so handing it on is left to the caller.
 */
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Social;

namespace Brasserio.Features.Analytics;

/// <summary>Builds the social payloads; null, with the reason logged, for arguments no view should pass.</summary>
public interface ISocialInteractionPayloadFactory
{
    /// <summary>
    /// This creator and the tab switch are the two with a nullable result, so check it before
    /// publishing; the rest are declared to return a payload.
    /// </summary>
    SocialInteractionEventPayload? CreateOpenSocialHubPayload(SocialHubEnteredFrom socialHubEnteredFrom, SocialTabType tabType);
    SocialInteractionEventPayload? CreateTabSwitchPayload(SocialTabType fromTab, SocialTabType toTab);
    SocialInteractionEventPayload CreateDisplayNameChangedPayload();
    SocialInteractionEventPayload CreateAddFriendPayload(string friendId, bool bidirectional);
    SocialInteractionEventPayload CreateRemoveFriendPayload(string friendId);
    SocialInteractionEventPayload CreateInviteSharedPayload(string channel);
    SocialInteractionEventPayload CreateAvatarCustomizedPayload(IReadOnlyList<AvatarCustomizationPayload> changedCustomization);
    SocialInteractionEventPayload CreateOpenProfilePayload(string playFabId, bool isFriend);
    SocialInteractionEventPayload CreateIndividualFriendBoostPayload();
    /// <summary>
    /// Reports one payload for the whole batch, with the number of boosts, where the individual
    /// boost takes no argument.
    /// </summary>
    SocialInteractionEventPayload CreateReceiveAllFriendBoostPayload(int boostsActivated);
    SocialInteractionEventPayload CreateRateProfilePayload(string playerId, PlayerRatingType rating, bool isFriend);

    /// <param name="authProvider">The sign-in provider's name: google, testing, gameCenter or appleTeams.</param>
    SocialInteractionEventPayload CreateSocialLoginEvent(string authProvider);
}
