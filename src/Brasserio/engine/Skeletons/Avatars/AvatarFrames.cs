using System.Numerics;

namespace Brasserio.Engine.Skeletons.Avatars;

/// <summary>
/// Where each bone of an avatar is in one pose, in screen pixels: the head as a centre and radius, the body parts as
/// rectangles. <see cref="Mirror"/> is -1 for a figure facing left; <see cref="EyeShift"/> turns the face aside.
/// </summary>
public struct AvatarFrames
{
    public Vector2 Head;
    public float R;
    public float Mirror;
    public float EyeShift;
    public RectF Neck;
    public RectF Torso;
    public RectF Hip;
    public RectF ArmUpperL, ArmUnderL, ArmUpperR, ArmUnderR;
    public Vector2 HandL, HandR;
    public RectF LegUpperL, LegUnderL, LegUpperR, LegUnderR;
    public RectF FootL, FootR;
    public RectF Shadow;

    /// <summary>Head and shoulders filling a square box, as the portrait shows them.</summary>
    public static AvatarFrames Portrait(RectF box)
    {
        var r = box.Width * 0.27f;
        var head = new Vector2(box.X + box.Width / 2f, box.Y + box.Height * 0.44f);
        return new AvatarFrames
        {
            Head = head, R = r, Mirror = 1f,
            Neck = new RectF(head.X - 0.34f * r, head.Y + 0.6f * r, 0.68f * r, 0.6f * r),
            Torso = new RectF(head.X - 1.45f * r, head.Y + 1.05f * r, 2.9f * r, 1.45f * r),
        };
    }

    /// <summary>The rectangle an image on the bone may draw into, for its cell in an atlas.</summary>
    public readonly RectF ImageRect(AvatarBone bone) => bone switch
    {
        AvatarBone.Head => new RectF(Head.X - 1.75f * R, Head.Y - 2.35f * R, 3.5f * R, 4.25f * R),
        AvatarBone.Neck => Neck.Inflate(0.1f * R),
        AvatarBone.Torso => Torso.Inflate(0.15f * R),
        _ => default,
    };
}
