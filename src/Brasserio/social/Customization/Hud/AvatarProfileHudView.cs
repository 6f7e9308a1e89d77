/*
 * Builds the HUD portrait and leaves its decisions to the controller received in the constructor.
 * A round button holds two alternative pictures, silhouette and avatar, and a dot is added beside
 * it. The view then hands itself to the controller, which from there on calls the Show methods,
 * SetSkin and IsVisible as the state changes.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Customization.Views;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Social;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Customization.Hud;

/// <summary>
/// The player's portrait on a HUD, a round button into the social hub: a silhouette with a dot until the editor has
/// been opened once, then the avatar itself.
/// </summary>
public sealed class AvatarProfileHudView : UiNode, IInjectableView
{
    public static readonly Vector2 PortraitSize = new(76f);

    private readonly UiNode _silhouette;
    private readonly UiNode _avatar;
    private readonly UiImage _notification;

    public AvatarProfileHudView(UiNode parent, CameraContext context, SocialHubEnteredFrom enteredFrom, AvatarSkeletonData portrait,
        IInjectableViewController<AvatarProfileHudView> controller) : base(nameof(AvatarProfileHudView))
    {
        Context = context;
        SocialHubEnteredFrom = enteredFrom;
        SizeDelta = PortraitSize;
        RaycastTarget = false;
        parent.Add(this);
        OpenButton = Add(new ReactiveButton("OpenButton", UiSprite.Circle(Palette.Floor)));
        OpenButton.Stretch();
        OpenButton.OutlineColour = Palette.Porcelain;
        OpenButton.OutlineThickness = Theme.OutlineThickness;
        _silhouette = OpenButton.Add(new SilhouetteGraphic());
        _silhouette.Stretch(new Thickness(6f, 6f, 6f, 6f));
        _avatar = OpenButton.Add(new UiNode("Avatar") { RaycastTarget = false });
        _avatar.Stretch(new Thickness(4f, 4f, 4f, 4f));
        Portrait = _avatar.Add(new AvatarProfileView("Portrait", portrait));
        Portrait.Stretch();
        _notification = Add(new UiImage("Notification", UiSprite.Circle(Theme.NotificationBadge))
            { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Size = new(Theme.IconSizeSmall * 0.7f), Position = new(-6f, 6f), RaycastTarget = false });
        ToggledObjects = [this];
        // Must stay last: the controller subscribes here and the current state arrives at once
        // through ShowAvatar and ShowNotification, so the nodes they switch must already exist.
        controller.SetView(this);
    }

    public CameraContext Context { get; }
    public SocialHubEnteredFrom SocialHubEnteredFrom { get; }
    public ReactiveButton OpenButton { get; }
    public AvatarProfileView Portrait { get; }

    /// <summary>What shows and hides with the portrait.</summary>
    public IReadOnlyList<UiNode> ToggledObjects { get; }

    public bool IsAvatarShown => _avatar.Active;
    public bool IsNotificationShown => _notification.Active;

    /// <summary>
    /// The getter reads this node alone, which agrees with the setter because the view is itself in
    /// the list.
    /// </summary>
    public bool IsVisible
    {
        get => Active;
        set
        {
            foreach (var node in ToggledObjects) node.Active = value;
        }
    }

    public void ShowAvatar(bool show)
    {
        _avatar.Active = show;
        _silhouette.Active = !show;
    }

    /// <summary>
    /// Separate from ShowAvatar because the dot also depends on the feature being enabled: while it
    /// is off and the editor unopened, the silhouette shows without a dot.
    /// </summary>
    public void ShowNotification(bool show) => _notification.Active = show;

    public void SetSkin(AvatarSkin skin) => Portrait.SetSkin(skin);

    // A head and shoulders in the disc's shade, for a player who has not made an avatar yet.
    private sealed class SilhouetteGraphic : UiNode
    {
        public SilhouetteGraphic() : base("Silhouette") => RaycastTarget = false;

        protected internal override bool Draws => true;

        protected internal override void OnDraw(IDrawContext draw, RectF r, float alpha)
        {
            // The shorter side scales both shapes. In a 64 by 64 area the head has radius 14.08
            // and ends 7.68 below the centre, while the shoulders start at 10.24, so the two
            // translucent shapes do not overlap and darken. The shoulders would reach 42.24 below
            // the centre, past the edge at 32, and the clip cuts them to a flat base.
            var s = MathF.Min(r.Width, r.Height);
            var c = r.Center;
            var shade = Palette.InkMuted.WithAlpha(0.6f * alpha);
            draw.PushClip(r);
            draw.FillCircle(c + new Vector2(0f, -s * 0.1f), s * 0.22f, shade);
            draw.FillRect(new RectF(c.X - s * 0.34f, c.Y + s * 0.16f, s * 0.68f, s * 0.5f), shade, s * 0.2f);
            draw.PopClip();
        }
    }
}
