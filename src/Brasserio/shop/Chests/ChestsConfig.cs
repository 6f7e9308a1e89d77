using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Chests.Config;

/// <summary>
/// The designer settings of card chests: the look of each chest the shop sells (its pictures, glow, bars and gradients)
/// and the icon of each chest given only as a reward. Every icon of a chest in the game comes from here.
/// </summary>
public sealed class ChestsConfig(IReadOnlyList<ChestSetting> chestSettings, IReadOnlyList<ChestRewardSetting> chestRewardsSettings)
{
    // Built at the first lookup; a chest type listed twice fails there.
    private Dictionary<ChestType, ChestSetting>? _chestsCache;
    private Dictionary<ChestType, ChestRewardSetting>? _rewardsCache;

    public static ChestsConfig Default() => new(
    [
        Shop(ChestType.Small, "ChestSmall", Palette.CommonLight, Palette.CommonDark, Palette.CommonDeep),
        Shop(ChestType.Advanced, "ChestAdvanced", Palette.RareLight, Palette.RareDark, Palette.RareDeep),
        Shop(ChestType.Mega, "ChestMega", Palette.EpicLight, Palette.EpicDark, Palette.EpicDeep),
        Shop(ChestType.Event, "ChestEvent", Palette.LegendaryLight, Palette.LegendaryDark, Palette.LegendaryDeep),
    ],
    [
        new(ChestType.Epic, UiSprite.Picture("ChestMega", Palette.Clear)),
        new(ChestType.RandomRare, UiSprite.Picture("ChestAdvanced", Palette.Clear)),
        new(ChestType.SurpriseGift, UiSprite.Picture("Gift", Palette.Clear)),
        new(ChestType.RandomCommon, UiSprite.Picture("ChestSmall", Palette.Clear)),
        new(ChestType.RandomEpic, UiSprite.Picture("ChestMega", Palette.Clear)),
    ]);

    public ChestSetting GetChestSetting(ChestType chestType) =>
        Chests().TryGetValue(chestType, out var setting)
            ? setting
            : throw new KeyNotFoundException($"{nameof(ChestsConfig)} has no chest setting for the chest type {chestType}.");

    /// <summary>The chest's closed icon, or for a chest given only as a reward its reward icon.</summary>
    public UiSprite GetChestSprite(ChestType chestType)
    {
        if (Chests().TryGetValue(chestType, out var chest)) return chest.ChestClosedIconSprite;
        _rewardsCache ??= chestRewardsSettings.ToDictionary(s => s.ChestType);
        return _rewardsCache.TryGetValue(chestType, out var reward)
            ? reward.IconSprite
            : throw new KeyNotFoundException($"{nameof(ChestsConfig)} has no sprite for the chest type {chestType}.");
    }

    private Dictionary<ChestType, ChestSetting> Chests() => _chestsCache ??= chestSettings.ToDictionary(s => s.ChestType);

    private static ChestSetting Shop(ChestType type, string picture, Rgba light, Rgba dark, Rgba deep) => new(type)
    {
        ChestClosedShopSprite = UiSprite.Picture(picture, Palette.Clear),
        ChestClosedIconSprite = UiSprite.Picture(picture, Palette.Clear),
        FrameSprite = UiSprite.Rounded(Palette.White, Theme.CornerLarge),
        GlowColor = light.WithAlpha(0.7f),
        DescriptionTextColor = light,
        Barcolor = dark,
        FrameGradientTopColor = light,
        FrameGradientBottomColor = dark,
        BackgroundGradientTopColor = dark,
        BackgroundGradientBottomColor = deep,
    };
}
