/*
 * Keeps only a time within the current sweep, which OnUpdate moves on and OnDraw turns into the
 * band's place. The band is sized from the rectangle, so a card of any size is crossed in the same
 * time.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.RevealAnimations;

/// <summary>A band of light that sweeps across the card again and again: the legendary card's shine.</summary>
public sealed class RevealShineView : UiNode, IUiUpdating
{
    private const float SweepSeconds = 1.6f;
    private float _time;

    public RevealShineView(string name) : base(name)
    {
        RaycastTarget = false;
    }

    protected internal override bool Draws => true;

    /// <summary>
    /// The remainder carries any overshoot into the next sweep, so the rhythm holds at uneven frame
    /// times.
    /// </summary>
    public void OnUpdate(float deltaSeconds) => _time = (_time + deltaSeconds) % SweepSeconds;

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var t = _time / SweepSeconds;
        var band = screenRect.Width * 0.18f;
        // The band's lower left corner runs from one band width before the left edge to one past
        // the right: for a width of 200, from -36 to 236.
        var x = screenRect.X - band + (screenRect.Width + 2f * band) * t;
        // Cuts off what the slant and the overrun put outside the card; the clip must be popped
        // again before returning.
        draw.PushClip(screenRect);
        // A slanted band made of two triangles.
        var top = screenRect.Y;
        var bottom = screenRect.Bottom;
        var slant = screenRect.Height * 0.35f;
        var colour = Palette.White.WithAlpha(0.35f * alpha);
        draw.FillTriangle(new(x, bottom), new(x + slant, top), new(x + slant + band, top), colour);
        draw.FillTriangle(new(x, bottom), new(x + slant + band, top), new(x + band, bottom), colour);
        draw.PopClip();
    }
}
