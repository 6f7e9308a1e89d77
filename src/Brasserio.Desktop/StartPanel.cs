namespace Brasserio.Desktop;

/// <summary>A panel the command line asks to see as soon as the game scene runs.</summary>
public enum StartPanel
{
    None,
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
