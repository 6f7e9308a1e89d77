/*
 * Picks the sprite of a tab by its type and selection state, and the colours by selection state
 * alone, so both tabs share the same two colour sets.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Managers.Config;

/// <summary>The look of the managers overview's two tabs, selected and not.</summary>
public sealed class ManagersOverviewTabsConfig(IReadOnlyList<ManagersOverviewTabsConfig.TabSpriteSetting> tabSpriteSettings,
    ManagersOverviewTabsConfig.TabColorSetting selectedTabColorSetting, ManagersOverviewTabsConfig.TabColorSetting notSelectedTabColorSetting)
{
    public UiSprite GetTabSprite(ManagersTabType tabType, bool isSelected)
    {
        // Takes the first entry of that type, so a later duplicate is ignored without an error.
        // The null check relies on TabSpriteSetting being a reference type.
        var setting = tabSpriteSettings.FirstOrDefault(s => s.TabType == tabType)
            ?? throw new ArgumentOutOfRangeException(nameof(tabType), $"No setting found for tab type: {tabType}");
        return isSelected ? setting.SelectedSprite : setting.NotSelectedSprite;
    }

    public TabColorSetting GetTabColorSetting(bool isSelected) => isSelected ? selectedTabColorSetting : notSelectedTabColorSetting;

    public sealed record TabSpriteSetting(ManagersTabType TabType, UiSprite SelectedSprite, UiSprite NotSelectedSprite);

    public sealed record TabColorSetting(Rgba LeftGradientColor, Rgba RightGradientColor, Rgba FrameColor);
}
