using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Milestones;

/// <summary>
/// A milestone's small gift box: a box and its lid in the sprite's colour, a ribbon across both and a bow on top;
/// a reached milestone's box carries a tick. Drawing allocates nothing.
/// </summary>
public sealed class MilestoneGiftBoxImage : UiImage
{
    private static readonly Rgba Ribbon = Palette.Accent;

    public MilestoneGiftBoxImage(string name) : base(name) { }

    public bool Ticked { get; set; }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var tint = DrawColour();
        var body = Multiply(Sprite.Colour, tint, alpha);
        var lid = Multiply(Sprite.Colour.Darker(0.8f), tint, alpha);
        var ribbon = Multiply(Ribbon, tint, alpha);
        var u = MathF.Min(screenRect.Width, screenRect.Height) / 16f;
        var x = screenRect.Center.X - 8 * u;
        var y = screenRect.Center.Y - 8 * u;

        // The bow: two loops over the lid's middle.
        draw.FillCircle(new Vector2(x + 6 * u, y + 3.5f * u), 2.2f * u, ribbon);
        draw.FillCircle(new Vector2(x + 10 * u, y + 3.5f * u), 2.2f * u, ribbon);
        draw.FillRect(new RectF(x + 2 * u, y + 8 * u, 12 * u, 8 * u), body, u);
        draw.FillRect(new RectF(x + 1 * u, y + 5 * u, 14 * u, 4 * u), lid, u);
        draw.FillRect(new RectF(x + 6.75f * u, y + 5 * u, 2.5f * u, 11 * u), ribbon);
        if (Ticked) InlineIcons.Draw(draw, "CheckWhite", new RectF(x + 3 * u, y + 7.5f * u, 10 * u, 10 * u));
    }

}
