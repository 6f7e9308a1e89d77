/*
 * Builds the three look configurations for managers from palette colours and drawn pictures, so no
 * image assets are named here. Items fills one setting per rarity through Rarity, Abilities gives
 * each effect an icon through AbilityPicture, and OverviewTabs pairs a selected and an unselected
 * look per tab. Each call creates a new configuration object, and with it a new lookup cache where
 * the class has one.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Managers.Config;

/// <summary>The game's manager looks in the palette's rarity tones: Juniors in the rare blues, Seniors in the epic purples, Executives in gold.</summary>
public static class DefaultManagerConfigs
{
    /// <summary>
    /// Indexed by an effect's number modulo the length, so adding, removing or reordering entries
    /// recolours existing abilities.
    /// </summary>
    private static readonly Rgba[] AbilityColours = [Palette.Accent, Palette.Cash, Palette.Gems, Palette.Warning, Palette.GuestClothes, Palette.ClothesTeal];

    public static ManagerItemsConfig Items() => new(
    [
        Rarity(ManagerRarity.Junior, Palette.RareLight, Palette.RareDark, Palette.RareDeep),
        Rarity(ManagerRarity.Senior, Palette.EpicLight, Palette.EpicDark, Palette.EpicDeep),
        Rarity(ManagerRarity.Executive, Palette.LegendaryLight, Palette.LegendaryDark, Palette.LegendaryDeep),
    ])
    {
        LevelSliderGradientTopColor = Palette.Cash,
        LevelSliderGradientBottomColor = Palette.CashDark,
        PromoteSliderGradientTopColor = Palette.Warning,
        PromoteSliderGradientBottomColor = Palette.LegendaryDark,
        GrayGlowColor = Palette.TextOnDarkMuted,
        GrayBackgroundColor = Palette.InkMuted,
        UiGrayScaleMaterial = UiMaterial.Grayscale,
        SkeletonGrayScaleMaterial = UiMaterial.Grayscale,
        DefaultUiMaterial = null,
        DefaultSkeletonMaterial = null,
        UnlockedStarSprite = new UiSprite(ImageShape.Circle, Palette.Warning),
        LockedStarSprite = new UiSprite(ImageShape.Circle, Palette.Shadow),
    };

    /// <summary>
    /// None is left out of both lists, so asking the resulting configuration for its icon throws.
    /// Other enum members get an entry automatically, and a new one needs no change here unless the
    /// fallback picture does not suit it.
    /// </summary>
    public static ManagerAbilitiesConfig Abilities() => new(
        Enum.GetValues<ManagerActiveEffect>().Where(e => e != ManagerActiveEffect.None)
            .Select(e => (e, AbilityPicture(e.ToString(), (int)e))).ToArray(),
        Enum.GetValues<ManagerPassiveEffect>().Where(e => e != ManagerPassiveEffect.None)
            .Select(e => (e, AbilityPicture(e.ToString(), (int)e))).ToArray());

    // An ability's picture says what it acts on: speed an hourglass, a cost a ticket, income a star, guests a smile …
    private static UiSprite AbilityPicture(string effect, int n)
    {
        // The picture depends on the enum member's name, so renaming an effect can change its
        // icon. Arms are tried from top to bottom with case-sensitive matching, and the first hit
        // wins: a name holding both Salary and Cost gets the Apron, not the Ticket. A name that
        // matches nothing gets the Badge.
        var picture = effect switch
        {
            _ when effect.Contains("Salary") => "Apron",
            _ when effect.Contains("Power") => "Lamp",
            _ when effect.Contains("Cost") => "Ticket",
            _ when effect.Contains("Speed") => "Hourglass",
            _ when effect.Contains("Cash") || effect.Contains("Income") => "Star",
            _ when effect.Contains("Customer") => "Smile",
            _ when effect.Contains("Upgrade") => "Boost",
            _ => "Badge",
        };
        // With six colours, effect number 7 takes index 1, Palette.Cash, and so does number 1. The
        // blend towards white then lightens it.
        return UiSprite.Picture(picture, Rgba.Lerp(AbilityColours[n % AbilityColours.Length], Palette.White, 0.55f));
    }

    public static ManagersOverviewTabsConfig OverviewTabs() => new(
        [
            new(ManagersTabType.Managers, UiSprite.Picture("Portrait", Palette.Accent), UiSprite.Picture("Portrait", Palette.InkMuted)),
            new(ManagersTabType.Chains, UiSprite.Picture("Trophy", Palette.Accent), UiSprite.Picture("Trophy", Palette.InkMuted)),
        ],
        new ManagersOverviewTabsConfig.TabColorSetting(Palette.Panel, Palette.Floor, Palette.Accent),
        new ManagersOverviewTabsConfig.TabColorSetting(Palette.PanelBorder, Palette.TileDark, Palette.PanelBorder));

    /// <summary>
    /// Spreads three tones over all the parts of a card: light for backgrounds and glows, dark for
    /// frames, bars and titles, deep for the lower end of gradients. Text and sprites are the same
    /// for every rarity.
    /// </summary>
    private static ManagerItemSetting Rarity(ManagerRarity rarity, Rgba light, Rgba dark, Rgba deep) => new(rarity)
    {
        BackgroundColor = light,
        GlowColor = Palette.White,
        FrameColor = dark,
        FrameGradientTopColor = light,
        FrameGradientBottomColor = deep,
        LevelBackgroundGradientTopColor = dark,
        LevelBackgroundGradientBottomColor = deep,
        BarColor = dark,
        LevelPanelBarColor = dark,
        ActiveEffectTitleColor = dark,
        ActiveEffectDescriptionColor = Palette.Ink,
        PassiveEffectTitleColor = dark,
        PassiveEffectValueColor = Palette.Ink,
        PassiveEffectGlowColor = light,
        BannerColor = dark,
        BannerTextColor = Palette.TextOnDark,
        GlowSprite = UiSprite.Circle(Palette.White),
        LargeFrameSprite = UiSprite.Rounded(Palette.White, Theme.Corner),
    };
}
