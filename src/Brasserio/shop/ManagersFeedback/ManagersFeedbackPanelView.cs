/*
 * Builds the node tree of the manager reveal and exposes the values its controller fills in. The
 * constructor puts the card on the reveal stage and the name on a banner, then gives stage and
 * banner to the animation view, which shows and scales them. The intercept button comes last
 * because it has to cover all of it.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.RevealAnimations;
using Brasserio.Services.Audio;

namespace Brasserio.Features.ManagersFeedback;

/// <summary>
/// A manager the player just received, revealed: the manager's large card in its glow with its level, stars and arrows,
/// the "New" or "+n" badge, which of the hand-in it is, and the name on a banner in the rarity's colours.
/// </summary>
public sealed class ManagersFeedbackPanelView : RevealPanelView, RewardFeedback.IRewardFeedbackPanel
{
    public static readonly Vector2 Size = new(640f, 640f);
    public static readonly Vector2 CardSize = new(230f, 300f);
    private static readonly Vector2 BannerSize = new(420f, 64f);

    private readonly UiText _managerNameText;
    private readonly UiImage _bannerImage;

    public ManagersFeedbackPanelView(PanelCanvas canvas, SkeletonData skeleton, CardsFeedbackAnimationConfig config)
        : base(MessagePanelLayout.Frame(canvas, "ManagersFeedback", Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        var stage = content.Add(new RevealStageView("Stage", CardSize) { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Position = new(0f, -30f) });
        // The card hangs under CardTransform, which the reveal keeps inactive until the rays have
        // grown, so it appears and hides with that node.
        ManagerItemView = stage.CardTransform.Add(new LargeManagerItemView(default, skeleton, null, null, ignoreLockedState: true, size: CardSize));
        // The card is only displayed here, so its own button must not take taps.
        ManagerItemView.OpenButton!.RaycastTarget = false;

        // The banner pops in by scaling, hence the centre pivot. Half its height plus the spacing
        // leaves a gap of one Theme.Spacing between its edge and the content's bottom edge.
        _bannerImage = content.Add(new UiImage("NameBanner", UiSprite.Rounded(Palette.White, Theme.CornerLarge))
        {
            RaycastTarget = false, Anchor = Anchors.BottomCentre, Pivot = Pivots.Centre, Size = BannerSize, Position = new(0f, -BannerSize.Y / 2f - Theme.Spacing),
            OutlineColour = Palette.White, OutlineThickness = 3f,
        });
        _managerNameText = _bannerImage.Add(new UiText("ManagerName")
            { FontSize = Theme.FontTitle, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = new Thickness(Theme.SpacingLarge, 0f, Theme.SpacingLarge, 0f) });

        FeedbackAnimationView = new ManagersFeedbackAnimationView(stage, _bannerImage, canvas.Tweens, config);
        AddInterceptButton();
    }

    public LargeManagerItemView ManagerItemView { get; }
    public ManagersFeedbackAnimationView FeedbackAnimationView { get; }
    /// <summary>
    /// Null until the constructor has created the animation view, so the badge and glow properties
    /// of the base class, which go through Stage, cannot be used before that.
    /// </summary>
    protected override RevealStageView Stage => FeedbackAnimationView.Stage;

    public string ManagerNameText { get => _managerNameText.Text; set => _managerNameText.Text = value; }
    public Rgba BannerColor { get => _bannerImage.Colour; set => _bannerImage.Colour = value; }
    public Rgba ManagerNameColor { get => _managerNameText.Colour; set => _managerNameText.Colour = value; }
}
