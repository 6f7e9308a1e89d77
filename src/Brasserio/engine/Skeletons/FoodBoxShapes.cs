using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Engine.Skeletons;

/// <summary>
/// A takeaway food box drawn from shapes on a 16-unit grid inside its box, standing on the grid's line 14.5: a
/// tapering carton (the skin's clothes), two lid flaps (its hair) with a wire handle while shut, and a band with an
/// emblem (its accent). Every colour goes through the material, if any, and is multiplied by the tint. Drawing allocates nothing.
/// </summary>
public static class FoodBoxShapes
{
    private const float Ground = 14.5f;
    private const float Centre = 8f;
    private const float Top = 7f;
    private const float MaxFlapAngle = 2.0f;

    /// <param name="material">Changes every colour before the tint (the grey of a box that was not picked); none keeps them.</param>
    public static void Draw(IDrawContext draw, RectF box, SkeletonSkin skin, in FoodBoxPose pose, Rgba tint, float alpha = 1f, UiMaterial? material = null)
    {
        var u = box.Width / 16f;
        var space = new Space(box, u, pose);
        var body = Tinted(skin.Clothes, tint, alpha, material);
        var flap = Tinted(skin.Hair, tint, alpha, material);
        var band = Tinted(skin.Accent, tint, alpha, material);
        var seam = Tinted(skin.Clothes.Darker(0.7f), tint, alpha, material);

        if (pose.Glow > 0f)
        {
            var at = space.At(Centre, Top - 1.5f - 2f * pose.Glow);
            draw.FillCircle(at, 5.5f * u * pose.Glow, Tinted(Palette.Warning, tint, alpha * 0.35f, material));
            draw.FillCircle(at, 3.4f * u * pose.Glow, Tinted(Palette.LampLight, tint, alpha * 0.6f, material));
        }

        Quad(draw, space.At(2f, Top), space.At(14f, Top), space.At(12.5f, Ground), space.At(3.5f, Ground), body);
        // The band follows the carton's taper.
        Quad(draw, space.At(2.5f, 9.4f), space.At(13.5f, 9.4f), space.At(13.2f, 11.6f), space.At(2.8f, 11.6f), band);
        draw.FillCircle(space.At(Centre, 10.5f), 1.7f * u * pose.ScaleY, flap);
        draw.FillCircle(space.At(Centre, 10.5f), 0.8f * u * pose.ScaleY, band);
        Quad(draw, space.At(2f, Top), space.At(14f, Top), space.At(13.9f, Top + 0.6f), space.At(2.1f, Top + 0.6f), seam);

        var angle = Math.Clamp(pose.Open, 0f, 1f) * MaxFlapAngle;
        Flap(draw, space, new Vector2(2f, Top), 1f, angle, flap, seam);
        Flap(draw, space, new Vector2(14f, Top), -1f, angle, flap, seam);
        if (pose.Open <= 0.05f)
        {
            var wire = Tinted(Palette.Steel, tint, alpha, material);
            Quad(draw, space.At(4.3f, Top - 0.9f), space.At(4.9f, Top - 0.9f), space.At(6.4f, 3.2f), space.At(5.8f, 3.2f), wire);
            Quad(draw, space.At(11.1f, Top - 0.9f), space.At(11.7f, Top - 0.9f), space.At(10.2f, 3.2f), space.At(9.6f, 3.2f), wire);
            Quad(draw, space.At(5.8f, 3.2f), space.At(10.2f, 3.2f), space.At(10.2f, 3.8f), space.At(5.8f, 3.8f), wire);
        }

        if (pose.Puff > 0f)
        {
            // Steam that rises and fades out of an empty box.
            for (var i = 0; i < 3; i++)
            {
                var rise = pose.Puff * (3.5f + i);
                var at = space.At(Centre - 2.5f + 2.5f * i, Top - 1f - rise);
                draw.FillCircle(at, (1.2f + 0.8f * pose.Puff) * u, Tinted(Palette.Porcelain, tint, alpha * 0.7f * (1f - pose.Puff), material));
            }
        }
    }

    // A flap hinged on the carton's rim: shut it lies over the top towards the middle, open it swings up and out.
    private static void Flap(IDrawContext draw, Space space, Vector2 hinge, float side, float angle, Rgba colour, Rgba seam)
    {
        var (sin, cos) = MathF.SinCos(angle);
        Vector2 Point(float along, float up) =>
            // Along the flap from the hinge towards the middle, and up from it; turned about the hinge.
            space.At(hinge.X + side * (along * cos - up * sin), hinge.Y - (along * sin + up * cos));
        Quad(draw, Point(0f, 0f), Point(6f, 0f), Point(5.6f, 2.4f), Point(0.4f, 1.6f), colour);
        Quad(draw, Point(5.5f, 0.1f), Point(6f, 0f), Point(5.6f, 2.4f), Point(5.2f, 2.3f), seam);
    }

    private static void Quad(IDrawContext draw, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rgba colour)
    {
        if (colour.A == 0) return;
        draw.FillTriangle(a, b, c, colour);
        draw.FillTriangle(a, c, d, colour);
    }

    private static Rgba Tinted(Rgba colour, Rgba tint, float alpha, UiMaterial? material)
    {
        if (material is not null) colour = material.Apply(colour);
        return new(
        (byte)(colour.R * tint.R / 255),
        (byte)(colour.G * tint.G / 255),
        (byte)(colour.B * tint.B / 255),
        (byte)Math.Clamp(MathF.Round(colour.A * tint.A / 255f * alpha), 0, 255));
    }

    // Grid units to the screen: leaning and squashed about the middle of the ground line, lifted by the hop.
    private readonly struct Space(RectF box, float unit, FoodBoxPose pose)
    {
        public Vector2 At(float x, float y)
        {
            var height = (Ground - y) * pose.ScaleY;
            var across = (x - Centre) * pose.ScaleX + pose.Lean * height;
            return new Vector2(box.X + (Centre + across) * unit, box.Y + (Ground - height - pose.Hop) * unit);
        }
    }
}
