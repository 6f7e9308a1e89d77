using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.RestaurantChains.Config;

/// <summary>The chain tabs' backgrounds: the chosen one stands out from the others.</summary>
public sealed class ChainRestaurantTabsConfig(UiSprite selectedTabSprite, UiSprite notSelectedTabSprite)
{
    public static ChainRestaurantTabsConfig Default { get; } = new(UiSprite.Rounded(Palette.Panel, Theme.Corner), UiSprite.Rounded(Palette.PanelBorder, Theme.Corner));

    public UiSprite GetTabSprite(bool isSelected) => isSelected ? selectedTabSprite : notSelectedTabSprite;
}
