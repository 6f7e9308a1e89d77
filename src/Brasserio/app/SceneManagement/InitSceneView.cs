/*
 * Paints back to front, since each fill covers what was drawn before it: background, card shadow,
 * card, then the two texts.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;

namespace Brasserio.Services.SceneManagement;

/// <summary>The first scene: the game's name on a card while the game root comes up.</summary>
public sealed class InitSceneView : ISceneView
{
    public const string Tagline = "A restaurant that runs itself";

    public void Draw(IDrawContext draw)
    {
        draw.FillRect(new RectF(0, 0, draw.Width, draw.Height), Palette.Background);
        var measured = draw.MeasureText(GameTitle.Name, SceneViewText.TitleSize);
        var centre = new Vector2(draw.Width / 2f, draw.Height / 2f);
        // The measured title sets the width, with 40 spare on each side: a title 300 wide on a
        // 1280 screen gives X 450 and width 380.
        var card = new RectF(centre.X - measured.X / 2f - 40, centre.Y - 80, measured.X + 80, 160);
        // Drawn before the card and 6 lower, so only its lower edge shows.
        draw.FillRect(card with { Y = card.Y + 6 }, Palette.Shadow, 18);
        draw.FillRect(card, Palette.Panel, 18);
        SceneViewText.Centred(draw, GameTitle.Name, centre.Y - 56, SceneViewText.TitleSize, Palette.AccentDark);
        SceneViewText.Centred(draw, Tagline, centre.Y + 24, SceneViewText.BodySize, Palette.InkMuted);
    }
}
