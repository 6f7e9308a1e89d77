/*
 * Paints one sample card from top to bottom with the renderer it is given. A running y carries the
 * layout: each text is drawn first, and the height of the layout it returns sets where the next
 * part starts, so wrapped text pushes the rest down. The markup sample comes first, then a rule,
 * then the language names in two columns.
 */
using System.Numerics;

namespace Brasserio.Engine.Text;

/// <summary>
/// A card of rich text for checking the text renderer by eye: colours, icons, sizes, underline, a link and the
/// languages in their own scripts. The lines come from the caller so the engine layer stays free of game texts.
/// </summary>
public static class RichTextDemo
{
    /// <summary>
    /// The outer colour tag spans the whole line, so after each inner colour the text returns to it
    /// and not to the style's colour.
    /// </summary>
    public const string SampleLine =
        "<color=#621C00>Tips: <color=#20C944>+1,250</color> <sprite=\"InLineSpriteSheet\" name=\"Cash\"> and <color=#F9F18D>5</color> " +
        "<sprite=\"InLineSpriteSheet\" name=\"Gem\"> • <size=130%>big</size> <voffset=0.3em>up</voffset> <i>slanted</i> " +
        "<u>underlined</u> <link=\"help\"><color=blue><u>a link</color></u></link> " +
        "<nobr><sprite=\"InLineSpriteSheet\" name=\"Clock\">01:05 PM</nobr> <sprite=\"InLineSpriteSheet\" name=\"OpensAtSun\"> " +
        "<sprite=\"InLineSpriteSheet\" name=\"ClosesAtMoon\"> <sprite=\"InLineSpriteSheet\" name=\"AttentionRound\"> " +
        "<sprite=\"InLineSpriteSheet\" name=\"CustomerPoints\"> <sprite=\"InLineSpriteSheet\" name=\"FranchiseCoin\"> " +
        "<sprite=\"InLineSpriteSheet\" name=\"Check\"> <sprite=\"InLineSpriteSheet\" name=\"Padlock\"></color>";

    public static void Draw(IDrawContext context, ITextRenderer renderer, IReadOnlyList<string> languageNames)
    {
        context.Clear(Palette.Background);
        var card = new RectF(40, 40, context.Width - 80, context.Height - 80);
        context.FillRect(card, Palette.Panel, 18);
        var inner = card.Width - 64;
        var y = card.Y + 28;
        var layout = renderer.Draw(context, SampleLine, new Vector2(card.X + 32, y), new TextStyle(30, Palette.Ink), inner);
        y += layout.Size.Y + 28;
        // Sits halfway into the 28 pixel gap just added.
        context.FillRect(new RectF(card.X + 32, y - 14, inner, 2), Palette.PanelBorder);

        var columnWidth = inner / 2f;
        var style = new TextStyle(28, Palette.Ink);
        for (var n = 0; n < languageNames.Count; n += 2)
        {
            var rowHeight = 0f;
            // With an odd count the last row has only its left cell.
            for (var column = 0; column < 2 && n + column < languageNames.Count; column++)
            {
                var at = new Vector2(card.X + 32 + column * columnWidth, y);
                // The taller cell sets the row's height; 12 pixels stay free beside each column's
                // text.
                rowHeight = MathF.Max(rowHeight, renderer.Draw(context, languageNames[n + column], at, style, columnWidth - 12).Size.Y);
            }
            y += rowHeight + 4;
        }
    }
}
