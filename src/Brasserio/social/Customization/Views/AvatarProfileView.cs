/*
 * Draws a portrait skin in a square centred in the view; SetSkin supplies the skin, and until it
 * has one Draws is false and OnDraw returns early.
 */
using Brasserio.Engine;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Customization.Views;

/// <summary>An avatar's portrait: the portrait skin on the portrait skeleton, head and shoulders filling the view.</summary>
public class AvatarProfileView : UiNode
{
    private readonly AvatarSkeletonData _skeleton;

    public AvatarProfileView(string name, AvatarSkeletonData skeleton) : base(name)
    {
        _skeleton = skeleton;
        RaycastTarget = false;
    }

    public AvatarSkin? Skin { get; private set; }

    public void SetSkin(AvatarSkin skin) => Skin = skin;

    protected internal override bool Draws => Skin is not null;

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        if (Skin is null) return;
        // The shorter side sets the square: a 224 by 200 view gets a 200 box with 12 left free on
        // either side.
        var side = MathF.Min(screenRect.Width, screenRect.Height);
        var box = new RectF(screenRect.Center.X - side / 2f, screenRect.Center.Y - side / 2f, side, side);
        // The clip is the whole view rather than the square, so a figure reaching past its box is
        // cut only at the view's edge.
        draw.PushClip(screenRect);
        AvatarFigure.DrawPortrait(draw, _skeleton, Skin, box, alpha);
        draw.PopClip();
    }
}
