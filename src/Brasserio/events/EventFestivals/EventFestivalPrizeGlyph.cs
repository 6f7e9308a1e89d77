using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventFestivals.Config;

/// <summary>How a prize is drawn: an inline icon on its tile, or with no icon the tile's own picture.</summary>
public readonly record struct EventFestivalPrizeGlyph(string? Icon, UiSprite Tile)
{
    public static EventFestivalPrizeGlyph OfIcon(string icon) => new(icon, UiSprite.Rounded(Palette.Panel));

    public static EventFestivalPrizeGlyph OfPicture(string picture, Rgba disc) => new(null, UiSprite.Picture(picture, disc));
}
