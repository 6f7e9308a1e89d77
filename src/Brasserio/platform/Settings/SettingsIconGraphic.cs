/*
 * Draws one of six small pictures out of filled circles, rectangles and a triangle, chosen by the
 * enum value given to the constructor. OnDraw fits the largest centred square into the node's
 * rectangle and hands it to the matching private routine. Those routines work on a grid of 16 by
 * 16 units, which R and P turn into screen coordinates, so a picture scales with its node. Slash
 * differs from the rest: it is a dimming disc with a stroke, made to lie over another picture.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Settings;

/// <summary>The settings' pictures in one tint, drawn in sixteenths of a square: a note, a speaker, a buzzing phone, a bell and a gear.</summary>
public sealed class SettingsIconGraphic : UiGraphic
{
    public SettingsIconGraphic(string name, SettingsIcon icon) : base(name)
    {
        Icon = icon;
        Colour = Palette.TextOnDark;
        RaycastTarget = false;
    }

    public SettingsIcon Icon { get; }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        if (alpha <= 0.01f) return;
        var side = MathF.Min(screenRect.Width, screenRect.Height);
        // A rectangle of 48 by 32 gives a side of 32, starting 8 in from the left, and so a grid
        // unit of 2.
        var box = new RectF(screenRect.Center.X - side / 2f, screenRect.Center.Y - side / 2f, side, side);
        var ink = Colour.WithAlpha(alpha);
        switch (Icon)
        {
            case SettingsIcon.Music: Note(draw, box, ink); break;
            case SettingsIcon.Sound: Speaker(draw, box, ink); break;
            case SettingsIcon.Vibration: Phone(draw, box, ink); break;
            case SettingsIcon.Notifications: Bell(draw, box, ink); break;
            case SettingsIcon.Gear: Gear(draw, box, ink); break;
            case SettingsIcon.Disabled: Slash(draw, box, ink, alpha); break;
        }
    }

    private static RectF R(RectF b, float x, float y, float w, float h)
    {
        var u = b.Width / 16f;
        return new(b.X + x * u, b.Y + y * u, w * u, h * u);
    }

    /// <summary>
    /// The width serves for both axes, which holds because OnDraw passes a square box.
    /// </summary>
    private static Vector2 P(RectF b, float x, float y) => new(b.X + x * b.Width / 16f, b.Y + y * b.Width / 16f);

    // Two quavers under one beam.
    private static void Note(IDrawContext c, RectF b, Rgba ink)
    {
        var u = b.Width / 16f;
        c.FillCircle(P(b, 4.5f, 12.5f), 2.3f * u, ink);
        c.FillCircle(P(b, 11.5f, 11f), 2.3f * u, ink);
        c.FillRect(R(b, 5.8f, 3.5f, 1.4f, 9f), ink);
        c.FillRect(R(b, 12.8f, 2f, 1.4f, 9f), ink);
        c.FillRect(R(b, 5.8f, 2f, 8.4f, 2.2f), ink);
    }

    // A box, its cone and two waves.
    private static void Speaker(IDrawContext c, RectF b, Rgba ink)
    {
        var u = b.Width / 16f;
        c.FillRect(R(b, 1.5f, 6f, 3f, 4f), ink, 0.5f * u);
        c.FillTriangle(P(b, 3.5f, 8f), P(b, 8.5f, 2.5f), P(b, 8.5f, 13.5f), ink);
        c.FillRect(R(b, 10.5f, 6f, 1.4f, 4f), ink, 0.7f * u);
        c.FillRect(R(b, 13f, 4f, 1.4f, 8f), ink, 0.7f * u);
    }

    // A phone with a buzz either side.
    private static void Phone(IDrawContext c, RectF b, Rgba ink)
    {
        var u = b.Width / 16f;
        c.FillRect(R(b, 5f, 1.5f, 6f, 13f), ink, 1.2f * u);
        // The screen is painted over the body, so it has to come second. Dividing ink.A by 255
        // turns it back into the fraction that WithAlpha takes.
        c.FillRect(R(b, 6.2f, 3f, 3.6f, 9f), Palette.Shadow.WithAlpha(ink.A / 255f), 0.4f * u);
        c.FillRect(R(b, 2f, 5f, 1.2f, 6f), ink, 0.6f * u);
        c.FillRect(R(b, 12.8f, 5f, 1.2f, 6f), ink, 0.6f * u);
    }

    private static void Bell(IDrawContext c, RectF b, Rgba ink)
    {
        var u = b.Width / 16f;
        c.FillCircle(P(b, 8f, 2.4f), 1.3f * u, ink);
        c.FillRect(R(b, 3.5f, 3.5f, 9f, 9f), ink, 4f * u);
        c.FillRect(R(b, 1.5f, 10.5f, 13f, 2.2f), ink, u);
        c.FillCircle(P(b, 8f, 14f), 1.6f * u, ink);
    }

    // A wheel with eight teeth and a hole.
    private static void Gear(IDrawContext c, RectF b, Rgba ink)
    {
        var u = b.Width / 16f;
        for (var k = 0; k < 8; k++)
        {
            // Steps of 45 degrees. A tooth reaches 5.6 + 1.9 = 7.5 units from the centre, just
            // inside the box's 8.
            var angle = k * MathF.PI / 4f;
            c.FillCircle(P(b, 8f + 5.6f * MathF.Cos(angle), 8f + 5.6f * MathF.Sin(angle)), 1.9f * u, ink);
        }
        c.FillCircle(P(b, 8f, 8f), 5.6f * u, ink);
        c.FillCircle(P(b, 8f, 8f), 2.2f * u, Palette.Shadow.WithAlpha(ink.A / 255f));
    }

    // The switched-off mark: the switch dimmed and struck through, the stroke a row of dots since the surface has no lines.
    private static void Slash(IDrawContext c, RectF b, Rgba ink, float alpha)
    {
        var u = b.Width / 16f;
        c.FillCircle(b.Center, 8f * u, Palette.Shadow.WithAlpha(0.6f * alpha));
        // Seventeen dots from (3, 3) to (13, 13) lie 0.625 units apart on each axis, about 0.88
        // along the diagonal, so at radius 1.1 they overlap into one stroke.
        for (var k = 0; k <= 16; k++) c.FillCircle(P(b, 3f + 10f * k / 16f, 3f + 10f * k / 16f), 1.1f * u, ink);
    }
}
