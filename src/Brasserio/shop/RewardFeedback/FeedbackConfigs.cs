using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages;

namespace Brasserio.Features.RewardFeedback;

/// <summary>
/// The game's reward visuals, made from what the game hands out: a glow colour for every game item type, the same
/// whatever the origin; a picture for every game item; for every package its own picture and, where it holds several
/// rewards, a picture of each of them. The gem packs' pictures grow with their gems.
/// </summary>
public static class FeedbackConfigs
{
    public static readonly IReadOnlyList<GameItemFeedbackGlowSetting> Glows = Enum.GetValues<GameItemType>().Select(type => new GameItemFeedbackGlowSetting(type, Glow(type))).ToArray();

    public static DefaultFeedbackConfig Default(IEnumerable<(GameItemType Type, int SubType)> items) => new(Glows, Images(items));

    public static IapPackageFeedbackConfig Iap(IEnumerable<(GameItemType Type, int SubType)> items, IEnumerable<(IapId Id, IRewardItem[] Rewards)> packages) =>
        new(Glows, Images(items), packages.Select(p => new IapPackageFeedbackConfig.IapPackageFeedbackSetting(p.Id, PackagePicture(p.Rewards), Overrides(p.Rewards))).ToArray());

    public static IgpPackageFeedbackConfig Igp(IEnumerable<(GameItemType Type, int SubType)> items, IEnumerable<(IgpId Id, IRewardItem[] Rewards)> packages) =>
        new(Glows, Images(items), packages.Select(p => new IgpPackageFeedbackConfig.IgpPackageFeedbackSetting(p.Id, PackagePicture(p.Rewards), Overrides(p.Rewards))).ToArray());

    /// <summary>One gem, a pile, a heap, a chest brimming over: the picture of a gem amount.</summary>
    public static UiSprite GemPicture(double amount) => UiSprite.Picture(amount switch
    {
        < 300 => "Gems",
        < 2000 => "GemPile",
        < 10000 => "GemHeap",
        _ => "GemChest",
    }, Palette.EpicLight);

    /// <summary>The picture of one game item: a chest by its kind, the currencies and boosts by what they are.</summary>
    public static UiSprite Picture(GameItemType type, int subType) => type switch
    {
        GameItemType.Gems => GemPicture(0),
        GameItemType.Cash or GameItemType.CollectibleCash => UiSprite.Picture("Coins", Palette.Panel),
        GameItemType.CollectibleCardsChest => UiSprite.Picture((ChestType)subType switch
        {
            ChestType.Small => "ChestSmall",
            ChestType.Advanced => "ChestAdvanced",
            ChestType.Mega => "ChestMega",
            _ when subType >= 100 => "ChestEvent",
            _ => "Chest",
        }, Palette.LegendaryLight),
        GameItemType.IncomeBoost or GameItemType.CardGainBoost or GameItemType.ComponentBoost => UiSprite.Picture("Boost", Palette.Panel),
        GameItemType.IdleTime => UiSprite.Picture("Hourglass", Palette.Panel),
        GameItemType.CustomerPoint => UiSprite.Picture("Star", Palette.Panel),
        GameItemType.ChainCoins => UiSprite.Picture("Badge", Palette.Panel),
        GameItemType.ManagerPoints => UiSprite.Picture("Recipe", Palette.Panel),
        GameItemType.ScheduledDelivery => UiSprite.Picture("Gift", Palette.EpicLight),
        _ => RewardItemPictures.Picture(type),
    };

    // Every game item once, and cash, which the economy hands out without an item of its own.
    private static GameItemFeedbackImageSetting[] Images(IEnumerable<(GameItemType Type, int SubType)> items) =>
        items.Append((Type: GameItemType.Cash, SubType: 0)).Distinct().Select(i => new GameItemFeedbackImageSetting(i.Type, i.SubType, Picture(i.Type, i.SubType))).ToArray();

    private static UiSprite PackagePicture(IRewardItem[] rewards) => rewards switch
    {
        [] => Picture(GameItemType.Gems, 0),
        _ when rewards.All(r => r.GameItemType == GameItemType.Gems) => GemPicture(rewards.Sum(r => r.Amount)),
        _ => Picture(rewards[0].GameItemType, rewards[0].SubType),
    };

    // A package of several rewards pictures each type by its own first item; its gems by all its gems.
    private static GameItemFeedbackImageSetting[]? Overrides(IRewardItem[] rewards) => rewards.Length < 2 ? null
        : rewards.GroupBy(r => r.GameItemType).Select(g => new GameItemFeedbackImageSetting(g.Key, g.First().SubType,
            g.Key == GameItemType.Gems ? GemPicture(g.Sum(r => r.Amount)) : Picture(g.Key, g.First().SubType))).ToArray();

    private static Rgba Glow(GameItemType type) => type switch
    {
        GameItemType.Cash or GameItemType.CollectibleCash or GameItemType.IncomeBoost => Palette.Cash,
        GameItemType.Gems => Palette.Gems,
        GameItemType.CollectibleCard or GameItemType.PersonalizedCollectibleCard or GameItemType.Manager => Palette.RareLight,
        GameItemType.CollectibleCardsChest or GameItemType.ManagerChest or GameItemType.EventSeasonPass => Palette.LegendaryLight,
        GameItemType.MysteryBox => Palette.EpicLight,
        GameItemType.NoAds or GameItemType.AdTicket => Palette.Accent,
        _ => Palette.Warning,
    };
}
