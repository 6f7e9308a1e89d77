using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.GiftBoxPanels;

/// <summary>
/// A panel in which a gift box opens before its rewards are shown: the box at rest, the opening box and a
/// catcher over the whole screen that swallows taps while it opens.
/// </summary>
public abstract class AnimatedGiftBoxPanelView : PanelView, IGiftBoxPanel
{
    public static readonly Vector2 Size = new(420, 380);
    private static readonly Vector2 BoxSize = new(300f);
    private static readonly Vector2 RestingBoxSize = new(168f, 126f);

    private readonly UiNode _chestOpenImage;
    private readonly GiftBoxSkeletonAnimation _skeletonAnimation;
    private readonly UiNode _chestSkeletonObject;
    private readonly UiBlocker _interceptorObject;

    protected AnimatedGiftBoxPanelView(PanelCanvas canvas, string name) : base(MessagePanelLayout.Frame(canvas, name, Size))
    {
        var content = BasicPanelView.Content;
        _chestOpenImage = content.Add(new UiImage("ChestOpenImage", UiSprite.Rounded(Palette.Accent, Theme.Corner))
        {
            RaycastTarget = false, Anchor = Anchors.Centre, Size = RestingBoxSize, Position = new(0f, 30f),
            Children =
            {
                new UiImage("Ribbon", UiSprite.Rect(Palette.Warning)) { RaycastTarget = false, Anchor = Anchors.Centre, Size = new(30f, RestingBoxSize.Y) },
                new UiImage("Lid", UiSprite.Rounded(Palette.AccentDark, Theme.CornerSmall))
                    { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(RestingBoxSize.X + 30f, 48f), Position = new(0f, -42f) },
            },
        });
        _chestSkeletonObject = content.Add(new UiNode("ChestSkeleton") { RaycastTarget = false, Anchor = Anchors.Centre, Size = BoxSize });
        _skeletonAnimation = _chestSkeletonObject.Add(new GiftBoxSkeletonAnimation());
        _skeletonAnimation.Stretch();
        // Over the dim and the panel alike, so no tap closes the panel or reaches the box while it opens.
        _interceptorObject = BasicPanelView.Object.Add(new UiBlocker("Interceptor"));
    }

    public GiftBoxSkeletonAnimation SkeletonAnimation => _skeletonAnimation;

    public bool IsChestImageVisible { get => _chestOpenImage.Active; set => _chestOpenImage.Active = value; }
    public bool IsChestSkeletonObjectVisible { get => _chestSkeletonObject.Active; set => _chestSkeletonObject.Active = value; }
    public bool IsInterceptorObjectActive { get => _interceptorObject.Active; set => _interceptorObject.Active = value; }

    internal UiNode InterceptorNode => _interceptorObject;
}
