using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>The colours of the selected and the other catalogue items, and the sprites of reached and open level steps.</summary>
public sealed class ComponentBoostUpgradePanelItemsConfig(ComponentBoostUpgradePanelItemsConfig.ItemSetting selectedItemSetting,
    ComponentBoostUpgradePanelItemsConfig.ItemSetting notSelectedItemSetting, UiSprite filledLevelSprite, UiSprite emptyLevelSprite)
{
    public ItemSetting GetItemSetting(bool isSelected) => isSelected ? selectedItemSetting : notSelectedItemSetting;

    public UiSprite GetLevelSprite(bool hasLevel) => hasLevel ? filledLevelSprite : emptyLevelSprite;

    public sealed record ItemSetting(Rgba BarColor, Rgba BackgroundColor, Rgba TruckIconColor);
}
