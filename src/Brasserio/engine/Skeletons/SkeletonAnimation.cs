using Brasserio.Engine.Skeletons.Avatars;
using System.Numerics;

namespace Brasserio.Engine.Skeletons;

/// <summary>
/// One animated figure of the shape skeleton: a skin, a clip, a horizontal mirror and the clip's time. It draws a
/// person (shadow, legs, body, arms, head, the clip's prop) or a car from shapes, standing on a screen point.
/// Drawing allocates nothing.
/// </summary>
public sealed class SkeletonAnimation
{
    private const float Tau = MathF.PI * 2f;
    // A car's wheels touch the ground below the middle of its lane: seen from the side, its body rises from there.
    private const float CarGroundDrop = 9f;

    private readonly SkeletonData _data;
    private readonly float _phase;
    private SkeletonClip _clip;
    private bool _hasClip;
    private float _time;
    private string? _animationName;

    /// <param name="phase">Where in its cycle this figure starts, so a group does not bob in step.</param>
    public SkeletonAnimation(SkeletonData data, float phase = 0f)
    {
        _data = data;
        _phase = phase;
    }

    public SkeletonSkin? Skin { get; private set; }

    /// <summary>The clip playing; a name the skeleton has no clip of plays nothing and shows the figure still.</summary>
    public string? AnimationName
    {
        get => _animationName;
        set
        {
            if (string.Equals(_animationName, value, StringComparison.Ordinal)) return;
            _animationName = value;
            _hasClip = SkeletonClip.TryFind(value, out _clip);
            _time = 0f;
        }
    }

    /// <summary>1 keeps the artwork, -1 mirrors it.</summary>
    public float ScaleX { get; set; } = 1f;

    /// <summary>A car seen from its nose or its tail (driving up or down, or parked in a bay) rather than from the side.</summary>
    public bool HeadOn { get; set; }

    /// <summary>Off, the clip's time stands still: figures out of view cost nothing.</summary>
    public bool Enabled { get; set; } = true;

    public float Time => _time;

    public void SetSkin(string? name) => Skin = _data.FindSkin(name);

    /// <summary>Back to the clip's first pose.</summary>
    public void SetToSetupPose() => _time = 0f;

    public void Update(float deltaSeconds)
    {
        if (Enabled) _time += deltaSeconds;
    }

    /// <param name="feet">Where the figure stands, in screen pixels; a car's is the middle of the ground it covers.</param>
    /// <param name="scale">Screen pixels per skeleton unit.</param>
    public void Draw(IDrawContext draw, Vector2 feet, float scale, float alpha = 1f)
    {
        if (Skin is not { } skin) return;
        var clip = _hasClip ? _clip : default;
        var beat = (_time * clip.Speed + _phase) * Tau;
        if (skin.Body == SkeletonBody.Car && HeadOn) DrawCarHeadOn(draw, skin, clip, beat, feet, scale, alpha);
        else if (skin.Body == SkeletonBody.Car) DrawCar(draw, skin, clip, beat, feet + new Vector2(0, CarGroundDrop * scale), scale, alpha);
        else if (skin.Body == SkeletonBody.Avatar) DrawAvatar(draw, skin, clip, beat, feet, scale, alpha);
        else DrawPerson(draw, skin, clip, beat, feet, scale, alpha);
    }

