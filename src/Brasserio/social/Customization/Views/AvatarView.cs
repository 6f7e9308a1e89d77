/*
 * Composes three separate avatar views: a portrait on a disc, and a front and a back figure on a
 * stage below it. It holds no skin of its own, so whoever dresses the avatar sets the skin on
 * Portrait, Front and Back one by one. ShowBackSideView chooses between one figure and two.
 */
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Customization.Views;

/// <summary>The editor's avatar: the portrait above, the figure from the front below, and beside it the figure from behind when asked.</summary>
public sealed class AvatarView : UiNode
{
    public AvatarView(AvatarSkeletonData portrait, SkeletonData actors) : base(nameof(AvatarView))
    {
        RaycastTarget = false;
        var disc = Add(new UiImage("PortraitDisc", UiSprite.Circle(Palette.Floor)) { Anchor = Anchors.TopCentre, Size = new(240f), Position = new(0f, 0f), RaycastTarget = false });
        disc.OutlineColour = Theme.PanelOutline;
        disc.OutlineThickness = Theme.OutlineThickness;
        Portrait = disc.Add(new AvatarProfileView("Portrait", portrait));
        Portrait.Stretch(new Thickness(8f, 8f, 8f, 8f));
        var floor = Add(new UiImage("Stage", UiSprite.Rounded(Palette.FloorWood, Theme.Corner)) { Anchor = Anchors.BottomCentre, Size = new(320f, 200f), RaycastTarget = false });
        // Front and Back are separate instances, each with its own animation and skin, so dressing
        // one leaves the other as it was.
        Front = floor.Add(new AvatarIngameProfileView("Front", actors, fromBehind: false) { Anchor = Anchors.BottomCentre, Size = new(140f, 180f), Position = new(0f, -10f) });
        BackSide = floor.Add(new UiNode("BackSide") { Anchor = Anchors.BottomRight, Size = new(140f, 180f), Position = new(-10f, -10f), RaycastTarget = false });
        Back = BackSide.Add(new AvatarIngameProfileView("Back", actors, fromBehind: true));
        Back.Stretch();
    }

    public AvatarProfileView Portrait { get; }
    public AvatarIngameProfileView Front { get; }
    public AvatarIngameProfileView Back { get; }
    public UiNode BackSide { get; }

    /// <summary>
    /// Moves the front figure along with the switch: showing the back shifts it 80 to the left, a
    /// quarter of the stage's 320 width, and hiding the back returns it to 0.
    /// </summary>
    public void ShowBackSideView(bool show)
    {
        BackSide.Active = show;
        // Side by side when both show; the front alone stands in the middle.
        Front.Position = show ? new(-80f, -10f) : new(0f, -10f);
    }
}
