using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardFeedback;

/// <summary>The game's reward visuals: a glow colour for every game item type, the same whatever the origin.</summary>
public static class FeedbackConfigs
{
    public static readonly IReadOnlyList<GameItemFeedbackGlowSetting> Glows = Enum.GetValues<GameItemType>().Select(type => new GameItemFeedbackGlowSetting(type, Glow(type))).ToArray();

    public static DefaultFeedbackConfig Default() => new(Glows, []);

    public static IapPackageFeedbackConfig Iap() => new(Glows, [], []);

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