    // The person's pose, with every part of the figure an attachment of the avatar's skin.
    private void DrawAvatar(IDrawContext draw, SkeletonSkin skin, in SkeletonClip clip, float beat, Vector2 feet, float s, float alpha)
    {
        if (skin.AvatarSkeleton is not { } skeleton || skin.Avatar is not { } avatar) return;
        var mirror = ScaleX < 0 ? -1f : 1f;
        var bob = clip.Walks ? MathF.Abs(MathF.Sin(beat)) * clip.Bob : (0.5f + 0.5f * MathF.Sin(beat)) * clip.Bob;
        var x = feet.X + clip.Sway * MathF.Sin(beat * 0.5f) * s;
        var hip = feet.Y - (clip.Sits ? 3f : 9f) * s - bob * s;
        var step = clip.Walks && !clip.Sits ? MathF.Sin(beat) * 2.5f * s : 0f;
        var shoulder = hip - 13 * s;
        var frames = new AvatarFrames
        {
            Head = new Vector2(x, shoulder - 7 * s), R = 7 * s, Mirror = mirror, EyeShift = skin.IsBack ? 0f : 1.5f / 7f,
            Neck = new RectF(x - 2.2f * s, shoulder - 3 * s, 4.4f * s, 4 * s),
            Torso = new RectF(x - 8 * s, shoulder - 1 * s, 16 * s, 12 * s),
            Hip = new RectF(x - 7.5f * s, shoulder + 10 * s, 15 * s, 4 * s),
            Shadow = new RectF(feet.X - 9 * s, feet.Y - 3 * s, 18 * s, 6 * s),
        };
        Leg(ref frames.LegUpperL, ref frames.LegUnderL, ref frames.FootL, x - 6 * s, hip, feet.Y, step, s, clip.Sits);
        Leg(ref frames.LegUpperR, ref frames.LegUnderR, ref frames.FootR, x + 1 * s, hip, feet.Y, -step, s, clip.Sits);
        // The far arm goes behind the body, the near one in front of it, as the skeleton's slot order draws them.
        frames.HandL = AvatarArm(ref frames.ArmUpperL, ref frames.ArmUnderL, clip.Far, -mirror, x, shoulder, beat + MathF.PI, s);
        frames.HandR = AvatarArm(ref frames.ArmUpperR, ref frames.ArmUnderR, clip.Near, mirror, x, shoulder, beat, s);
        var blink = (_time + _phase * 3.7f) % 3.7f < 0.15f;
        AvatarFigure.Draw(draw, skeleton, avatar, frames, blink, alpha);
    }

    private static void Leg(ref RectF upper, ref RectF under, ref RectF foot, float left, float hip, float ground, float step, float s, bool sits)
    {
        if (sits) return;
        var top = hip - 1 * s + step;
        var length = ground - 1 * s - top;
        upper = new RectF(left, top, 5 * s, length * 0.5f + 1 * s);
        under = new RectF(left, top + length * 0.5f, 5 * s, length * 0.5f);
        foot = new RectF(left - 0.5f * s, ground - 3 * s, 6 * s, 3 * s);
    }

    private static Vector2 AvatarArm(ref RectF upper, ref RectF under, ArmPose pose, float side, float x, float shoulder, float beat, float s)
    {
        var rect = ArmRect(pose, side, x, shoulder, beat, s, out var hand, out var raised);
        // The upper arm is the half at the shoulder: the top one hanging down, the bottom one raised.
        var top = rect with { Height = rect.Height * 0.55f };
        var bottom = rect with { Y = rect.Y + rect.Height * 0.45f, Height = rect.Height * 0.55f };
        (upper, under) = raised ? (bottom, top) : (top, bottom);
        return hand;
    }

    // The arm hangs from the shoulder or rises above it, as the pose and the beat lift it.
    private static RectF ArmRect(ArmPose pose, float side, float x, float shoulder, float beat, float s, out Vector2 hand, out bool raised)
    {
        var at = new Vector2(x + side * 8 * s, shoulder + 1 * s);
        var lift = pose switch
        {
            ArmPose.Up => -1f,
            ArmPose.Forward => -0.35f,
            ArmPose.Swing => MathF.Sin(beat) * 0.6f - 0.2f,
            _ => 0.35f,
        };
        var length = 10 * s;
        var top = lift >= 0 ? at.Y : at.Y + lift * length;
        var height = lift >= 0 ? length * (0.6f + lift) : -lift * length + 2 * s;
        var sideways = pose == ArmPose.Forward ? -side * 3 * s : 0f;
        hand = new Vector2(at.X + sideways, lift >= 0 ? top + height : top);
        raised = lift < 0;
        return new RectF(at.X - 2 * s + sideways, top, 4 * s, MathF.Max(3 * s, height));
    }

