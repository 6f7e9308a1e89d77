using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Customization.Views;

/// <summary>An item tile's picture: a skin colour as a head, a face's parts and hair on a pale head, a top or a necklace on the chest.</summary>
public sealed class AvatarIconImage : UiNode
{
    public AvatarIconImage(string name = "Icon") : base(name) => RaycastTarget = false;

    public AvatarSprite? Sprite { get; set; }

    protected internal override bool Draws => true;

    // How far below the head's centre the part sits, in head radii.
    private static float FaceCentre(AvatarShape shape) => shape switch
    {
        AvatarShape.Mouth => 0.52f,
        AvatarShape.Nose => 0.27f,
        AvatarShape.Beard => 0.45f,
        AvatarShape.Eyebrows => -0.15f,
        AvatarShape.Earrings => 0.3f,
        AvatarShape.Hair => -0.45f,
        _ => 0.1f,
    };

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        if (Sprite is not { IsVoid: false } sprite) return;
        var size = MathF.Min(screenRect.Width, screenRect.Height);
        var centre = screenRect.Center;
        var frames = new AvatarFrames { Mirror = 1f, R = size * 0.3f };
        switch (sprite.Shape)
        {
            case AvatarShape.Top or AvatarShape.Necklace:
                frames.R = size * 0.25f;
                frames.Torso = new RectF(centre.X - size * 0.36f, centre.Y - size * 0.24f, size * 0.72f, size * 0.5f);
                if (sprite.Shape == AvatarShape.Necklace) draw.FillRect(frames.Torso, Palette.Porcelain.WithAlpha(alpha), size * 0.12f);
                break;
            case AvatarShape.Head:
                frames.Head = centre;
                break;
            default:
                // A face's part, close up on a pale face, so a pair of eyes or a beard fills the tile.
                frames.R = size * (sprite.Shape is AvatarShape.Earrings or AvatarShape.Beard ? 0.36f : sprite.Shape == AvatarShape.Hair ? 0.3f : 0.55f);
                frames.Head = centre - new Vector2(0f, frames.R * FaceCentre(sprite.Shape));
                draw.PushClip(screenRect);
                draw.FillCircle(frames.Head, frames.R, Palette.Porcelain.WithAlpha(alpha));
                AvatarPainter.Draw(draw, sprite, AvatarBone.Head, frames, alpha);
                draw.PopClip();
                return;
        }
        AvatarPainter.Draw(draw, sprite, sprite.Shape is AvatarShape.Top or AvatarShape.Necklace ? AvatarBone.Torso : AvatarBone.Head, frames, alpha);
    }
}
