/*
 * Paints a padlock over a translucent disc, sized by the view's shorter side.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Customization.Views;

/// <summary>An item not owned yet: a small padlock in the tile's corner.</summary>
public sealed class PadlockGraphic : UiNode
{
    public PadlockGraphic() : base("Lock") => RaycastTarget = false;

    protected internal override bool Draws => true;

    protected internal override void OnDraw(IDrawContext draw, RectF r, float alpha)
    {
        var s = MathF.Min(r.Width, r.Height);
        var c = r.Center;
        draw.FillCircle(c, s / 2f, Palette.Ink.WithAlpha(0.55f * alpha));
        // The ring goes first because the body must cover its lower part, leaving an arch. At a
        // side of 100 the ring reaches 9 below the centre, while the body starts 6 above it.
        draw.DrawCircleOutline(c with { Y = c.Y - s * 0.08f }, s * 0.17f, Palette.White.WithAlpha(alpha), s * 0.07f);
        draw.FillRect(new RectF(c.X - s * 0.24f, c.Y - s * 0.06f, s * 0.48f, s * 0.32f), Palette.Gold.WithAlpha(alpha), s * 0.06f);
    }
}
