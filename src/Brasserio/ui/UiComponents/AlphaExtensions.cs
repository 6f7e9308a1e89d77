using Brasserio.Engine.Ui;

namespace Brasserio.Packages.UiComponents;

public static class AlphaExtensions
{
    /// <summary>Replaces the graphic's alpha (0 to 1), keeping red, green and blue.</summary>
    public static void SetAlpha(this UiGraphic graphic, float alpha)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        graphic.Colour = ColorExtensions.WithAlpha(graphic.Colour, alpha);
    }
}
