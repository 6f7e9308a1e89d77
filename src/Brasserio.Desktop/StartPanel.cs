namespace Brasserio.Desktop;

/// <summary>A panel the command line asks to see as soon as the game scene runs.</summary>
public enum StartPanel
{
    None,
    /// <summary>No panel: every legendary card owned and the avatar customization seen, so their characters and the avatar walk the restaurant.</summary>
    Legends,
    /// <summary>The social hub on its Customization tab, as the HUD's portrait opens it.</summary>
    Social,
    /// <summary>The social hub's editor on its Hair tab with the first item not owned yet previewed on the avatar.</summary>
    CustomizationItem,
    /// <summary>The social hub on its Friends tab, as the HUD's friend boost button opens it.</summary>
    Friends,
    /// <summary>The friends' info panel over the Friends tab.</summary>
    FriendsInfo,
    /// <summary>A random player's profile, as the Friends tab's visit opens it once the login holds (on one machine a neighbour restaurant).</summary>
    Profile,
    /// <summary>The social hub on its Leaderboard tab: the player ranked among the friends by customer points.</summary>
    Leaderboard,
    /// <summary>No panel: tutorial mode on and the tutorial arrow on the HUD's build button, the rest of the screen blocked.</summary>
    TutorialArrow,
    /// <summary>No panel: the tutorial arrow on the kitchen, with the camera moved off it, so the arrow at the screen's edge shows.</summary>
    TutorialWorldArrow,
    /// <summary>The management panel's build list with the tutorial arrow on the small table's row, the rest blocked.</summary>
    TutorialArrowRow,
    /// <summary>The management panel with the tutorial arrow on its close button, at the window's top edge.</summary>
    TutorialArrowClose,
    /// <summary>No panel: the instant bonuses' three bubbles slid in on the HUD's side bar.</summary>
    SideBubbles,
    /// <summary>No panel: the tutorial dialog with the start tutorial's first two lines.</summary>
    TutorialDialog,
    /// <summary>The local test store's confirmation of a NoAds purchase.</summary>
    StoreConfirm,
    /// <summary>The social network's sign-in, as the connect button opens it: Connect logs in once the backend is usable.</summary>
    SocialLogin,
    /// <summary>No panel: the HUD's login bubble under the player's portrait, shown as after the idle-cash popup.</summary>
    LoginBubble,
    /// <summary>The support desk's FAQ, as the settings' contact button opens it.</summary>
    Faq,
    /// <summary>The conversation with the support team, once the game has its account.</summary>
    Support,
    /// <summary>The first-purchase gift's picker, the second restaurant opened so the gift shows.</summary>
    FirstPurchase,
    /// <summary>The shop at its top, as the HUD's shop button opens it.</summary>
    Shop,
    /// <summary>The shop at its gem packs, as the HUD's gem counter opens it.</summary>
    ShopGems,
    /// <summary>The shop at its offers: the event restaurants (and so the weekly offers) unlocked and a festival running since an hour.</summary>
    ShopOffers,
    /// <summary>The HUD with the same offers on sale, so their bubbles show.</summary>
    HudOffers,
    /// <summary>The first start's consent prompt, on its age step, over the running game.</summary>
    Consent,
    /// <summary>The consent prompt on its opt-in step, an age of 30 given.</summary>
    ConsentChoices,
    /// <summary>The first star mission completed, so its pop-up opens; closing it claims the reward.</summary>
    StarMission,
    /// <summary>The mission panel, as the HUD's mission button opens it, with the first of its three missions completed.</summary>
    Missions,
    /// <summary>The first active mission completed, so its pop-up opens; closing it claims the reward.</summary>
    MissionPopUp,
    /// <summary>No panel: the first active mission claimed, so the next moves up and the HUD's mission button announces it.</summary>
    MissionBubble,
    /// <summary>No panel of the game: an IdleCash advert of the local ad player, once one is loaded.</summary>
    Ad,
    /// <summary>The local ad player's debug page, an advert loaded (development builds).</summary>
    AdDebug,
    /// <summary>The cloud-save flow, as the settings panel's cloud-save button starts it (once the game has its account), on the screen it ends on.</summary>
    CloudSave,
    /// <summary>The cloud-save conflict screen between two of the prepared savegames.</summary>
    CloudSaveConflict,
    /// <summary>The same conflict with the cloud savegame chosen: the download's confirmation.</summary>
    CloudSaveDownload,
    /// <summary>The cloud-save generic error screen, as a failed download ends.</summary>
    CloudSaveError,
    /// <summary>The desktop's tracking permission panel, asking as a phone's system prompt would.</summary>
    Tracking,
    /// <summary>The personalised-ads pre-panel that says why before the tracking question.</summary>
    PersonalizedAds,
    /// <summary>No panel: the developer's frame-rate line at the top, switched on.</summary>
    Fps,
    /// <summary>The live clock moved so the event restaurant started a minute ago, and its front page.</summary>
    Event,
    /// <summary>The same, with the front page's info panel on the event's boosts.</summary>
    EventInfo,
    /// <summary>The same event entered and its first milestone reached, so its pop-up opens.</summary>
    EventMilestone,
    /// <summary>The same event entered with some cash earned, then its end, so the end pop-up opens.</summary>
    EventEnd,
    /// <summary>No panel: the live clock moved so the next event restaurant is announced, the HUD's widget counting down to its start.</summary>
    EventAnnounced,
    /// <summary>No panel: the event running and not yet entered, the HUD's widget with its dot.</summary>
    EventHud,
    /// <summary>The season's end pop-up, paying what a development season left unclaimed: the clock moves past its end.</summary>
    SeasonEnd,
    /// <summary>The season panel of a development season with its first milestone reached.</summary>
    Season,
    /// <summary>A development season's start pop-up, as its first state queues it.</summary>
    SeasonStart,
    /// <summary>The season pass's offer over the season panel, as the pass badge's tap opens them.</summary>
    SeasonPass,
    /// <summary>No panel: season points added every few seconds, flying to the HUD's season bubble.</summary>
    SeasonPoints,
    /// <summary>The festival's development scene: boxes, prize row, grand prize and level markers playing in a loop.</summary>
    FestivalBoxes,
    /// <summary>On the live clock moved into a festival: its stall, opened as the HUD's widget opens it, with the start panel over it.</summary>
    Festival,
    /// <summary>The same festival's quit panel over a run that has won its first prize.</summary>
    FestivalQuit,
    /// <summary>The same festival's reward panel paying a run won after a few prizes.</summary>
    FestivalReward,
    /// <summary>The shop at its chest section.</summary>
    ShopChests,
    /// <summary>The chest selection panel of the small chest over the shop, the gems for it given.</summary>
    Chests,
    /// <summary>The shop at its weekly offers, the event restaurants reached so a weekly window is open.</summary>
    ShopWeekly,
    /// <summary>The same, with the first weekly card's first reward tooltip open in its section's first row.</summary>
    ShopToolTip,
    /// <summary>The shop at its progression offers, in the second restaurant reached with its stars.</summary>
    ShopProgression,
    /// <summary>The shop at its sweet deals, in the second restaurant with two tables bought.</summary>
    ShopSweetDeals,
    /// <summary>On the live clock moved into an event restaurant: the shop at its event packs.</summary>
    ShopEvent,
    /// <summary>The shop at its gems with the free gems claimed, so their item counts down to the next.</summary>
    ShopFreeGems,
}
