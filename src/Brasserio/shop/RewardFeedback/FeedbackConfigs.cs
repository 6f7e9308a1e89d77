using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.RewardFeedback;

/// <summary>The game's reward visuals: a glow colour for every game item type, the same whatever the origin.</summary>
public static class FeedbackConfigs
{
    public static readonly IReadOnlyList<GameItemFeedbackGlowSetting> Glows = Enum.GetValues<GameItemType>().Select(type => new GameItemFeedbackGlowSetting(type, Glow(type))).ToArray();

    public static DefaultFeedbackConfig Default() => new(Glows, []);

    public static IapPackageFeedbackConfig Iap() => new(Glows, [],
    [
        GemPack(IapId.GemPack_1, "Gems"), GemPack(IapId.GemPack_2, "Gems"), GemPack(IapId.GemPack_3, "GemPile"),
        GemPack(IapId.GemPack_4, "GemPile"), GemPack(IapId.GemPack_5, "GemHeap"), GemPack(IapId.GemPack_6, "GemHeap"),
    ]);

    // The larger the pack, the more gems its picture holds.
    private static IapPackageFeedbackConfig.IapPackageFeedbackSetting GemPack(IapId id, string picture) => new(id, UiSprite.Picture(picture, Palette.EpicLight));

    public static IgpPackageFeedbackConfig Igp() => new(Glows, [], []);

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
