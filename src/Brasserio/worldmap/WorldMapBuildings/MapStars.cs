using Brasserio.Engine.Ui;
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Views;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>The stars over a restaurant's building, in list order: the first <c>count</c> filled in the tier's colour, the rest empty.</summary>
public static class MapStars
{
    public static void Set(IReadOnlyList<UiImage> stars, int count, StarsTier tier, StarsConfig config)
    {
        for (var i = 0; i < stars.Count; i++) stars[i].Sprite = i < count ? config.GetMapFillSprite(tier) : config.GetMapEmptySprite(tier);
    }
}
