/*
 * Builds each head feature from a few filled rectangles and circles, painted back to front, so a
 * later shape covers an earlier one. Draw picks the shapes by feature and view, and a short-lived
 * Pen turns their head-radius units into pixels, mirrors them and fades them. Negative y lies
 * above the head's centre. DrawFace is for heads without a face and has to run before Draw, or its
 * eyes and smile would land on top of glasses or a beard. No state is kept between calls.
 */
using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Engine.Skeletons;

/// <summary>
/// Draws a <see cref="HeadFeature"/> over a head already drawn: in head radii from the head's centre, so the same
/// hat fits a guest in the world and a manager's portrait. Seen from behind only what sits on the head shows.
/// </summary>
public static class HeadFeatures
{
    private static readonly Rgba Glass = new(214, 232, 246);
    private static readonly Rgba Felt = new(74, 52, 38);

    /// <summary>The eyes and a smile, for a head that has no face drawn yet (a portrait).</summary>
    public static void DrawFace(IDrawContext draw, Vector2 head, float r, float alpha = 1f)
    {
        // The eye positions match those Draw uses for glasses and the monocle when eyeShift is 0,
        // so a lens lands centred on its eye.
        var p = new Pen(draw, head, r, 1f, alpha);
        p.D(-0.37f, 0.11f, 0.14f, Palette.Ink);
        p.D(0.37f, 0.11f, 0.14f, Palette.Ink);
        p.R(-0.28f, 0.44f, 0.56f, 0.1f, Palette.Ink, 0.05f);
    }

