using System.Numerics;

namespace Brasserio.Engine.Text;

/// <summary>
/// The inline icons drawn from shapes and the palette until the sprite sheet has art. Unknown names get a badge
/// with their first letter, so a missing icon is still seen in its place.
/// </summary>
public static class InlineIcons
{
    private static readonly Rgba Gold = Rgba.FromHex(0xF2C230);
    private static readonly Rgba GoldDark = Rgba.FromHex(0xB8891A);
    private static readonly Rgba Night = Rgba.FromHex(0x3C4A78);
    private static readonly Rgba MoonLight = Rgba.FromHex(0xF4EBC3);
    private static readonly Rgba GemLight = Rgba.FromHex(0xC9A6F5);

    public static void Draw(IDrawContext context, string name, RectF box)
    {
        switch (name)
        {
            case "Cash": Cash(context, box); break;
            case "Gem": Gem(context, box); break;
            case "Clock": Clock(context, box); break;
            case "OpensAtSun": Sun(context, box); break;
            case "ClosesAtMoon": Moon(context, box); break;
            case "Attention" or "AttentionRound": Attention(context, box); break;
            case "CustomerPoints" or "Customer": Customer(context, box); break;
            case "FranchiseCoin" or "CV_Icon": Coin(context, box, name == "CV_Icon" ? Palette.Accent : Gold); break;
            case "Check" or "CheckWhite": Check(context, box, name == "CheckWhite" ? Palette.TextOnDark : Palette.Cash); break;
            case "Upgrade": Upgrade(context, box); break;
            default: Badge(context, name, box); break;
        }
    }

    private static float U(RectF box) => box.Width / 16f;

    private static void Circle(IDrawContext c, Vector2 centre, float radius, Rgba colour) =>
        c.FillRect(new RectF(centre.X - radius, centre.Y - radius, radius * 2, radius * 2), colour, radius);

    private static void Cash(IDrawContext c, RectF b)
    {
        var u = U(b);
        var note = new RectF(b.X, b.Y + 3 * u, b.Width, 10 * u);
        c.FillRect(note, Rgba.FromHex(0x2E7D4A), 1.5f * u);
        c.FillRect(note.Inflate(-u), Palette.Cash, u);
        Circle(c, note.Center, 2.5f * u, Rgba.FromHex(0xBFE8C9));
        c.FillRect(new RectF(note.X + 2 * u, note.Center.Y - 0.5f * u, 2 * u, u), Rgba.FromHex(0xBFE8C9));
        c.FillRect(new RectF(note.Right - 4 * u, note.Center.Y - 0.5f * u, 2 * u, u), Rgba.FromHex(0xBFE8C9));
    }

    // A diamond from stacked slices: the drawing surface has rectangles, not triangles.
    private static void Gem(IDrawContext c, RectF b)
    {
        const int slices = 8;
        var u = U(b);
        var sliceHeight = 14 * u / slices;
        for (var k = 0; k < slices; k++)
        {
            var t = k < 3 ? 0.55f + 0.15f * k : 1f - (k - 2) / (float)(slices - 2);
            var w = b.Width * MathF.Max(0.12f, t);
            var colour = k < 3 ? GemLight : Palette.Gems;
            c.FillRect(new RectF(b.Center.X - w / 2f, b.Y + u + k * sliceHeight, w, sliceHeight + 0.5f), colour);
        }
    }

    private static void Clock(IDrawContext c, RectF b)
    {
        var u = U(b);
        Circle(c, b.Center, 7.5f * u, Palette.Ink);
        Circle(c, b.Center, 6.2f * u, Palette.Panel);
        c.FillRect(new RectF(b.Center.X - 0.6f * u, b.Center.Y - 5 * u, 1.2f * u, 5.4f * u), Palette.Ink);
        c.FillRect(new RectF(b.Center.X - 0.6f * u, b.Center.Y - 0.6f * u, 4 * u, 1.2f * u), Palette.Accent);
    }

    private static void Sun(IDrawContext c, RectF b)
    {
        var u = U(b);
        for (var k = 0; k < 8; k++)
        {
            var angle = k * MathF.PI / 4f;
            var at = b.Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 6.2f * u;
            Circle(c, at, 1.3f * u, GoldDark);
        }
        Circle(c, b.Center, 4.6f * u, Gold);
    }

    private static void Moon(IDrawContext c, RectF b)
    {
        var u = U(b);
        Circle(c, b.Center, 7.5f * u, Night);
        Circle(c, b.Center, 5.5f * u, MoonLight);
        Circle(c, b.Center + new Vector2(2.6f * u, -2f * u), 4.6f * u, Night);
    }

    private static void Attention(IDrawContext c, RectF b)
    {
        var u = U(b);
        Circle(c, b.Center, 7.5f * u, Palette.Danger);
        c.FillRect(new RectF(b.Center.X - u, b.Y + 3 * u, 2 * u, 6.5f * u), Palette.TextOnDark, u);
        Circle(c, new Vector2(b.Center.X, b.Y + 12 * u), 1.2f * u, Palette.TextOnDark);
    }

    private static void Customer(IDrawContext c, RectF b)
    {
        var u = U(b);
        Circle(c, b.Center, 7.5f * u, Palette.Accent);
        Circle(c, new Vector2(b.Center.X, b.Y + 6 * u), 2.6f * u, Palette.TextOnDark);
        c.FillRect(new RectF(b.Center.X - 4 * u, b.Y + 9.2f * u, 8 * u, 4.2f * u), Palette.TextOnDark, 2 * u);
    }

    private static void Coin(IDrawContext c, RectF b, Rgba face)
    {
        var u = U(b);
        Circle(c, b.Center, 7.5f * u, GoldDark);
        Circle(c, b.Center, 6f * u, face);
        c.FillRect(new RectF(b.Center.X - u, b.Center.Y - 3.5f * u, 2 * u, 7 * u), GoldDark, u);
    }

    private static void Check(IDrawContext c, RectF b, Rgba colour)
    {
        var u = U(b);
        for (var k = 0; k < 4; k++) c.FillRect(new RectF(b.X + (2 + k) * u, b.Y + (7 + k) * u, 2 * u, 2 * u), colour, u);
        for (var k = 0; k < 7; k++) c.FillRect(new RectF(b.X + (6 + k) * u, b.Y + (10 - k * 1.2f) * u, 2 * u, 2 * u), colour, u);
    }

    // An arrow pointing up: a head of stacked slices over a shaft.
    private static void Upgrade(IDrawContext c, RectF b)
    {
        var u = U(b);
        for (var k = 0; k < 6; k++)
        {
            var w = (2 + 2.4f * k) * u;
            c.FillRect(new RectF(b.Center.X - w / 2, b.Y + (1 + k) * u, w, 1.2f * u), Palette.TextOnDark);
        }
        c.FillRect(new RectF(b.Center.X - 2.5f * u, b.Y + 7 * u, 5 * u, 8 * u), Palette.TextOnDark, u);
    }

    private static void Badge(IDrawContext c, string name, RectF b)
    {
        var u = U(b);
        c.FillRect(b, Palette.Wall, 3 * u);
        c.FillRect(b.Inflate(-u), Palette.PanelBorder, 2.5f * u);
        var letter = name.Length > 0 ? name[..1].ToUpperInvariant() : "?";
        var size = 11 * u;
        var measured = c.MeasureText(letter, size);
        c.DrawText(letter, new Vector2(b.Center.X - measured.X / 2f, b.Center.Y - size / 2f), size, Palette.Ink);
    }
}
