/*
 * Looks up the sprites of a star tier from a list of settings, one per tier. The public getters
 * all go through Setting, which turns the list into a dictionary on its first call and reads from
 * that afterwards. A tier without a setting throws, so a list must cover the tiers it is asked
 * for.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Stars.Views;

/// <summary>The look of each star tier: the stars, the bar, and the world map's stars.</summary>
public sealed class StarsConfig
{
    private readonly IReadOnlyList<StarTierSetting> _starTierSettings;
    private Dictionary<StarsTier, StarTierSetting>? _starTierSettingCache;

    public StarsConfig(IReadOnlyList<StarTierSetting> starTierSettings) => _starTierSettings = starTierSettings;

    /// <summary>
    /// Stars of a tier are circles and bars are rounded boxes; the tier's colour marks the filled
    /// ones, while the empty ones share the border colour.
    /// </summary>
    public static StarsConfig Default { get; } = new(
    [
        Tier(StarsTier.Tier0, Palette.StarBronze),
        Tier(StarsTier.Tier1, Palette.StarSilver),
        Tier(StarsTier.Tier2, Palette.StarGold),
        Tier(StarsTier.Tier3, Palette.StarDiamond),
    ]);

    public UiSprite GetEmptySprite(StarsTier tier) => Setting(tier).EmptySprite;
    public UiSprite GetFillSprite(StarsTier tier) => Setting(tier).FillSprite;
    public UiSprite GetMapEmptySprite(StarsTier tier) => Setting(tier).MapStarEmptySprite;
    public UiSprite GetMapFillSprite(StarsTier tier) => Setting(tier).MapStarFillSprite;
    public UiSprite GetBarEmptySprite(StarsTier tier) => Setting(tier).BarEmptySprite;
    public UiSprite GetBarFillSprite(StarsTier tier) => Setting(tier).BarFillSprite;

    private StarTierSetting Setting(StarsTier tier)
    {
        // Built on first use and then kept. Two settings for the same tier make ToDictionary throw
        // here, at the first lookup, not in the constructor.
        _starTierSettingCache ??= _starTierSettings.ToDictionary(s => s.Tier);
        return _starTierSettingCache.TryGetValue(tier, out var setting)
            ? setting
            : throw new InvalidOperationException(string.Format("No setting defined for StarTier {0}", tier));
    }

    private static StarTierSetting Tier(StarsTier tier, Rgba colour) => new(tier,
        UiSprite.Circle(Palette.PanelBorder), UiSprite.Circle(colour), UiSprite.Rounded(Palette.PanelBorder, Theme.CornerSmall), UiSprite.Rounded(colour, Theme.CornerSmall),
        UiSprite.Circle(Palette.PanelBorder), UiSprite.Circle(colour));

    /// <summary>
    /// Six sprites of one type in a row: swapped arguments still compile, so Tier must pass them in
    /// exactly this order.
    /// </summary>
    public sealed record StarTierSetting(StarsTier Tier, UiSprite EmptySprite, UiSprite FillSprite, UiSprite BarEmptySprite, UiSprite BarFillSprite,
        UiSprite MapStarEmptySprite, UiSprite MapStarFillSprite);
}