    private void DrawPerson(IDrawContext draw, SkeletonSkin skin, in SkeletonClip clip, float beat, Vector2 feet, float s, float alpha)
    {
        var mirror = ScaleX < 0 ? -1f : 1f;
        var back = skin.IsBack || clip.FromBehind;
        var bob = clip.Walks ? MathF.Abs(MathF.Sin(beat)) * clip.Bob : (0.5f + 0.5f * MathF.Sin(beat)) * clip.Bob;
        var sway = clip.Sway * MathF.Sin(beat * 0.5f);
        var x = feet.X + sway * s;
        var hip = feet.Y - (clip.Sits ? 3f : 9f) * s - bob * s;

        Rect(draw, feet.X - 9 * s, feet.Y - 3 * s, 18 * s, 6 * s, Palette.Shadow, 3 * s, alpha);
        if (!clip.Sits)
        {
            var step = clip.Walks ? MathF.Sin(beat) * 2.5f * s : 0f;
            var legs = skin.Clothes.Darker(0.55f);
            Rect(draw, x - 6 * s, hip - 1 * s + step, 5 * s, feet.Y - hip + 1 * s - step - 1 * s, legs, 2 * s, alpha);
            Rect(draw, x + 1 * s, hip - 1 * s - step, 5 * s, feet.Y - hip + 1 * s + step - 1 * s, legs, 2 * s, alpha);
        }

        var shoulder = hip - 13 * s;
        // The far arm goes behind the body, the near one in front of it.
        Arm(draw, skin, clip.Far, -mirror, x, shoulder, beat + MathF.PI, s, alpha, back);
        Rect(draw, x - 8 * s, shoulder - 1 * s, 16 * s, 15 * s, skin.Clothes, 5 * s, alpha);
        if (!back) Rect(draw, x - 2 * s, shoulder + 1 * s, 4 * s, 9 * s, skin.Accent, 1.5f * s, alpha);
        else Rect(draw, x - 8 * s, shoulder - 1 * s, 16 * s, 4 * s, skin.Clothes.Darker(0.85f), 3 * s, alpha);
        if (clip.Prop == SkeletonProp.Clipboard && !back)
        {
            Rect(draw, x + mirror * 1 * s - 4 * s, shoulder + 2 * s, 8 * s, 10 * s, Palette.Furniture, 1 * s, alpha);
            Rect(draw, x + mirror * 1 * s - 3 * s, shoulder + 3 * s, 6 * s, 8 * s, Palette.Porcelain, 0.5f * s, alpha);
        }
        var hand = Arm(draw, skin, clip.Near, mirror, x, shoulder, beat, s, alpha, back);

        var head = new Vector2(x + sway * 0.4f * s, shoulder - 7 * s);
        Circle(draw, head, 7 * s, skin.SkinTone, alpha);
        if (back) Circle(draw, head + new Vector2(0, -0.5f * s), 7 * s, skin.Hair, alpha);
        else
        {
            Rect(draw, head.X - 7 * s, head.Y - 7.5f * s, 14 * s, 6 * s, skin.Hair, 3 * s, alpha);
            var eyes = head + new Vector2(mirror * 1.5f * s, 0.8f * s);
            if (clip.Prop == SkeletonProp.Shades) Rect(draw, eyes.X - 5 * s, eyes.Y - 1.8f * s, 10 * s, 3.2f * s, Palette.Ink, 1.2f * s, alpha);
            else
            {
                Circle(draw, eyes + new Vector2(-2.6f * s, 0), 1.1f * s, Palette.Ink, alpha);
                Circle(draw, eyes + new Vector2(2.6f * s, 0), 1.1f * s, Palette.Ink, alpha);
            }
        }
        if (skin.Feature != HeadFeature.None)
            HeadFeatures.Draw(draw, skin.Feature, head, 7 * s, skin.Hair, back, mirror, eyeShift: 1.5f / 7f, alpha);
        Prop(draw, clip, head, hand, feet, mirror, beat, s, alpha, back);
    }

    /// <returns>Where the hand is, for what it holds.</returns>
    private static Vector2 Arm(IDrawContext draw, SkeletonSkin skin, ArmPose pose, float side, float x, float shoulder, float beat, float s, float alpha, bool back)
    {
        var rect = ArmRect(pose, side, x, shoulder, beat, s, out var hand, out _);
        Rect(draw, rect.X, rect.Y, rect.Width, rect.Height, skin.Clothes, 2 * s, alpha);
        if (!back || pose == ArmPose.Up) Circle(draw, hand, 2.2f * s, skin.SkinTone, alpha);
        return hand;
    }

