/*
 * Supplies tab sprites and colours by whether a tab is selected. Icons are looked up per tab type,
 * while the plain sprite and the colour settings are the same for all tabs.
 * SocialPanelTabsController reads the icon and colours each time the selection signals.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Social;

/// <summary>The looks of the social hub's tabs and of the editor's category tabs.</summary>
public sealed class SocialTabsConfig(UiSprite selectedSprite, UiSprite notSelectedSprite, IReadOnlyList<TabSpriteSetting> tabSprites,
    TabColorSetting selected, TabColorSetting notSelected)
{
    /// <summary>
    /// A new SocialTabType shown as a tab needs an entry here, or styling it throws.
    /// </summary>
    public static readonly SocialTabsConfig Default = new(
        UiSprite.Rounded(Theme.TabSelected, Theme.Corner), UiSprite.Rounded(Theme.TabUnselected, Theme.Corner),
        [
            new(SocialTabType.Customization, UiSprite.Picture("Shirt", Palette.White), UiSprite.Picture("Shirt", Palette.InkMuted)),
            new(SocialTabType.Friends, UiSprite.Picture("Heart", Palette.White), UiSprite.Picture("Heart", Palette.InkMuted)),
            new(SocialTabType.Leaderboard, UiSprite.Picture("Trophy", Palette.White), UiSprite.Picture("Trophy", Palette.InkMuted)),
        ],
        new TabColorSetting(Palette.Accent, Palette.AccentDark, Theme.PanelHeader),
        new TabColorSetting(Theme.TabUnselected, Theme.TabUnselected.Darker(0.9f), Theme.PanelOutline));

    public UiSprite GetTabSprite(bool isSelected) => isSelected ? selectedSprite : notSelectedSprite;

    /// <summary>
    /// Takes the first setting that matches the type, so a later duplicate would have no effect.
    /// </summary>
    public UiSprite GetTabSprite(SocialTabType tabType, bool isSelected)
    {
        foreach (var setting in tabSprites)
            if (setting.TabType == tabType) return isSelected ? setting.SelectedSprite : setting.NotSelectedSprite;
        // With Default, None ends up here, since the list covers just Customization, Friends and
        // Leaderboard.
        throw new ArgumentOutOfRangeException(nameof(tabType), tabType, $"No setting found for tab type: {tabType}");
    }

    /// <summary>
    /// Takes no tab type: two tabs in the same state get the same colours and differ by icon and
    /// title.
    /// </summary>
    public TabColorSetting GetTabColorSetting(bool isSelected) => isSelected ? selected : notSelected;
}
