namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>The level steps of a boost: the first <c>amount</c> are reached.</summary>
public static class ComponentBoostLevelImages
{
    public static void Show(LevelImagesView images, double amount, ComponentBoostUpgradePanelItemsConfig config)
    {
        for (var i = 0; i < images.Images.Count; i++) images.Images[i].Sprite = config.GetLevelSprite(i < amount);
    }
}
