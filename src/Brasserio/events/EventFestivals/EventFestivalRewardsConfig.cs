using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventFestivals.Config;

/// <summary>How the festival draws its prizes, the game-over box's banana peel and the grey of lost prizes.</summary>
public sealed class EventFestivalRewardsConfig
{
    /// <summary>The prize row's slots: one per kind of prize a run collects.</summary>
    public const int PrizeRowSlots = 6;

    private readonly Dictionary<GameItemType, EventFestivalRewardSetting> _settings;

    public EventFestivalRewardsConfig(IReadOnlyList<EventFestivalRewardSetting> settings, UiSprite bananaPeelSprite, Rgba grayScaleTint)
    {
        _settings = new Dictionary<GameItemType, EventFestivalRewardSetting>(EnumEquality<GameItemType>.Instance);
        foreach (var setting in settings)
            if (!_settings.TryAdd(setting.Type, setting))
                throw new ArgumentException($"Two settings for type: {setting.Type}", nameof(settings));
        BananaPeelSprite = bananaPeelSprite;
        GrayScaleTint = grayScaleTint;
    }

    public static EventFestivalRewardsConfig Default { get; } = new(
    [
        EventFestivalRewardSetting.Single(GameItemType.Gems, EventFestivalPrizeGlyph.OfIcon("Gem")),
        EventFestivalRewardSetting.Single(GameItemType.CustomerPoint, EventFestivalPrizeGlyph.OfIcon("CustomerPoints")),
        EventFestivalRewardSetting.Single(GameItemType.ChainCoins, EventFestivalPrizeGlyph.OfIcon("FranchiseCoin")),
        EventFestivalRewardSetting.Single(GameItemType.ManagerPoints, EventFestivalPrizeGlyph.OfIcon("CV_Icon")),
        new(GameItemType.CollectibleCardsChest, new Dictionary<int, EventFestivalPrizeGlyph>
        {
            [(int)ChestType.Small] = EventFestivalPrizeGlyph.OfPicture("Chest", Palette.CommonLight),
            [(int)ChestType.Advanced] = EventFestivalPrizeGlyph.OfPicture("Chest", Palette.RareLight),
            [(int)ChestType.Mega] = EventFestivalPrizeGlyph.OfPicture("Chest", Palette.EpicLight),
            [(int)ChestType.Epic] = EventFestivalPrizeGlyph.OfPicture("Chest", Palette.LegendaryLight),
        }),
        // Every avatar part shows the same shirt until the avatar items are drawn one by one; they will replace this look.
        new(GameItemType.AvatarCustomization, new Dictionary<int, EventFestivalPrizeGlyph>(), EventFestivalPrizeGlyph.OfPicture("Shirt", Palette.Panel)),
    ], UiSprite.Picture("BananaPeel", Palette.Panel), Palette.DisabledTint);

    public UiSprite BananaPeelSprite { get; }

    /// <summary>Laid over the prizes a run lost to the banana peel.</summary>
    public Rgba GrayScaleTint { get; }

    public EventFestivalPrizeGlyph GetRewardSprite(GameItemType type, int subType) => _settings.TryGetValue(type, out var setting)
        ? setting.Get(subType)
        : throw new ArgumentException($"No setting found for type: {type}", nameof(type));
}
