/*
 * Draws twelve evenly spaced triangles from the centre of its rectangle, then two discs over their
 * meeting point, the smaller one last and stronger. It keeps no clock: the rays turn only when a
 * caller changes the rotation between draws.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.RevealAnimations;

/// <summary>The glow a card comes out of: rays round a bright disc, turned by <see cref="RotationDegrees"/>, in its colour.</summary>
public sealed class RevealRaysView : UiGraphic
{
    private const int Rays = 12;

    public RevealRaysView(string name) : base(name)
    {
        RaycastTarget = false;
    }

    public float RotationDegrees { get; set; }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var colour = Colour.WithAlpha(alpha);
        if (colour.A == 0) return;
        var centre = screenRect.Center;
        var radius = MathF.Min(screenRect.Width, screenRect.Height) / 2f;
        var turn = RotationDegrees * MathF.PI / 180f;
        // Half a ray's width in radians: 15 degrees times 0.45 is 6.75, so a ray spans 13.5 of its
        // 30 degrees and the rest stays a gap.
        var halfWidth = MathF.PI / Rays * 0.45f;
        var ray = colour.WithAlpha(0.55f);
        for (var i = 0; i < Rays; i++)
        {
            var angle = turn + MathF.Tau * i / Rays;
            draw.FillTriangle(centre, centre + Polar(angle - halfWidth, radius), centre + Polar(angle + halfWidth, radius), ray);
        }
        draw.FillCircle(centre, radius * 0.55f, colour.WithAlpha(0.45f));
        draw.FillCircle(centre, radius * 0.35f, colour.WithAlpha(0.7f));
    }

    private static Vector2 Polar(float angle, float length) => new(MathF.Cos(angle) * length, MathF.Sin(angle) * length);
}
