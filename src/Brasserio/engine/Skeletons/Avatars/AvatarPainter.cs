/*
 * Turns one avatar part into filled rectangles, discs and rings on the draw context. Draw takes
 * shape, style, colours and the back flag from the sprite, and the style number, often through a
 * remainder, picks the variant. Head parts go through Pen, which scales, mirrors and fades them;
 * limbs, clothes and necklaces are worked out in pixels and go to Fill and Circle. Nothing is kept
 * between calls, so what covers what depends on the order of the Draw calls and, within a part, on
 * the order of its statements.
 */
using System.Numerics;

namespace Brasserio.Engine.Skeletons.Avatars;

/// <summary>
/// Draws one avatar image on its bone. Head parts are laid out in head radii from the head's centre, so the same part
/// fits the portrait and the small figure in the restaurant; body parts fill their bone's rectangle. Allocates nothing.
/// </summary>
public static class AvatarPainter
{
    /// <summary>
    /// Draws the sprite's one shape and leaves layering to the caller. The bone matters only to
    /// limbs, hands and shoes, which exist once per side; the other shapes read their place
    /// straight from the frames.
    /// </summary>
    public static void Draw(IDrawContext draw, AvatarSprite sprite, AvatarBone bone, in AvatarFrames f, float alpha = 1f)
    {
        if (sprite.IsVoid) return;
        var p = new Pen(draw, f.Head, f.R, f.Mirror, alpha);
        // Pen multiplies x by Mirror again, so the two factors cancel and EyeShift is a screen
        // direction. With EyeShift 0.2 and Mirror -1, e is -0.2 and a disc at e lands 0.2 radii
        // right of the centre.
        var e = f.EyeShift * f.Mirror;
        var back = sprite.IsBack;
        var c = sprite.Colour;
        var d = sprite.Detail;
        var s = sprite.Style;
        // A shape guarded by !back matches no case when seen from behind, so it draws nothing. The
        // unguarded ones handle the back view themselves or look the same from both sides.
        switch (sprite.Shape)
        {
            case AvatarShape.Head:
                if (!back)
                {
                    // The ears come before the head disc, which then covers their inner part.
                    // Centred at 0.97 with radius 0.22, they reach 1.19 radii, so about a fifth of
                    // a radius stays visible.
                    p.D(-0.97f, 0.12f, 0.22f, c.Darker(0.93f));
                    p.D(0.97f, 0.12f, 0.22f, c.Darker(0.93f));
                }
                p.D(0f, 0f, 1f, c);
                break;
            case AvatarShape.Nose when !back:
                // Three widths, 0.2, 0.25 and 0.3; half the width is subtracted below to keep the
                // nose centred on e.
                var nose = 0.2f + s % 3 * 0.05f;
                p.R(e - nose / 2f, 0.14f, nose, 0.26f, c.Darker(0.86f), nose / 2f);
                break;
            case AvatarShape.Eyes when !back:
                Eyes(p, e, s, c, d);
                break;
            case AvatarShape.EyesBlink when !back:
                // A closed eye is a flat bar at the height of the open one, in the darkened detail
                // colour, which the eye shapes use for skin.
                foreach (var side in Sides)
                    p.R(e + side - 0.15f, 0.08f, 0.3f, 0.06f, d.Darker(0.55f), 0.03f);
                break;
            case AvatarShape.Pupils when !back:
                foreach (var side in Sides)
                {
                    p.D(e + side, 0.12f, 0.075f, c);
                    // The highlight must follow the pupil to lie on top of it; its sideways offset
                    // is mirrored along with the figure.
                    p.D(e + side + 0.035f, 0.09f, 0.03f, Palette.White);
                }
                break;
            case AvatarShape.Eyebrows when !back:
                Brows(p, e, s, c);
                break;
            case AvatarShape.Mouth when !back:
                Mouth(p, e, s, c, d);
                break;
            case AvatarShape.Beard when !back:
                Beard(p, e, s, c);
                break;
            case AvatarShape.BeardUnder when !back:
                // Styles 1, 5, 9 and so on have a part here, the others none. It ignores e, so it
                // stays with the skull when the face turns.
                if (s % 4 == 1) p.R(-0.8f, 0.55f, 1.6f, 0.72f, c.Darker(0.8f), 0.4f);
                break;
            case AvatarShape.Hair:
                Hair(p, s, c, d, back);
                break;
            case AvatarShape.HairUnder:
                HairUnder(p, s, c);
                break;
            case AvatarShape.Marks when !back:
                // Odd styles give six small dots, three to a cheek; even ones give two translucent
                // discs that let the face show through.
                if (s % 2 == 1)
                    foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.5f, 0.35f), (-0.38f, 0.42f), (-0.56f, 0.46f), (0.5f, 0.35f), (0.38f, 0.42f), (0.56f, 0.46f)])
                        p.D(e + x, y, 0.04f, c);
                else
                {
                    p.D(e - 0.55f, 0.4f, 0.16f, c.WithAlpha(0.45f));
                    p.D(e + 0.55f, 0.4f, 0.16f, c.WithAlpha(0.45f));
                }
                break;
            case AvatarShape.Earrings:
                Earrings(p, s, c, d);
                break;
            case AvatarShape.Glasses when !back:
                Glasses(p, e, s, c, d);
                break;
            case AvatarShape.Mask when !back:
                Mask(p, e, s, c, d);
                break;
            case AvatarShape.Necklace when !back:
                Necklace(draw, f.Torso, f.R, s, c, d, alpha);
                break;
            case AvatarShape.Top:
                Top(draw, f.Torso, f.R, s, c, d, back, alpha);
                break;
            case AvatarShape.Limb or AvatarShape.Sleeve or AvatarShape.Trousers:
                // A bone without a rectangle yields an empty one, which Fill drops. The corner is
                // 0.45 of the shorter side, so a limb 10 wide and 30 high gets corners of 4.5 and
                // nearly round ends.
                var limb = Frame(bone, f);
                Fill(draw, limb, c, MathF.Min(limb.Width, limb.Height) * 0.45f, alpha);
                break;
            case AvatarShape.Hip:
                Fill(draw, f.Hip, c, f.Hip.Height * 0.3f, alpha);
                // Odd styles get a belt over the top 35% of the hip, in front only.
                if (!back && s % 2 == 1) Fill(draw, f.Hip with { Y = f.Hip.Y, Height = f.Hip.Height * 0.35f }, d, 0f, alpha);
                break;
            case AvatarShape.Skirt:
                var hip = f.Hip;
                // Reaches below the hip by 0.9, 1.25 or 1.6 upper leg heights. With a 20 pixel
                // upper leg that is 18, 25 or 32 pixels; the left leg is the measure for both.
                var length = f.LegUpperL.Height * (0.9f + s % 3 * 0.35f);
                Fill(draw, new RectF(hip.X - hip.Width * 0.12f, hip.Y, hip.Width * 1.24f, hip.Height + length), c, hip.Width * 0.2f, alpha);
                // The hem ends exactly at the skirt's lower edge, since its own height is taken
                // off the start. It repeats the 12% overhang on each side, so a change to one
                // width must be made to both.
                Fill(draw, new RectF(hip.X - hip.Width * 0.12f, hip.Y + hip.Height + length - hip.Height * 0.3f, hip.Width * 1.24f, hip.Height * 0.3f), d, 0f, alpha);
                break;
            case AvatarShape.Hand:
                // Any bone other than HandL is taken as the right hand.
                var hand = bone == AvatarBone.HandL ? f.HandL : f.HandR;
                Circle(draw, hand, f.R * 0.32f, c, alpha);
                break;
            case AvatarShape.Shoe:
                var foot = Frame(bone, f);
                // The toe lengthens the shoe by a quarter towards the facing side. For a 12 pixel
                // foot facing left, toe is -3: the left edge moves 3 pixels left and the width
                // becomes 15. Facing right, only the width grows. From behind there is no toe.
                var toe = back ? 0f : f.Mirror * foot.Width * 0.25f;
                Fill(draw, new RectF(foot.X + MathF.Min(0f, toe), foot.Y, foot.Width + MathF.Abs(toe), foot.Height), c, foot.Height * 0.45f, alpha);
                // One style in three has a sole, on the bottom 30% of the foot; it keeps the
                // foot's own width and does not run under the toe.
                if (s % 3 == 1) Fill(draw, foot with { Y = foot.Bottom - foot.Height * 0.3f, Height = foot.Height * 0.3f }, d, 0f, alpha);
                break;
            case AvatarShape.Shadow:
                // Takes the palette's shadow colour, not the sprite's. A corner of half the height
                // makes a pill shape.
                Fill(draw, f.Shadow, Palette.Shadow, f.Shadow.Height / 2f, alpha);
                break;
        }
    }

    /// <summary>
    /// Eye centres in head radii, shared by eyes, brows, glasses and masks so that they line up. As
    /// a span over constants it costs no allocation per use.
    /// </summary>
    private static ReadOnlySpan<float> Sides => [-0.37f, 0.37f];

    /// <summary>
    /// Looks up the rectangle of a body bone. Head, hands and root have none here and give an empty
    /// rectangle, which Fill skips.
    /// </summary>
    public static RectF Frame(AvatarBone bone, in AvatarFrames f) => bone switch
    {
        AvatarBone.Neck => f.Neck,
        AvatarBone.Torso => f.Torso,
        AvatarBone.Hip => f.Hip,
        AvatarBone.ArmUpperL => f.ArmUpperL,
        AvatarBone.ArmUnderL => f.ArmUnderL,
        AvatarBone.ArmUpperR => f.ArmUpperR,
        AvatarBone.ArmUnderR => f.ArmUnderR,
        AvatarBone.LegUpperL => f.LegUpperL,
        AvatarBone.LegUnderL => f.LegUnderL,
        AvatarBone.LegUpperR => f.LegUpperR,
        AvatarBone.LegUnderR => f.LegUnderR,
        AvatarBone.FootL => f.FootL,
        AvatarBone.FootR => f.FootR,
        _ => default,
    };

    /// <summary>
    /// Draws both eyes from the back forwards: white, iris, lid, lash line. Each later piece has to
    /// cover the one before.
    /// </summary>
    private static void Eyes(in Pen p, float e, int s, Rgba iris, Rgba skin)
    {
        // Width, height and how far the lid comes down, by style.
        var w = 0.22f + s % 4 * 0.03f;
        // The integer division changes the height once every four styles, while the width changes
        // with each one, so the two combine freely. Style 6 gives width 0.28 and height 0.21.
        var h = 0.17f + s / 4 % 3 * 0.04f;
        // The share of the eye's height that is covered: 0 is wide open. Style 8 gives 0.45 of a
        // height of 0.25, so the lid comes down about 0.11 radii.
        var lid = s % 5 == 3 ? 0.45f : s % 5 == 4 ? 0.25f : 0f;
        foreach (var side in Sides)
        {
            var x = e + side;
            p.R(x - w / 2f, 0.12f - h / 2f, w, h, Palette.White, MathF.Min(w, h) / 2f);
            p.D(x, 0.12f, h * 0.42f, iris);
            // The lid sticks out 0.01 beyond the white at the top and both sides, so no white rim
            // shows around it. The extra 0.01 in height makes up for the higher start.
            if (lid > 0f) p.R(x - w / 2f - 0.01f, 0.12f - h / 2f - 0.01f, w + 0.02f, h * lid + 0.01f, skin.Darker(0.92f), 0.02f);
            // Every sixth style, from 5 on, gets a dark lash line a little wider than the eye.
            if (s % 6 == 5) p.R(x - w / 2f - 0.04f, 0.12f - h / 2f - 0.03f, w + 0.08f, 0.04f, Palette.Ink, 0.02f);
        }
    }

    private static void Brows(in Pen p, float e, int s, Rgba hair)
    {
        var thick = 0.05f + s % 3 * 0.03f;
        var w = 0.26f + s % 4 * 0.04f;
        // Styles 0 to 3 sit at -0.16, 4 to 7 higher at -0.21, then it repeats; y grows downwards.
        var y = -0.16f - s / 4 % 2 * 0.05f;
        // This one style joins the brows into a single bar over both eyes and skips the tilt.
        if (s == 13)
        {
            p.R(e - 0.55f, y, 1.1f, thick, hair, thick / 2f);
            return;
        }
        // Angled brows: the inner end sits lower (cross) or higher (worried).
        var tilt = s % 5 == 2 ? 0.04f : s % 5 == 4 ? -0.04f : 0f;
        foreach (var side in Sides)
        {
            // Points from the brow's centre towards the nose: to the right for the left brow, to
            // the left for the right one.
            var inner = side < 0 ? w / 2f : -w / 2f;
            p.R(e + side - w / 2f, y, w, thick, hair, thick / 2f);
            // The tilt is a second bar over the inner half, shifted by tilt, as rectangles cannot
            // be rotated here. With w 0.34 the left one runs from the brow's centre to its inner
            // end, 0.17 further in.
            if (tilt != 0f) p.R(e + side + inner * 0.5f - w / 4f, y + tilt, w / 2f, thick, hair, thick / 2f);
        }
    }

    private static void Mouth(in Pen p, float e, int s, Rgba lips, Rgba skin)
    {
        // Eight mouths repeat over the styles. Open ones draw the dark opening first, then teeth
        // or tongue on top.
        switch (s % 8)
        {
            case 0:
                p.R(e - 0.26f, 0.48f, 0.52f, 0.1f, Palette.Ink, 0.05f);
                break;
            case 1:
                p.R(e - 0.3f, 0.44f, 0.6f, 0.22f, lips.Darker(0.6f), 0.11f);
                p.R(e - 0.22f, 0.44f, 0.44f, 0.08f, Palette.White, 0.03f);
                break;
            case 2:
                p.D(e, 0.52f, 0.13f, lips.Darker(0.55f));
                break;
            case 3:
                // A lopsided smile: the bar runs from -0.1 to 0.3 and its raised end is on the
                // side the figure faces.
                p.R(e - 0.1f, 0.5f, 0.4f, 0.08f, Palette.Ink, 0.04f);
                p.R(e + 0.22f, 0.44f, 0.08f, 0.1f, Palette.Ink, 0.04f);
                break;
            case 4:
                p.R(e - 0.22f, 0.46f, 0.44f, 0.14f, lips, 0.07f);
                p.R(e - 0.18f, 0.52f, 0.36f, 0.03f, lips.Darker(0.7f));
                break;
            case 5:
                p.R(e - 0.28f, 0.44f, 0.56f, 0.16f, lips.Darker(0.6f), 0.08f);
                p.R(e - 0.1f, 0.54f, 0.2f, 0.14f, Palette.ClothesPink, 0.07f);
                break;
            case 6:
                p.R(e - 0.2f, 0.5f, 0.4f, 0.06f, lips.Darker(0.7f), 0.03f);
                break;
            default:
                p.R(e - 0.34f, 0.42f, 0.68f, 0.28f, lips.Darker(0.5f), 0.14f);
                p.R(e - 0.26f, 0.42f, 0.52f, 0.08f, Palette.White, 0.03f);
                break;
        }
        // From style 8 on a small mole is added, so styles 2 and 10 share a mouth and differ only
        // in this dot.
        if (s >= 8) p.D(e + 0.38f, 0.44f, 0.05f, skin.Darker(0.75f));
    }

    /// <summary>
    /// Moustaches, chin hair and mouth openings are placed from e and move with the face; pieces
    /// that hug the jaw use fixed x and stay with the head.
    /// </summary>
    private static void Beard(in Pen p, float e, int s, Rgba hair)
    {
        var c = hair.Darker(0.85f);
        switch (s % 8)
        {
            case 1:
                p.R(-0.92f, 0.15f, 1.84f, 0.95f, c, 0.47f);
                // The beard lies over the mouth, whose slot comes earlier in both skeletons, so an
                // opening is drawn again on top.
                p.R(e - 0.24f, 0.44f, 0.48f, 0.14f, Palette.Ink, 0.07f);
                break;
            case 2:
                p.R(e - 0.2f, 0.6f, 0.4f, 0.42f, c, 0.18f);
                p.R(e - 0.32f, 0.36f, 0.64f, 0.1f, c, 0.05f);
                break;
            case 3:
                p.R(e - 0.46f, 0.34f, 0.42f, 0.14f, c, 0.07f);
                p.R(e + 0.04f, 0.34f, 0.42f, 0.14f, c, 0.07f);
                break;
            case 4:
                p.R(e - 0.56f, 0.34f, 0.5f, 0.12f, c, 0.06f);
                p.R(e + 0.06f, 0.34f, 0.5f, 0.12f, c, 0.06f);
                p.D(e - 0.56f, 0.3f, 0.07f, c);
                p.D(e + 0.56f, 0.3f, 0.07f, c);
                break;
            case 5:
                // Stubble: at 0.35 alpha the mouth below still shows, so no opening is needed.
                p.R(-0.85f, 0.25f, 1.7f, 0.8f, c.WithAlpha(0.35f), 0.4f);
                break;
            case 6:
                p.R(-0.95f, 0.0f, 0.3f, 0.75f, c, 0.15f);
                p.R(0.65f, 0.0f, 0.3f, 0.75f, c, 0.15f);
                p.R(-0.7f, 0.78f, 1.4f, 0.2f, c, 0.1f);
                break;
            case 7:
                p.R(-0.95f, -0.05f, 0.32f, 0.65f, c, 0.16f);
                p.R(0.63f, -0.05f, 0.32f, 0.65f, c, 0.16f);
                break;
            default:
                // Remainder 0 also covers 8, 16 and so on, which get a short beard; only style 0
                // is clean-shaven.
                if (s == 0) break;
                p.R(-0.7f, 0.5f, 1.4f, 0.55f, c, 0.27f);
                p.R(e - 0.22f, 0.44f, 0.44f, 0.12f, Palette.Ink, 0.06f);
                break;
        }
    }

    /// <summary>
    /// Hair goes by the exact style number, not a remainder: 0 to 12 are haircuts, anything else a
    /// hat. Pieces not guarded by back are seen from both sides.
    /// </summary>
    private static void Hair(in Pen p, int s, Rgba hair, Rgba hat, bool back)
    {
        if (back)
        {
            // The disc covers the back of the head, which has no face to leave free. The pattern
            // reads as 1 to 3, or 5: the closer cuts get a slightly smaller disc.
            if (s is >= 1 and <= 3 or 5) p.D(0f, -0.05f, 1.02f, hair);
            else p.D(0f, -0.02f, 1.05f, hair);
            if (s == 7) p.D(0f, -0.2f, 1.25f, hair);
        }
        switch (s)
        {
            case 0:
                if (!back) p.R(-1f, -1.05f, 2f, 0.8f, hair, 0.4f);
                break;
            case 1:
                if (!back) p.R(-0.95f, -1.02f, 1.9f, 0.5f, hair.WithAlpha(0.75f), 0.25f);
                break;
            case 2:
                if (!back) p.R(-1.02f, -1.08f, 2.04f, 0.85f, hair, 0.42f);
                // Five spikes centred 0.36 apart. The middle one starts at -1.35 and the outermost
                // at -1.19, which gives a rounded crest.
                for (var i = -2; i <= 2; i++) p.R(i * 0.36f - 0.12f, -1.35f + MathF.Abs(i) * 0.08f, 0.24f, 0.5f, hair, 0.12f);
                break;
            case 3:
                if (!back)
                {
                    p.R(-1.02f, -1.08f, 2.04f, 0.7f, hair, 0.35f);
                    p.R(-1.02f, -0.7f, 1.2f, 0.45f, hair, 0.2f);
                }
                break;
            case 4:
                p.R(-0.95f, -1.5f, 1.7f, 0.9f, hair, 0.4f);
                if (!back) p.R(-1.02f, -1.02f, 2.04f, 0.62f, hair, 0.3f);
                break;
            case 5:
                // The strip is the whole haircut from the front; no cap of hair goes with it.
                p.R(-0.18f, -1.55f, 0.36f, 1.0f, hair, 0.16f);
                break;
            case 6:
                foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.85f, -0.55f), (-0.5f, -0.95f), (0f, -1.1f), (0.5f, -0.95f), (0.85f, -0.55f)])
                    p.D(x, y, 0.36f, hair);
                break;
            case 7:
                // The rest of the curls stand behind the head, in the hair under it.
                if (!back) p.R(-1.05f, -1.12f, 2.1f, 0.7f, hair, 0.35f);
                break;
            case 8:
                if (!back) p.R(-1.05f, -1.1f, 2.1f, 0.75f, hair, 0.37f);
                p.R(0.2f, -1.3f, 0.8f, 0.5f, hair, 0.25f);
                break;
            // Four long styles share a fringe and two side strands, ending at 0.4 for style 10 and
            // at 0.9 for the rest. The length behind the head comes from HairUnder, so the two
            // methods must agree on these numbers.
            case 9 or 10 or 11 or 12:
                if (!back)
                {
                    p.R(-1.08f, -1.1f, 2.16f, 0.8f, hair, 0.4f);
                    p.R(-1.12f, -0.6f, 0.32f, s == 10 ? 1.0f : 1.5f, hair, 0.16f);
                    p.R(0.8f, -0.6f, 0.32f, s == 10 ? 1.0f : 1.5f, hair, 0.16f);
                }
                if (s == 11) p.D(0f, -1.2f, 0.4f, hair);
                if (s == 12)
                {
                    p.D(-1.25f, -0.55f, 0.38f, hair);
                    p.D(1.25f, -0.55f, 0.38f, hair);
                }
                break;
            default:
                // The hats: a cap, a beanie, a top hat and a chef's toque, over short hair.
                if (!back) p.R(-1f, -0.95f, 2f, 0.62f, hair, 0.3f);
                switch (s)
                {
                    case 13:
                        p.R(-1.0f, -1.28f, 2.0f, 0.82f, hat, 0.41f);
                        // The peak runs from -0.2 to 1.25, out past the face on the side the
                        // figure looks to. Pen does the turning.
                        if (!back) p.R(-0.2f, -0.62f, 1.45f * p.Side, 0.22f, hat.Darker(0.75f), 0.11f);
                        break;
                    case 14:
                        p.R(-1.03f, -1.35f, 2.06f, 1.0f, hat, 0.5f);
                        p.R(-1.06f, -0.62f, 2.12f, 0.3f, hat.Darker(0.8f), 0.12f);
                        p.D(0f, -1.38f, 0.2f, hat.Darker(0.8f));
                        break;
                    case 15:
                        p.R(-0.72f, -2.05f, 1.44f, 1.5f, hat, 0.1f);
                        p.R(-0.72f, -0.9f, 1.44f, 0.22f, Palette.Danger);
                        p.R(-1.18f, -0.68f, 2.36f, 0.22f, hat, 0.11f);
                        break;
                    // Catches style 16 and every number without a case of its own. The three puffs
                    // overlap the band below them.
                    default:
                        p.R(-0.9f, -1.2f, 1.8f, 0.65f, hat, 0.2f);
                        foreach (var x in (ReadOnlySpan<float>)[-0.55f, 0f, 0.55f]) p.D(x, -1.45f, 0.45f, hat);
                        break;
                }
                break;
        }
    }

    /// <summary>
    /// The part of the hair that lies behind the head, in a darker shade than the front so the
    /// strands stand out. It has to be drawn before the face.
    /// </summary>
    private static void HairUnder(in Pen p, int s, Rgba hair)
    {
        if (s == 7)
        {
            p.D(0f, -0.35f, 1.35f, hair.Darker(0.92f));
            return;
        }
        // Length is where the hair ends below the head's centre, because the bar starts at -0.6
        // and is 0.6 + length high. Style 10 ends at 1.1, just past the chin at 1; short styles
        // give 0 and draw nothing.
        var length = s switch { 9 => 1.9f, 10 => 1.1f, 11 => 0.9f, 12 => 1.4f, 7 => 0.9f, _ => 0f };
        if (length <= 0f) return;
        p.R(-1.12f, -0.6f, 2.24f, 0.6f + length, hair.Darker(0.9f), 0.5f);
    }

    private static void Earrings(in Pen p, int s, Rgba metal, Rgba gem)
    {
        // Hung at the head's edge without e, so they stay put when the face turns. Studs sit at
        // 0.34, the lower edge of the ears (0.12 + 0.22).
        foreach (var side in (ReadOnlySpan<float>)[-1.0f, 1.0f])
        {
            switch (s % 5)
            {
                case 1:
                    p.O(side, 0.46f, 0.18f, metal, 0.06f);
                    break;
                case 2:
                    p.R(side - 0.04f, 0.32f, 0.08f, 0.3f, metal);
                    p.D(side, 0.66f, 0.1f, gem);
                    break;
                case 3:
                    p.D(side, 0.34f, 0.11f, gem);
                    break;
                case 4:
                    p.D(side, 0.34f, 0.08f, metal);
                    p.D(side, 0.5f, 0.08f, gem);
                    break;
                default:
                    p.D(side, 0.34f, 0.09f, metal);
                    break;
            }
        }
    }

    private static void Glasses(in Pen p, float e, int s, Rgba frame, Rgba lens)
    {
        var kind = s % 6;
        // A monocle on the eye at the facing side, with a cord hanging from it. It returns early
        // because one lens needs no bridge.
        if (kind == 5)
        {
            p.D(e + 0.37f, 0.12f, 0.3f, frame);
            p.D(e + 0.37f, 0.12f, 0.22f, lens);
            p.R(e + 0.62f, 0.2f, 0.06f, 0.7f, frame);
            return;
        }
        // Frames are solid shapes with the lens painted on top, so the rim is the difference in
        // size: 0.29 less 0.21 leaves 0.08 for round glasses.
        foreach (var side in Sides)
        {
            var x = e + side;
            switch (kind)
            {
                case 1:
                    p.R(x - 0.27f, -0.04f, 0.54f, 0.34f, frame, 0.06f);
                    p.R(x - 0.2f, 0.02f, 0.4f, 0.22f, lens, 0.04f);
                    break;
                case 2:
                    p.R(x - 0.3f, -0.04f, 0.6f, 0.32f, frame, 0.16f);
                    break;
                case 3:
                    p.R(x - 0.3f, -0.06f, 0.6f, 0.32f, frame, 0.14f);
                    p.R(x - 0.22f, 0.0f, 0.44f, 0.2f, lens, 0.1f);
                    // The pointed outer corners need separate offsets, as x is a left edge: -0.34
                    // to -0.2 on one side mirrors 0.2 to 0.34 on the other.
                    p.R(x + (side < 0 ? -0.34f : 0.2f), -0.12f, 0.14f, 0.1f, frame, 0.05f);
                    break;
                case 4:
                    p.R(x - 0.28f, -0.02f, 0.56f, 0.08f, frame, 0.04f);
                    p.R(x - 0.24f, 0.04f, 0.48f, 0.2f, lens.WithAlpha(0.6f), 0.1f);
                    break;
                default:
                    p.D(x, 0.12f, 0.29f, frame);
                    p.D(x, 0.12f, 0.21f, lens);
                    break;
            }
        }
        // The bridge reaches 0.1 to each side of e, just overlapping the inner edges of the
        // frames, which lie between 0.07 and 0.1 from it.
        p.R(e - 0.1f, 0.05f, 0.2f, 0.07f, frame);
    }

    private static void Mask(in Pen p, float e, int s, Rgba colour, Rgba detail)
    {
        switch (s % 6)
        {
            case 1:
                p.R(e - 0.8f, -0.1f, 1.6f, 0.44f, colour, 0.2f);
                // The mask covers the eyes, so dark discs at the eye positions serve as holes.
                foreach (var side in Sides) p.D(e + side, 0.12f, 0.12f, Palette.Ink);
                break;
            case 2:
                p.R(-0.95f, 0.3f, 1.9f, 0.62f, colour, 0.3f);
                p.D(e - 0.4f, 0.6f, 0.06f, detail);
                p.D(e + 0.3f, 0.7f, 0.06f, detail);
                break;
            case 3:
                p.D(e + 0.37f, 0.12f, 0.2f, Palette.Ink);
                // The strap spans the whole head and stays still, while the patch follows the eye.
                p.R(-1f, -0.28f, 2f, 0.06f, Palette.Ink);
                break;
            case 4:
                p.D(e, 0.3f, 0.16f, colour);
                break;
            case 5:
                p.R(e - 0.7f, 0.18f, 0.3f, 0.06f, colour);
                p.R(e - 0.7f, 0.3f, 0.3f, 0.06f, colour);
                p.R(e + 0.4f, 0.18f, 0.3f, 0.06f, colour);
                p.R(e + 0.4f, 0.3f, 0.3f, 0.06f, colour);
                break;
            default:
                p.R(e - 0.85f, -0.14f, 1.7f, 0.5f, colour, 0.25f);
                foreach (var side in Sides) p.R(e + side - 0.14f, 0.04f, 0.28f, 0.16f, Palette.Ink, 0.08f);
                p.D(e + 0.85f, -0.12f, 0.14f, detail);
                break;
        }
    }

    /// <summary>
    /// Works in pixels from the torso's top centre, with r only as a scale. Pen is not involved, so
    /// nothing here is mirrored: the scarf's tail hangs right of centre whichever way the figure
    /// faces.
    /// </summary>
    private static void Necklace(IDrawContext draw, RectF torso, float r, int s, Rgba colour, Rgba detail, float alpha)
    {
        var cx = torso.X + torso.Width / 2f;
        var top = torso.Y;
        switch (s % 6)
        {
            case 1:
                // Seven beads on a parabola: the outer ones hang 0.12 radii below the top and the
                // middle one 0.228, so the string sags.
                for (var i = -3; i <= 3; i++) Circle(draw, new Vector2(cx + i * 0.13f * r, top + (0.12f + (9 - i * i) * 0.012f) * r), 0.07f * r, colour, alpha);
                break;
            case 2:
                Fill(draw, new RectF(cx - 0.5f * r, top, r, 0.2f * r), colour, 0.1f * r, alpha);
                Fill(draw, new RectF(cx + 0.1f * r, top + 0.1f * r, 0.22f * r, 0.7f * r), colour, 0.1f * r, alpha);
                break;
            case 3:
                Fill(draw, new RectF(cx - 0.3f * r, top + 0.05f * r, 0.26f * r, 0.2f * r), colour, 0.05f * r, alpha);
                Fill(draw, new RectF(cx + 0.04f * r, top + 0.05f * r, 0.26f * r, 0.2f * r), colour, 0.05f * r, alpha);
                // The knot comes last and covers the 0.08 gap between the two halves of the bow.
                Circle(draw, new Vector2(cx, top + 0.15f * r), 0.07f * r, detail, alpha);
                break;
            case 4:
                Fill(draw, new RectF(cx - 0.03f * r, top, 0.06f * r, 0.4f * r), colour, 0f, alpha);
                Circle(draw, new Vector2(cx, top + 0.48f * r), 0.14f * r, detail, alpha);
                break;
            case 5:
                Fill(draw, new RectF(cx - 0.45f * r, top + 0.1f * r, 0.9f * r, 0.05f * r), colour, 0f, alpha);
                Circle(draw, new Vector2(cx, top + 0.3f * r), 0.16f * r, colour, alpha);
                Circle(draw, new Vector2(cx, top + 0.3f * r), 0.09f * r, detail, alpha);
                break;
            default:
                Fill(draw, new RectF(cx - 0.42f * r, top + 0.12f * r, 0.84f * r, 0.05f * r), colour, 0f, alpha);
                Circle(draw, new Vector2(cx, top + 0.24f * r), 0.08f * r, detail, alpha);
                break;
        }
    }

    /// <summary>
    /// Fills the torso, then adds details to the front only. Their sizes mix head radii, for things
    /// like collars and buttons, with shares of the torso's height for bands and pockets.
    /// </summary>
    private static void Top(IDrawContext draw, RectF t, float r, int s, Rgba colour, Rgba detail, bool back, float alpha)
    {
        Fill(draw, t, colour, MathF.Min(t.Width, t.Height) * 0.3f, alpha);
        if (back) return;
        var cx = t.X + t.Width / 2f;
        switch (s % 5)
        {
            case 1:
                // A shirt: collar and buttons.
                Fill(draw, new RectF(cx - 0.32f * r, t.Y, 0.26f * r, 0.2f * r), detail, 0.05f * r, alpha);
                Fill(draw, new RectF(cx + 0.06f * r, t.Y, 0.26f * r, 0.2f * r), detail, 0.05f * r, alpha);
                // Buttons at 0.4, 0.7 and 1.0 head radii below the top edge; the torso's height
                // does not limit them.
                for (var i = 0; i < 3; i++) Circle(draw, new Vector2(cx, t.Y + (0.4f + i * 0.3f) * r), 0.05f * r, detail, alpha);
                break;
            case 2:
                // A suit: lapels and a tie.
                Fill(draw, new RectF(cx - 0.2f * r, t.Y, 0.4f * r, t.Height), detail, 0.1f * r, alpha);
                Fill(draw, new RectF(cx - 0.07f * r, t.Y + 0.05f * r, 0.14f * r, t.Height * 0.7f), Palette.Danger, 0.05f * r, alpha);
                break;
            case 3:
                // A dress or blouse: straps and a waist band.
                Fill(draw, new RectF(t.X + t.Width * 0.3f, t.Y, t.Width * 0.4f, 0.2f * r), detail, 0.1f * r, alpha);
                Fill(draw, new RectF(t.X, t.Y + t.Height * 0.7f, t.Width, 0.12f * r), detail, 0f, alpha);
                break;
            case 4:
                // A hoodie: pocket and strings.
                Fill(draw, new RectF(cx - 0.5f * r, t.Y + t.Height * 0.55f, r, t.Height * 0.3f), colour.Darker(0.85f), 0.1f * r, alpha);
                Fill(draw, new RectF(cx - 0.2f * r, t.Y, 0.05f * r, 0.4f * r), detail, 0f, alpha);
                Fill(draw, new RectF(cx + 0.15f * r, t.Y, 0.05f * r, 0.4f * r), detail, 0f, alpha);
                break;
            default:
                // A T-shirt: a print on the chest.
                Circle(draw, new Vector2(cx, t.Y + t.Height * 0.45f), 0.22f * r, detail, alpha);
                break;
        }
    }

    /// <summary>
    /// Drops empty rectangles, which is what bones left unset in a pose have; the portrait, for
    /// one, sets only neck and torso.
    /// </summary>
    private static void Fill(IDrawContext draw, RectF rect, Rgba colour, float corner, float alpha)
    {
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        draw.FillRect(rect, alpha >= 1f ? colour : colour.WithAlpha(alpha), corner);
    }

    /// <summary>
    /// At full alpha the colour passes through untouched and keeps its own transparency.
    /// </summary>
    private static void Circle(IDrawContext draw, Vector2 centre, float radius, Rgba colour, float alpha) =>
        draw.FillCircle(centre, radius, alpha >= 1f ? colour : colour.WithAlpha(alpha));

    // One part's shapes: positions and sizes in head radii, x turned with the way the figure faces.
    private readonly ref struct Pen(IDrawContext draw, Vector2 head, float r, float mirror, float alpha)
    {
        private readonly IDrawContext _draw = draw;

        /// <summary>
        /// Always 1, since R mirrors the finished rectangle itself.
        /// </summary>
        public float Side => 1f;

        private Rgba Fade(Rgba colour) => alpha >= 1f ? colour : colour.WithAlpha(alpha);

        /// <summary>
        /// Takes the left edge as seen on a figure facing right. A negative width is turned into a
        /// positive one first, because the mirroring below relies on x being the left edge.
        /// </summary>
        public void R(float x, float y, float w, float h, Rgba colour, float corner = 0f)
        {
            if (colour.A == 0) return;
            if (w < 0f)
            {
                x += w;
                w = -w;
            }
            // Mirroring swaps the edges, so the new left edge is the old right one negated: x 0.2
            // with width 0.3 becomes -0.5 to -0.2.
            var left = mirror >= 0f ? x : -x - w;
            _draw.FillRect(new RectF(head.X + left * r, head.Y + y * r, w * r, h * r), Fade(colour), corner * r);
        }

        /// <summary>
        /// A circle mirrors by its centre alone; radius and thickness are only scaled.
        /// </summary>
        public void O(float x, float y, float radius, Rgba colour, float thickness) =>
            _draw.DrawCircleOutline(new Vector2(head.X + x * mirror * r, head.Y + y * r), radius * r, Fade(colour), thickness * r);

        public void D(float x, float y, float radius, Rgba colour)
        {
            if (colour.A == 0) return;
            _draw.FillCircle(new Vector2(head.X + x * mirror * r, head.Y + y * r), radius * r, Fade(colour));
        }
    }
}
