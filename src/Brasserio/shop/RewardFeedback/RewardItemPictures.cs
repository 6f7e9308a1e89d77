using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardFeedback;

/// <summary>How a reward is pictured wherever it is shown: a drawn icon on a light tile, or a picture of what it is.</summary>
public static class RewardItemPictures
{
    /// <summary>The tile under the reward: light for an icon, else the reward's own picture.</summary>
    public static UiSprite Tile(GameItemType type) => Icon(type) is null ? Picture(type) : UiSprite.Rounded(Palette.Panel, Theme.Corner);

    // The currencies and the rewards that have a drawn icon show it on a light tile.
    public static string? Icon(GameItemType type) => type switch
    {
        GameItemType.Cash or GameItemType.CollectibleCash => "Cash",
        GameItemType.Gems => "Gem",
        GameItemType.CustomerPoint => "CustomerPoints",
        GameItemType.ChainCoins => "FranchiseCoin",
        GameItemType.ManagerPoints => "CV_Icon",
        GameItemType.ComponentBoost or GameItemType.ScheduledDelivery => "Delivery_Vehicle",
        GameItemType.IdleTime => "Clock",
        GameItemType.IncomeBoost => "Profits_Up1",
        _ => null,
    };

    // The other rewards show a drawn picture of what they are on a disc of their own colour.
    public static UiSprite Picture(GameItemType type) => type switch
    {
        GameItemType.NoAds => UiSprite.Picture("NoAds", Palette.Panel),
        GameItemType.CollectibleCard or GameItemType.PersonalizedCollectibleCard => UiSprite.Picture("Card", Palette.RareLight),
        GameItemType.CollectibleCardsChest or GameItemType.ManagerChest => UiSprite.Picture("Chest", Palette.LegendaryLight),
        GameItemType.CardGainBoost => UiSprite.Picture("Boost", Palette.Panel),
        GameItemType.MysteryBox => UiSprite.Picture("Gift", Palette.EpicLight),
        GameItemType.Manager => UiSprite.Picture("Portrait", Palette.RareLight),
        GameItemType.AvatarCustomization => UiSprite.Picture("Shirt", Palette.Panel),
        GameItemType.EventSeasonPass => UiSprite.Picture("Pass", Palette.LegendaryLight),
        GameItemType.AdTicket => UiSprite.Picture("Ticket", Palette.Panel),
        _ => UiSprite.Picture("Star", Palette.Panel),
    };
}