    private void Prop(IDrawContext draw, in SkeletonClip clip, Vector2 head, Vector2 hand, Vector2 feet, float mirror, float beat, float s, float alpha, bool back)
    {
        switch (clip.Prop)
        {
            case SkeletonProp.Tray:
                Circle(draw, hand + new Vector2(0, -2 * s), 6 * s, Palette.Steel, alpha);
                Circle(draw, hand + new Vector2(0, -3 * s), 3 * s, Palette.Warning, alpha);
                break;
            case SkeletonProp.Mop:
                var mopX = hand.X + MathF.Sin(beat) * 5 * s;
                Rect(draw, hand.X - 1 * s, hand.Y, 2 * s, feet.Y - hand.Y - 1 * s, Palette.Furniture, 0, alpha);
                Rect(draw, mopX - 6 * s, feet.Y - 3 * s, 12 * s, 4 * s, Palette.Porcelain, 1.5f * s, alpha);
                break;
            case SkeletonProp.Glass:
                var polish = new Vector2(MathF.Cos(beat) * 2 * s, MathF.Sin(beat) * 1.5f * s);
                Rect(draw, hand.X - 2 * s + polish.X, hand.Y - 6 * s + polish.Y, 4 * s, 6 * s, Palette.WindowGlass, 1 * s, alpha);
                break;
            case SkeletonProp.Headphones:
                Rect(draw, head.X - 7.5f * s, head.Y - 8.5f * s, 15 * s, 2.5f * s, Palette.Stove, 1.2f * s, alpha);
                Circle(draw, head + new Vector2(-7 * s, 0), 2.8f * s, Palette.Stove, alpha);
                Circle(draw, head + new Vector2(7 * s, 0), 2.8f * s, Palette.Stove, alpha);
                break;
            case SkeletonProp.Pan:
                Rect(draw, head.X - 5 * s, head.Y - 15 * s, 10 * s, 8 * s, Palette.Porcelain, 2 * s, alpha);
                Circle(draw, hand + new Vector2(mirror * 4 * s, -1 * s), 4.5f * s, Palette.Stove, alpha);
                var toss = MathF.Max(0, MathF.Sin(beat)) * 9 * s;
                Circle(draw, hand + new Vector2(mirror * 4 * s, -3 * s - toss), 2 * s, Palette.Accent, alpha);
                break;
            case SkeletonProp.Microphone:
                Circle(draw, hand + new Vector2(0, -2 * s), 2 * s, Palette.Stove, alpha);
                break;
            case SkeletonProp.Cup:
                var sip = MathF.Max(0, MathF.Sin(beat)) * 6 * s;
                Rect(draw, hand.X - 2 * s, hand.Y - 4 * s - sip, 4 * s, 5 * s, Palette.Accent, 1 * s, alpha);
                break;
        }
        if (clip.Sings && !back)
        {
            // A note that rises and fades over each beat.
            var rise = (_time * clip.Speed + _phase) % 1f;
            var note = head + new Vector2(mirror * 9 * s, -9 * s - rise * 8 * s);
            var fade = alpha * (1f - rise);
            Circle(draw, note, 1.8f * s, Palette.Ink, fade);
            Rect(draw, note.X + 1 * s, note.Y - 6 * s, 1 * s, 6 * s, Palette.Ink, 0, fade);
        }
    }

