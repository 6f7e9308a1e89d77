using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>
/// A map building drawn as a small house: its shadow, walls with a door and two windows and a gable roof in the
/// building's colour; <see cref="Fill"/> below 1 draws the house only from the ground up to that share of its height.
/// </summary>
public sealed class MapHouseGraphic : UiGraphic
{
    public MapHouseGraphic(string name, Rgba roof) : base(name)
    {
        Roof = roof;
        RaycastTarget = false;
        FillParent = Thickness.Zero;
    }

    public Rgba Roof { get; set; }

    /// <summary>Multiplies the whole house: the building's locked or unlocked colour.</summary>
    public Rgba Tint { get; set; } = Palette.White;

    public float Fill { get; set; } = 1f;

    protected internal override void OnDraw(IDrawContext draw, RectF rect, float alpha)
    {
        if (Fill <= 0f) return;
        var corner = rect.Width * 0.04f;
        draw.FillRect(new RectF(rect.X + rect.Width * 0.05f, rect.Y + rect.Height * 0.07f, rect.Width, rect.Height), Shade(Palette.Shadow, alpha), corner * 2);
        var clipped = Fill < 1f;
        if (clipped) draw.PushClip(new RectF(rect.X - rect.Width, rect.Bottom - rect.Height * Fill, rect.Width * 3, rect.Height * Fill + 1));
        var wallHeight = rect.Height * 0.55f;
        var eaves = rect.Bottom - wallHeight;
        draw.FillRect(new RectF(rect.X, eaves, rect.Width, wallHeight), Shade(Palette.Floor, alpha), corner);
        draw.FillRect(new RectF(rect.X, rect.Bottom - rect.Height * 0.04f, rect.Width, rect.Height * 0.04f), Shade(Palette.Skirting, alpha));
        var overhang = rect.Width * 0.04f;
        var a = new Vector2(rect.X - overhang, eaves);
        var b = new Vector2(rect.Right + overhang, eaves);
        var c = new Vector2(rect.Right - rect.Width * 0.18f, rect.Y);
        var d = new Vector2(rect.X + rect.Width * 0.18f, rect.Y);
        var roof = Shade(Roof, alpha);
        draw.FillTriangle(a, b, c, roof);
        draw.FillTriangle(a, c, d, roof);
        draw.FillRect(new RectF(rect.X + rect.Width * 0.18f, rect.Y, rect.Width * 0.64f, rect.Height * 0.05f), Shade(Palette.Wall, alpha));
        var doorWidth = rect.Width * 0.18f;
        draw.FillRect(new RectF(rect.X + rect.Width / 2 - doorWidth / 2, rect.Bottom - wallHeight * 0.62f, doorWidth, wallHeight * 0.62f), Shade(Palette.Wall, alpha), corner);
        foreach (var side in (ReadOnlySpan<float>)[0.22f, 0.78f])
            draw.FillRect(new RectF(rect.X + rect.Width * side - doorWidth / 2, eaves + wallHeight * 0.27f, doorWidth, wallHeight * 0.38f), Shade(Palette.WindowGlass, alpha), corner / 2);
        if (clipped) draw.PopClip();
    }

    private Rgba Shade(Rgba colour, float alpha) =>
        new Rgba((byte)(colour.R * Tint.R / 255), (byte)(colour.G * Tint.G / 255), (byte)(colour.B * Tint.B / 255), colour.A).WithAlpha(alpha * Tint.A / 255f);
}