    /// <param name="mirror">1 when the person faces right, -1 when left; features off the middle follow it.</param>
    /// <param name="eyeShift">How far the eyes sit off the head's middle, in head radii (a person turned aside).</param>
    public static void Draw(IDrawContext draw, HeadFeature feature, Vector2 head, float r, Rgba hair, bool back,
        float mirror = 1f, float eyeShift = 0f, float alpha = 1f)
    {
        var p = new Pen(draw, head, r, mirror, alpha);
        var e = eyeShift * mirror;
        // A case guarded by !back matches nothing from behind, so that feature draws no shape,
        // just like None. Hats and hair have no guard and show from both sides.
        switch (feature)
        {
            case HeadFeature.Cap:
                p.R(-1.0f, -1.25f, 2.0f, 0.8f, Palette.Danger, 0.4f);
                if (!back) p.R(-1.25f, -0.62f, 2.5f, 0.24f, Pictures.Wine, 0.12f);
                p.D(0f, -1.22f, 0.12f, Pictures.Wine);
                break;
            case HeadFeature.Bow:
                p.D(0.45f, -1.0f, 0.3f, Pictures.Rose);
                p.D(1.05f, -1.0f, 0.3f, Pictures.Rose);
                p.D(0.75f, -1.0f, 0.15f, Pictures.Wine);
                break;
            case HeadFeature.Bowler:
                p.R(-0.8f, -1.55f, 1.6f, 1.1f, Felt, 0.55f);
                p.R(-1.25f, -0.62f, 2.5f, 0.22f, Felt, 0.11f);
                p.R(-0.8f, -0.82f, 1.6f, 0.18f, Palette.Ink);
                break;
            case HeadFeature.Headband:
                p.R(-1.02f, -0.78f, 2.04f, 0.26f, Pictures.Sky, 0.13f);
                break;
            case HeadFeature.Glasses when !back:
                // The span-typed list avoids allocating an array on each draw. Every lens is three
                // discs: a 0.3 rim, glass of 0.21 that leaves 0.09 of rim showing, and the pupil
                // again, because the glass has covered the eye below.
                foreach (var side in (ReadOnlySpan<float>)[-0.37f, 0.37f])
                {
                    p.D(e + side, 0.11f, 0.3f, Palette.Ink);
                    p.D(e + side, 0.11f, 0.21f, Glass);
                    p.D(e + side, 0.11f, 0.14f, Palette.Ink);
                }
                // The rims end 0.07 from the middle (0.37 - 0.3), so a bridge reaching 0.1 each
                // way overlaps both.
                p.R(e - 0.1f, 0.04f, 0.2f, 0.08f, Palette.Ink);
                break;
            case HeadFeature.Monocle when !back:
                p.D(e + 0.37f, 0.11f, 0.32f, Pictures.Gold);
                p.D(e + 0.37f, 0.11f, 0.23f, Glass);
                p.D(e + 0.37f, 0.11f, 0.14f, Palette.Ink);
                p.R(e + 0.62f, 0.2f, 0.07f, 0.75f, Pictures.Gold);
                break;
            case HeadFeature.TopHat:
                p.R(-0.7f, -2.0f, 1.4f, 1.45f, Palette.Ink, 0.1f);
                // The ribbon ends at -0.66, exactly where the brim starts.
                p.R(-0.7f, -0.88f, 1.4f, 0.22f, Palette.Danger);
                p.R(-1.15f, -0.66f, 2.3f, 0.22f, Palette.Ink, 0.11f);
                break;
            case HeadFeature.Flower:
                foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-0.2f, 0f), (0.2f, 0f), (0f, -0.2f), (0f, 0.2f)])
                    p.D(0.85f + dx, -0.7f + dy, 0.17f, Pictures.Rose);
                // Drawn last to close the hole between the petals, whose inner edges stop 0.03
                // short of the flower's centre (0.2 - 0.17).
                p.D(0.85f, -0.7f, 0.12f, Pictures.Lemon);
                break;
            case HeadFeature.Shades when !back:
                p.R(e - 0.72f, -0.12f, 1.44f, 0.46f, Palette.Ink, 0.17f);
                p.R(e - 0.55f, -0.05f, 0.35f, 0.1f, Palette.White.WithAlpha(0.5f), 0.05f);
                break;
            case HeadFeature.Bun:
                p.D(0f, -1.25f, 0.42f, hair);
                break;
            case HeadFeature.Quiff:
                p.R(-0.9f, -1.45f, 1.6f, 0.62f, hair, 0.31f);
                p.D(0.55f, -1.22f, 0.36f, hair);
                break;
            case HeadFeature.Moustache when !back:
                p.R(e - 0.5f, 0.36f, 0.46f, 0.22f, hair.Darker(0.8f), 0.11f);
                p.R(e + 0.04f, 0.36f, 0.46f, 0.22f, hair.Darker(0.8f), 0.11f);
                break;
            case HeadFeature.Beard when !back:
                p.R(-0.9f, 0.22f, 1.8f, 0.92f, hair.Darker(0.8f), 0.46f);
                // The beard covers y 0.22 to 1.14 and with it any smile already drawn, so a mouth
                // is painted again on top.
                p.R(e - 0.22f, 0.42f, 0.44f, 0.12f, Palette.Ink, 0.06f);
                break;
            case HeadFeature.Earrings:
                p.D(-1.0f, 0.32f, 0.15f, Pictures.Gold);
                p.D(1.0f, 0.32f, 0.15f, Pictures.Gold);
                break;
            case HeadFeature.Visor:
                p.R(-1.04f, -0.76f, 2.08f, 0.2f, Palette.CashDark);
                if (!back) p.R(-0.95f, -0.6f, 1.9f, 0.34f, Palette.Cash.WithAlpha(0.8f), 0.1f);
                break;
            case HeadFeature.SantaHat:
                p.R(-0.85f, -1.55f, 1.55f, 0.95f, Palette.Danger, 0.45f);
                p.D(0.95f, -1.35f, 0.22f, Palette.White);
                // The trim comes after the hat to hide its lower edge, which ends at -0.6, inside
                // the trim's -0.72 to -0.4.
                p.R(-1.08f, -0.72f, 2.16f, 0.32f, Palette.White, 0.16f);
                break;
            case HeadFeature.Beret:
                p.R(-1.15f, -1.25f, 2.1f, 0.58f, Palette.ClothesNavy, 0.29f);
                p.R(-0.05f, -1.4f, 0.1f, 0.2f, Palette.ClothesNavy);
                break;
        }
    }

    // One feature's shapes: positions and sizes in head radii, x turned with the way the person faces.
    private readonly ref struct Pen(IDrawContext draw, Vector2 head, float r, float mirror, float alpha)
    {
        private readonly IDrawContext _draw = draw;

        /// <summary>
        /// At full alpha the colour passes unchanged, so shapes that are translucent by themselves,
        /// such as the visor's peak, stay so.
        /// </summary>
        private Rgba Fade(Rgba colour) => alpha >= 1f ? colour : colour.WithAlpha(alpha);

        public void R(float x, float y, float w, float h, Rgba colour, float corner = 0f)
        {
            // A rectangle is placed by its left edge, so mirroring must negate its right edge. The
            // beret's x -1.15 and width 2.1 end at 0.95, giving a mirrored left of -0.95 and a
            // span up to 1.15.
            var left = mirror >= 0f ? x : -x - w;
            _draw.FillRect(new RectF(head.X + left * r, head.Y + y * r, w * r, h * r), Fade(colour), corner * r);
        }

        /// <summary>
        /// Here mirror is a factor, while R reads only its sign, so the two agree only for 1 and
        /// -1.
        /// </summary>
        public void D(float x, float y, float radius, Rgba colour) =>
            _draw.FillCircle(new Vector2(head.X + x * mirror * r, head.Y + y * r), radius * r, Fade(colour));
    }
}