    private void DrawCar(IDrawContext draw, SkeletonSkin skin, in SkeletonClip clip, float beat, Vector2 feet, float s, float alpha)
    {
        var nose = ScaleX < 0 ? -1f : 1f;
        var bob = clip.Parked ? 0f : (0.5f + 0.5f * MathF.Sin(beat)) * clip.Bob * s;
        var body = new RectF(feet.X - 25 * s, feet.Y - 26 * s - bob, 50 * s, 22 * s);
        Rect(draw, body.X + 2 * s, feet.Y - 6 * s, body.Width - 4 * s, 8 * s, Palette.Shadow, 4 * s, alpha);
        var wheelTurn = clip.Drives ? MathF.Sin(beat * 2f) * 0.8f * s : 0f;
        Rect(draw, body.X + 6 * s, feet.Y - 8 * s + wheelTurn, 9 * s, 7 * s, Palette.Ink, 2.5f * s, alpha);
        Rect(draw, body.Right - 15 * s, feet.Y - 8 * s - wheelTurn, 9 * s, 7 * s, Palette.Ink, 2.5f * s, alpha);
        Rect(draw, body.X, body.Y, body.Width, body.Height, skin.Clothes, 7 * s, alpha);
        // The cabin sits towards the rear; the windscreen shows on the side the car faces the viewer from.
        var cabin = new RectF(feet.X - 12 * s - nose * 4 * s, body.Y - 8 * s, 24 * s, 14 * s);
        Rect(draw, cabin.X, cabin.Y, cabin.Width, cabin.Height, skin.Clothes.Darker(0.85f), 5 * s, alpha);
        var glass = skin.IsBack ? new RectF(cabin.X + 2 * s, cabin.Y + 2 * s, cabin.Width - 4 * s, 5 * s)
            : new RectF(cabin.X + 3 * s + nose * 2 * s, cabin.Y + 2 * s, cabin.Width - 6 * s, 8 * s);
        Rect(draw, glass.X, glass.Y, glass.Width, glass.Height, skin.Hair, 2 * s, alpha);
        Rect(draw, body.X + 4 * s, body.Y + 10 * s, body.Width - 8 * s, 2 * s, skin.Clothes.Darker(0.7f), 1 * s, alpha);
        if (clip.Parked) return;
        // The engine runs: a puff at the exhaust that grows and fades.
        var puff = (_time * 1.5f + _phase) % 1f;
        Circle(draw, new Vector2(feet.X - nose * (27 + puff * 6) * s, feet.Y - 8 * s - puff * 3 * s), (1.5f + puff * 2.5f) * s, Palette.Steel, alpha * (1f - puff));
    }

    // Nose or tail towards the viewer: a narrow body, the roof in the middle, the near window and the wheels at the sides.
    private void DrawCarHeadOn(IDrawContext draw, SkeletonSkin skin, in SkeletonClip clip, float beat, Vector2 centre, float s, float alpha)
    {
        var bob = clip.Parked ? 0f : (0.5f + 0.5f * MathF.Sin(beat)) * clip.Bob * s;
        var body = new RectF(centre.X - 17 * s, centre.Y - 22 * s - bob, 34 * s, 38 * s);
        Rect(draw, body.X + 1 * s, centre.Y + 12 * s, body.Width - 2 * s, 7 * s, Palette.Shadow, 3 * s, alpha);
        for (var n = 0; n < 4; n++)
            Rect(draw, n % 2 == 0 ? body.X - 2 * s : body.Right - 3 * s, centre.Y + (n < 2 ? -15 : 6) * s, 5 * s, 8 * s, Palette.Ink, 2 * s, alpha);
        Rect(draw, body.X, body.Y, body.Width, body.Height, skin.Clothes, 7 * s, alpha);
        var roof = new RectF(centre.X - 13 * s, centre.Y - 15 * s - bob, 26 * s, 20 * s);
        Rect(draw, roof.X, roof.Y, roof.Width, roof.Height, skin.Clothes.Darker(0.85f), 5 * s, alpha);
        // Seen from the front, the windscreen is tall; from behind, the rear window is a strip.
        var glass = skin.IsBack ? new RectF(roof.X + 3 * s, roof.Bottom - 6 * s, roof.Width - 6 * s, 5 * s)
            : new RectF(roof.X + 2 * s, roof.Bottom - 9 * s, roof.Width - 4 * s, 8 * s);
        Rect(draw, glass.X, glass.Y, glass.Width, glass.Height, skin.Hair, 2 * s, alpha);
        Rect(draw, body.X + 4 * s, body.Bottom - 5 * s, body.Width - 8 * s, 2 * s, skin.Clothes.Darker(0.7f), 1 * s, alpha);
        if (clip.Parked) return;
        var puff = (_time * 1.5f + _phase) % 1f;
        if (skin.IsBack)
            Circle(draw, new Vector2(centre.X + 9 * s, centre.Y + (17 + puff * 4) * s), (1.5f + puff * 2.5f) * s, Palette.Steel, alpha * (1f - puff));
    }

    private static void Rect(IDrawContext draw, float x, float y, float width, float height, Rgba colour, float corner, float alpha) =>
        draw.FillRect(new RectF(x, y, width, height), alpha >= 1f ? colour : colour.WithAlpha(alpha), corner);

    private static void Circle(IDrawContext draw, Vector2 centre, float radius, Rgba colour, float alpha) =>
        draw.FillRect(new RectF(centre.X - radius, centre.Y - radius, radius * 2, radius * 2), alpha >= 1f ? colour : colour.WithAlpha(alpha), radius);
}
