/*
 * Turns a hand-kept list of container types into sort keys for the debug options panel. Rank looks
 * up a container's runtime type in Containers and returns its index, so moving a line in the list
 * moves that container. DebugOptions keeps containers in the order they are added and does not
 * consult Rank, so a rank takes effect only when containers are sorted by it before they are
 * added.
 */
using Brasserio.Features.AbTestCheats;
using Brasserio.Features.AdCheats;
using Brasserio.Features.BackendCheats;
using Brasserio.Features.ComponentBoostCheats;
using Brasserio.Features.CurrencyCheats;
using Brasserio.Features.EventCheats;
using Brasserio.Features.FeedbackCheats;
using Brasserio.Features.GameLogsCheats;
using Brasserio.Features.HideUICheats;
using Brasserio.Features.IdleCashCheats;
using Brasserio.Features.ItemCheats;
using Brasserio.Features.LocalizationCheats;
using Brasserio.Features.ManagerCheats;
using Brasserio.Features.MysteryBoxCheats;
using Brasserio.Features.OfferCheats;
using Brasserio.Features.PlatformCheats;
using Brasserio.Features.PresentationCheats;
using Brasserio.Features.QuickSaveCheats;
using Brasserio.Features.RestaurantChainCheats;
using Brasserio.Features.RestaurantCheats;
using Brasserio.Features.ShopCheats;
using Brasserio.Features.SocialCheats;
using Brasserio.Features.StatisticsCheats;
using Brasserio.Features.TimeCheats;
using Brasserio.Features.UpgradesCheats;

namespace Brasserio.Features.Cheats;

/// <summary>
/// The order in which the debug options panel lists the containers, whichever folder binds them: a new container is one
/// line here, where the panel shows it. One not listed comes after these, in binding order.
/// </summary>
public static class CheatPanelOrder
{
    /// <summary>
    /// Position is the rank: GameLogsCheatContainer gets 0, CurrencyCheatContainer 1, and a line
    /// inserted between them would take 1 and push the later ones down by one. A type listed twice
    /// would keep its first position, because the search stops at the first match.
    /// </summary>
    public static readonly IReadOnlyList<Type> Containers =
    [
        typeof(GameLogsCheatContainer),
        typeof(CurrencyCheatContainer),
        typeof(GameTimeCheatContainer),
        typeof(TimeCheatContainer),
        typeof(EventRestaurantsCheatContainer),
        typeof(EventSeasonsCheatContainer),
        typeof(IdleCashCheatContainer),
        typeof(CustomerSpawningCheatContainer),
        typeof(RestaurantCheatContainer),
        typeof(RestaurantTierCheatContainer),
        typeof(StaffCheatContainer),
        typeof(UpgradesCheatContainer),
        typeof(ComponentBoostCheatContainer),
        typeof(AdCampaignCheatContainer),
        typeof(GameItemCheatContainer),
        typeof(ManagersCheatContainer),
        typeof(CollectibleCardsCheatContainer),
        typeof(ShopCheatContainer),
        typeof(TieredOffersCheatContainer),
        typeof(RecurringOffersCheatContainer),
        typeof(MysteryBoxCheatContainer),
        typeof(RateUsCheatContainer),
        typeof(PlayerPrefsCheatContainer),
        typeof(PushNotificationCheatContainer),
        typeof(CrashlyticsCheatContainer),
        typeof(PlayerStatisticsCheatContainer),
        typeof(RestaurantStatisticsCheatContainer),
        typeof(SocialCheatContainer),
        typeof(SafeAreaCheatContainer),
        typeof(RestaurantChainsCheatContainer),
        typeof(AbTestCheatContainer),
        typeof(RewardedVideoCheatContainer),
        typeof(HideUICheatContainer),
        typeof(CurrencyParticleCheatContainer),
        typeof(HalvardCheatContainer),
        typeof(VibrationCheatContainer),
        typeof(CustomizationCheatContainer),
        typeof(FriendsCheatContainer),
        typeof(CloudSaveCheatContainer),
        typeof(AppLovinCheatContainer),
        typeof(HelpshiftCheatContainer),
        typeof(DataPrivacyCheatContainer),
        typeof(LocalizationCheatContainer),
        typeof(QuickSaveCheatContainer),
        typeof(EventFestivalsCheatContainer),
        typeof(FullscreenFeedbackCheatContainer),
    ];

    /// <summary>Where <paramref name="container"/> stands in the panel.</summary>
    public static int Rank(AbstractCheatContainer container)
    {
        // Types are compared for exact equality, so a subclass of a listed container does not
        // inherit its place and needs a line of its own. The scan is linear, which suits a short
        // list ranked now and then.
        for (var i = 0; i < Containers.Count; i++)
            if (Containers[i] == container.GetType()) return i;
        // One past the last index, so unlisted containers sort after the listed ones. They tie
        // with one another, so only a stable sort such as OrderBy leaves them in binding order.
        return Containers.Count;
    }
}
